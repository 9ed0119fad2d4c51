namespace Rollhome.Engine;

/// <summary>Tweens, pauses and calls on one timeline. Build it in the frame it is made; it plays forwards only.</summary>
public sealed class Sequence(SceneObject? owner) : Tween(owner, 0f, null)
{
    private readonly List<(float Start, Tween Tween)> members = [];
    private float lastStart;

    /// <summary>Plays the tween after everything so far.</summary>
    public Sequence Then(Tween tween) => At(lastStart = Duration, tween);

    /// <summary>Plays the tween alongside the one added last with <see cref="Then(Tween)"/>.</summary>
    public Sequence With(Tween tween) => At(lastStart, tween);

    public Sequence Call(Action action) => Then(Run(null, 0f, _ => action()));

    public Sequence Wait(float seconds)
    {
        lastStart = Duration;
        Duration += seconds;
        return this;
    }

    public Sequence At(float time, Tween tween)
    {
        tween.IsNested = true;
        members.Add((time, tween));
        Duration = Math.Max(Duration, time + tween.TotalDuration);
        return this;
    }

    internal override void Rewind()
    {
        base.Rewind();
        foreach ((_, Tween member) in members)
            member.Rewind();
    }

    private protected override void BeginPass()
    {
        Show(1f);
        if (IsPlaying)
            Rewind();
    }

    private protected override void Show(float progress)
    {
        for (int i = 0; i < members.Count && IsPlaying; i++)
        {
            (float start, Tween member) = members[i];
            member.Seek(progress >= 1f ? member.TotalDuration : progress * Duration - start);
        }
    }
}
