/*
 * Publishes a new UpdaterManager as UpdaterManager.I, reserves its lists' room, passes each
 * update's delta on, and empties both lists on destroy.
 */
namespace RvFramework.Core;

/// <summary>Makes the updater manager and runs its pass.</summary>
public sealed class UpdaterKit : FrameworkKit
{
    public UpdaterManager manager = null!;

    public override void OnInit()
    {
        UpdaterManager.I = manager = new UpdaterManager();
        manager.Init();
    }

    public override void OnUpdate(float deltaTime) => manager.Update(deltaTime);

    public override void OnDestroy() => manager.Destory();
}
