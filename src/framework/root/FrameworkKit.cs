namespace RvFramework.Core;

/// <summary>One service of the framework: it sets its manager up and hands it the frame tick.</summary>
public abstract class FrameworkKit
{
    public abstract void OnInit();

    public virtual void OnUpdate(float deltaTime) { }

    public virtual void OnDestroy() { }

    /// <summary>The manager that stands under the framework root, made there if need be.</summary>
    protected static T Manager<T>()
        where T : Component, new() => ManagerHelper.AcitveManager<T>(FrameworkMain.instance.Transform);
}
