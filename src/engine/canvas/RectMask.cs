namespace Rollhome.Engine;

/// <summary>Hides what its children draw outside its rectangle, and keeps fingers from reaching them there.</summary>
public sealed class RectMask : CanvasElement
{
    internal override void RunningChanged(bool running) => AnchoredRect.Attach(ref Rect.Mask, this, running);
}
