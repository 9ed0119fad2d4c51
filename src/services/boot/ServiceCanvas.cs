namespace Rv.Sdk.Helper;

/// <summary>The services draw on canvases of their own, over whatever screens the game has open.</summary>
static class ServiceCanvas
{
    // The framework root may not have been created yet, so the adapter takes its reference size later.
    public static void Add(SceneObject parent, string name, int order, SceneObject content) =>
        parent.AddChild(Canvas.Create(name, Display.Size, order).Owner.With(new CanvasAdapter()).Holding(content));
}
