namespace RvFramework.Core;

/// <summary>Looping sources layered into one sound that changes with a progress, as an engine's does with its speed.</summary>
public sealed class SoundMixer : RvLerpGroup
{
    const float StopDelay = 0.35f;

    public float volume = 1;
    public float pitch = 1;

    public int Length => groupNode.Count;

    public bool Mute
    {
        get => Layers.FirstOrDefault()?.player.Muted ?? false;
        set => ForEachSource(source => source.Muted = value);
    }

    IEnumerable<SoundMixerNode> Layers => groupNode.Select(node => node.lerp).OfType<SoundMixerNode>();

    public override void Init()
    {
        base.Init();
        foreach (SoundMixerNode layer in Layers)
            layer.mixer = this;
    }

    public SoundMixerNode? Item(int index) => groupNode[index].lerp as SoundMixerNode;

    public void Play() => ForEachSource(source => source.Play());

    /// <summary>With a fade, the sources stop after a fixed delay, however long the fade is.</summary>
    public void Stop(float _time = 0)
    {
        if (_time <= 0)
        {
            ForEachSource(source => source.Stop());
            return;
        }

        ForEachSource(source => source.FadeTo(0, _time));
        Scheduler.Call(Wait.Seconds(StopDelay), () => Stop(), this);
    }

    void ForEachSource(Action<SoundSource> action)
    {
        foreach (SoundMixerNode layer in Layers)
            action(layer.player);
    }
}
