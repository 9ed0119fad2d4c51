namespace Rollhome.Engine;

/// <summary>
/// Plays one clip at a time as its state, starting with the first. It moves on when told to,
/// or by a transition: on a trigger, on a switch's value, or at the end of a clip.
/// </summary>
public sealed class Animator(params AnimationClip[] clips) : Component
{
    private readonly List<Transition> transitions = [];
    private readonly HashSet<string> triggers = [];
    private readonly HashSet<string> switchedOn = [];
    private float time;

    public IReadOnlyList<AnimationClip> Clips => clips;
    public AnimationClip? Current { get; private set; } = clips.FirstOrDefault();
    public float Speed { get; set; } = 1f;
    public bool UsesRealTime { get; set; }

    /// <summary>Passes of the current clip played so far; 1 is its end, and it counts on beyond.</summary>
    public float Progress => Current is { Seconds: > 0f } ? time / Current.Seconds : 1f;

    internal int PlayCount { get; private set; }

    /// <summary>Goes to a state when the trigger is set; from any state unless one is named.</summary>
    public Animator OnTrigger(string trigger, string to, string? from = null) =>
        Add(from, to, () => triggers.Remove(trigger));

    public Animator OnBool(string name, bool value, string to, string? from = null) =>
        Add(from, to, () => GetBool(name) == value && Current?.Name != to);

    public Animator OnEnd(string from, string to) => Add(from, to, () => Progress >= 1f);

    public void SetTrigger(string name) => triggers.Add(name);

    public bool GetBool(string name) => switchedOn.Contains(name);

    public void SetBool(string name, bool value) => _ = value ? switchedOn.Add(name) : switchedOn.Remove(name);

    /// <summary>Enters a state at a progress and takes its pose at once. Triggers still waiting are dropped.</summary>
    public void Play(string state, float progress = 0f)
    {
        triggers.Clear();
        Enter(state, progress);
    }

    protected override void Frame()
    {
        foreach (Transition transition in transitions)
        {
            if ((transition.From is null || transition.From == Current?.Name) && transition.IsDue())
            {
                Enter(transition.To, 0f);
                break;
            }
        }
        if (Current is { } clip && Speed > 0f)
            Advance(clip, Speed * (UsesRealTime ? Clock.RealDelta : Clock.Delta));
    }

    private Animator Add(string? from, string to, Func<bool> isDue)
    {
        transitions.Add(new Transition(from, to, isDue));
        return this;
    }

    private void Enter(string state, float progress)
    {
        foreach (AnimationClip clip in clips)
        {
            if (clip.Name != state)
                continue;
            (Current, time) = (clip, progress * clip.Seconds);
            PlayCount++;
            clip.Sample(TimeWithin(clip));
            return;
        }
        Log.Error($"The animator of {Name} has no state \"{state}\".");
    }

    private void Advance(AnimationClip clip, float seconds)
    {
        float from = TimeWithin(clip);
        time += seconds;
        // A clip that has ended leaves its tracks to whoever else wants to move them.
        if (from > clip.Seconds)
            return;
        float to = TimeWithin(clip);
        int play = PlayCount;
        clip.Sample(to);
        clip.RaiseEvents(this, from, to < from ? float.MaxValue : to);
        if (to < from && play == PlayCount)
            clip.RaiseEvents(this, 0f, to);
    }

    private float TimeWithin(AnimationClip clip) => clip is { Loops: true, Seconds: > 0f } ? time % clip.Seconds : time;

    private readonly record struct Transition(string? From, string To, Func<bool> IsDue);
}
