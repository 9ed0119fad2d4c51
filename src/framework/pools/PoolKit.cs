namespace RvFramework.Core;

/// <summary>Sets up the object pools and counts their objects' lifetimes down.</summary>
public sealed class PoolKit : FrameworkKit
{
    public PoolManager poolManager = null!;

    public override void OnInit() => PoolManager.instance = poolManager = Manager<PoolManager>();

    public override void OnUpdate(float deltaTime) => poolManager.UsingLogic(deltaTime);
}
