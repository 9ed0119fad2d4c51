namespace Rollhome.Engine;

/// <summary>A component that sits on an <see cref="AnchoredRect"/>.</summary>
public abstract class CanvasElement : Component
{
    public AnchoredRect Rect => Owner.Rect;
}
