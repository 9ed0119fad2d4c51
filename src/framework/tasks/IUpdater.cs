namespace RvFramework.Core;

/// <summary>An object that <see cref="UpdaterManager"/> ticks every frame with the unscaled frame time.</summary>
public interface IUpdater
{
    void UpdateLogic(float dt);
}
