namespace Rollhome.Engine;

/// <summary>A named stretch of animation: tracks that set values by time, and events at given times.</summary>
public sealed class AnimationClip(string name, float seconds, bool loops = false)
{
    private readonly List<Action<float>> tracks = [];
    private readonly List<(float Time, Action<Animator> Action)> events = [];

    public string Name => name;
    public float Seconds => seconds;
    public bool Loops => loops;

    /// <summary>Frames a second, for those who name a moment by its frame.</summary>
    public float FrameRate { get; init; } = 60f;

    /// <summary>Adds a track that is handed the clip's progress, 0 to 1.</summary>
    public AnimationClip Drive(Action<float> track)
    {
        tracks.Add(time => track(seconds > 0f ? time / seconds : 1f));
        return this;
    }

    /// <summary>Adds a track that follows a curve over the clip's seconds.</summary>
    public AnimationClip Track(Action<float> set, Curve curve)
    {
        tracks.Add(time => set(curve.Evaluate(time)));
        return this;
    }

    /// <summary>Adds a track that eases from key to key.</summary>
    public AnimationClip Track(Action<float> set, params (float Time, float Value)[] keys) =>
        Track(set, Curve.Smooth(keys));

    /// <summary>Adds an event, which is told the animator that plays the clip.</summary>
    public AnimationClip At(float time, Action<Animator> action)
    {
        events.Insert(events.FindLastIndex(other => other.Time <= time) + 1, (time, action));
        return this;
    }

    public AnimationClip At(float time, Action action) => At(time, _ => action());

    public void ClearEvents() => events.Clear();

    /// <summary>Poses every track at a time in seconds, without events.</summary>
    public void Sample(float time)
    {
        foreach (Action<float> track in tracks)
            track(Math.Clamp(time, 0f, seconds));
    }

    /// <summary>Raises the events from one time up to, but short of, another, for as long as the animator's play lasts.</summary>
    internal void RaiseEvents(Animator animator, float from, float to)
    {
        int play = animator.PlayCount;
        for (int i = 0; i < events.Count && play == animator.PlayCount; i++)
        {
            if (events[i].Time >= from && events[i].Time < to)
                events[i].Action(animator);
        }
    }
}
