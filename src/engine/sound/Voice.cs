namespace Rollhome.Engine;

/// <summary>What one source is playing. The game's side and the device's side meet here, under the mixer's lock.</summary>
internal sealed class Voice(SoundSource source)
{
    /// <summary>A voice outlasts its clip by this much, because the device runs behind the game's clock.</summary>
    private const float TailSeconds = 0.25f;

    /// <summary>The gain follows its target by this much a sample, so that a stop or a fade does not click.</summary>
    private const float GainFollow = 0.01f;

    private SoundClip clip = null!;
    private bool loops;
    private float secondsLeft = -TailSeconds;
    private bool isStopped;
    private double position;
    private double stride;
    private float gain;
    private float targetGain;

    public bool IsPaused { get; set; }
    public bool IsPlaying => !IsPaused && secondsLeft > 0f;
    public bool IsSpent => secondsLeft <= -TailSeconds;

    public void Begin(SoundClip newClip, bool isLoop)
    {
        (clip, loops, secondsLeft) = (newClip, isLoop, newClip.Seconds);
        (position, stride, gain, targetGain) = (0, 0, 0f, 0f);
        IsPaused = isStopped = false;
    }

    public void Stop() => (isStopped, IsPaused, secondsLeft) = (true, false, Math.Min(secondsLeft, 0f));

    public void Step()
    {
        if (!IsPaused && (!loops || isStopped))
            secondsLeft -= Clock.RealDelta * (secondsLeft > 0f ? source.Pitch : 1f);
        // Once its clip is over, the source's settings may already be those of its next sound.
        if (secondsLeft > 0f || isStopped)
            targetGain = IsPaused || isStopped ? 0f : source.Gain;
        if (position == 0)
            gain = targetGain;
        stride = IsPaused ? 0 : Math.Max(source.Pitch, 0f) * clip.SampleRate / Mixer.SampleRate;
    }

    public void AddTo(Span<Vector2> frames)
    {
        foreach (ref Vector2 frame in frames)
        {
            if (position >= clip.FrameCount)
            {
                if (!loops)
                    return;
                position %= clip.FrameCount;
            }
            gain += (targetGain - gain) * GainFollow;
            frame += clip.At(position) * gain;
            position += stride;
        }
    }
}
