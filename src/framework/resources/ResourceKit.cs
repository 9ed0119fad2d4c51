namespace RvFramework.Core;

/// <summary>Sets up the resource loader and runs its hand-out.</summary>
public sealed class ResourceKit : FrameworkKit
{
    public ResManager resManager = null!;

    public override void OnInit() => ResManager.instance = resManager = Manager<ResManager>();

    public override void OnUpdate(float deltaTime) => resManager.Logic();
}
