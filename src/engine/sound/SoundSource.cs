namespace Rollhome.Engine;

/// <summary>Plays one sound at a time. It falls silent when its object is hidden.</summary>
public sealed class SoundSource : Component
{
    /// <summary>A positional sound is at full volume within this distance of the listener.</summary>
    private const float FullVolumeDistance = 10f;

    private readonly Voice voice;

    public SoundSource() => voice = new Voice(this);

    public SoundClip? Clip { get; set; }
    public MixerGroup? Group { get; set; }
    public float Volume { get; set; } = 1f;
    public float Pitch { get; set; } = 1f;
    public bool Loops { get; set; }
    public bool Muted { get; set; }
    public bool PlaysWhenActivated { get; set; }

    /// <summary>0 sounds the same everywhere; 1 fades with the distance from the listener.</summary>
    public float Spatial { get; set; }

    /// <summary>False while paused.</summary>
    public bool IsPlaying => voice.IsPlaying;

    internal float Gain => Muted ? 0f : Maths.Clamp01(Volume) * (Group?.Gain ?? 1f) * Maths.Lerp(1f, Nearness, Spatial);

    private float Nearness =>
        Spatial > 0f && Mixer.Listener is { } listener
            ? FullVolumeDistance / Math.Max(Vector3.Distance(listener.Position, Transform.Position), FullVolumeDistance)
            : 1f;

    public void Play()
    {
        if (Clip is not null)
            Mixer.Start(voice, Clip, Loops);
    }

    /// <summary>Plays another clip than its own, once.</summary>
    public void PlayOnce(SoundClip clip) => Mixer.Start(voice, clip, loops: false);

    public void Pause() => voice.IsPaused = voice.IsPaused || voice.IsPlaying;

    public void Resume() => voice.IsPaused = false;

    public void Stop() => voice.Stop();

    public Tween FadeTo(float volume, float seconds) =>
        Tween.To(Owner, () => Volume, value => Volume = value, volume, seconds);

    protected override void Activated()
    {
        if (PlaysWhenActivated)
            Play();
    }

    protected override void Deactivated() => Stop();
}
