namespace Rollhome.Engine;

/// <summary>Plays one clip's tracks from start to end on game time, and tells when it plays, pauses and stops.</summary>
public sealed class Timeline(AnimationClip clip) : Component
{
    public event Action? Played;
    public event Action? Halted;

    /// <summary>At the clip's end, and when it is stopped before that.</summary>
    public event Action? Stopped;

    private bool isUnderWay;

    public bool PlaysWhenActivated { get; set; }
    public bool IsPlaying { get; private set; }
    public float Time { get; private set; }
    public float Duration => clip.Seconds;

    /// <summary>Plays from the start, or on from a pause.</summary>
    public void Play()
    {
        if (IsPlaying)
            return;
        IsPlaying = isUnderWay = true;
        Played?.Invoke();
    }

    public void Pause()
    {
        if (!IsPlaying)
            return;
        IsPlaying = false;
        Halted?.Invoke();
    }

    public void Stop()
    {
        if (!isUnderWay)
            return;
        (IsPlaying, isUnderWay, Time) = (false, false, 0f);
        Stopped?.Invoke();
    }

    protected override void Activated()
    {
        if (PlaysWhenActivated)
            Play();
    }

    protected override void Deactivated() => (IsPlaying, isUnderWay, Time) = (false, false, 0f);

    protected override void Frame()
    {
        if (!IsPlaying)
            return;
        Time += Clock.Delta;
        clip.Sample(Time);
        if (Time >= Duration)
            Stop();
    }
}
