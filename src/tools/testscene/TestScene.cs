using RvFramework.Core.Rendering;

/// <summary>A scene of experiments, page by page: any template whose path starts with "Test/" is one.</summary>
public static class TestScene
{
    public const string Name = "Test";

    /// <summary>A page whose controls lie over a scene in 3D, with a line at the bottom that says what to look at.</summary>
    internal static SceneObject Page(SceneObject stage, string caption, params SceneObject[] controls) =>
        Kit.Layer(Kit.Column(32, [.. controls, Kit.Text(caption, 40)]).Pin(Align.Bottom, 0, Kit.BannerHeight + 30))
            .With(new PageStage(stage));

    internal static SceneObject Action(string text, string icon, Action onClick) =>
        Kit.Button(text, Palette.Blue, onClick, icon, 320, 120);

    [Scene(Name)]
    private static void Build()
    {
        Gallery.Open(Name);
        new SceneObject(nameof(HandleView)).Add<HandleView>();
        if (GPUInstance.I is null)
            new SceneObject(nameof(GPUInstance)).Add<GPUInstance>();
    }
}
