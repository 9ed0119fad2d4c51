namespace RvFramework.Core;

/// <summary>Sets up the audio manager and runs its upkeep.</summary>
public sealed class AudioKit : FrameworkKit
{
    public AudioManager manager = null!;

    public override void OnInit()
    {
        AudioManager.instance = manager = Manager<AudioManager>();
        manager.Init();
    }

    public override void OnUpdate(float deltaTime) => manager.Logic(deltaTime);
}
