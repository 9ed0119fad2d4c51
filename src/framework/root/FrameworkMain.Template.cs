namespace RvFramework.Core;

public sealed partial class FrameworkMain
{
    /// <summary>
    /// Builds the framework root with everything under it. A first scene calls this before it makes anything else, so
    /// that the managers stand when its other components are created.
    /// </summary>
    public static FrameworkMain Build(bool isDev = false) =>
        SceneObject.Build(() =>
        {
            var root = new SceneObject(nameof(FrameworkMain));
            FrameworkMain main = root.Add(new FrameworkMain { isDev = isDev });
            return main;
        });
}
