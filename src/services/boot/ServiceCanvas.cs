namespace Rv.Sdk.Helper;

/// <summary>The services draw on canvases of their own, over whatever screens the game has open.</summary>
static class ServiceCanvas
{
    public static void Add(SceneObject parent, string name, int order, SceneObject content) =>
        parent.AddChild(Canvas.Create(name, FrameworkMain.instance.screenSize, order).Owner.Holding(content));
}
