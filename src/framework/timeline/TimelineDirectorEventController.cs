namespace Rv;

/// <summary>Actions to run when a timeline reaches a fraction of its length.</summary>
public sealed class TimelineDirectorEventNode : Cue;

/// <summary>Runs actions at points of a timeline, each once per play. Stopping it fires all that are left.</summary>
public sealed class TimelineDirectorEventController : Component
{
    const int Idle = 0;
    const int Following = 1;

    public List<TimelineDirectorEventNode> events = [];

    /// <summary>By default the one on its own object, which must be added first.</summary>
    public Timeline? director;
    public float percent;
    public float time;
    public int status = Idle;

    Timeline? heard;

    public void AddEventByTime(string name, float time, Action? action) =>
        AddEventByPercent(name, time / director!.Duration, action);

    public void AddEventByPercent(string name, float progress, Action? action) =>
        events.Add(
            new TimelineDirectorEventNode
            {
                name = name,
                progress = progress,
                mEvent = action,
            }
        );

    /// <summary>With <paramref name="fixEnable"/> it follows the new director at once, not from its next activation.</summary>
    public void SetDirector(Timeline director, bool fixEnable)
    {
        this.director = director;
        if (fixEnable)
            Activated();
    }

    protected override void Attached() => director ??= Get<Timeline>();

    protected override void Activated()
    {
        StopListening();
        if ((heard = director) is null)
            return;
        if (heard.PlaysWhenActivated)
        {
            OnPlay();
        }
        else
        {
            heard.Played += OnPlay;
            heard.Halted += OnPause;
        }
        heard.Stopped += OnEnd;
    }

    protected override void Deactivated()
    {
        if (director is { PlaysWhenActivated: true })
            status = Idle;
        StopListening();
    }

    protected override void Frame()
    {
        if (status != Following || director is null)
            return;
        percent = director.Time >= director.Duration ? 1 : director.Time / director.Duration;
        if (percent >= 1)
            status = Idle;
        Cue.FireUpTo(events, percent);
    }

    void StopListening()
    {
        heard?.Played -= OnPlay;
        heard?.Halted -= OnPause;
        heard?.Stopped -= OnEnd;
    }

    void OnPlay()
    {
        status = Following;
        Cue.Arm(events);
    }

    void OnPause() => status = Idle;

    void OnEnd()
    {
        status = Idle;
        Cue.FireUpTo(events, 1);
    }
}
