namespace Rollhome.Engine;

/// <summary>A component with something to show to whoever lays a scene out: its points, its bounds, its links.</summary>
public interface IHasHandles
{
    /// <summary>Draws them for this frame, with <see cref="DebugLines"/>.</summary>
    void DrawHandles();
}

/// <summary>While it runs, everything active in its scene shows its handles. It walks the scene each frame: for tools only.</summary>
public sealed class HandleView : Component
{
    private readonly List<IHasHandles> found = [];

    protected override void LateFrame()
    {
        foreach (SceneObject root in Owner.Scene.Roots)
        {
            found.Clear();
            if (root.IsActiveInScene)
                root.FindAllBelow(found);
            foreach (IHasHandles each in found)
                each.DrawHandles();
        }
    }
}
