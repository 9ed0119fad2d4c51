/*
 * Advances a timer each frame and fires the cues whose progress it has reached. Play rewinds the
 * timer, arms the cues and sets the running status, which Frame checks before doing anything. A
 * line with autoStart plays itself once started; otherwise Play must be called.
 */
namespace RvFramework.Core;

/// <summary>One point of a <see cref="NotifyMsgEventLine"/>: an action to run, a message to post, or both.</summary>
public sealed class NotifyMsgEventLineNode : Cue
{
    public NotifyType cmd;
    public SceneObject? sender;
    public string? SubCmd;

    protected override void Fire()
    {
        base.Fire();
        if (cmd != NotifyType.Msg_None)
            NotifacitionManager.Post(cmd, sender, SubCmd);
    }
}

/// <summary>A timeline that runs actions and posts messages at given points of its duration.</summary>
public sealed class NotifyMsgEventLine : Component
{
    const int Idle = 0;
    const int Running = 1;

    public List<NotifyMsgEventLineNode> events = [];
    public float duration = 1;
    public float percent;
    public float time;
    public bool ignoreTimeScale;
    public bool autoStart = true;
    public int status = Idle;

    public void Play()
    {
        percent = time = 0;
        Cue.Arm(events);
        status = Running;
    }

    public void End() => status = Idle;

    /// <summary>
    /// Uses the duration held at the time of the call, so set that first: with a duration of 4, a
    /// time of 1 becomes progress 0.25.
    /// </summary>
    public void AddEventByTime(string _name, float _time, Action? _event) =>
        AddEventByPercent(_name, _time / duration, _event);

    public void AddEventByPercent(string _name, float _progress, Action? _event) =>
        events.Add(
            new NotifyMsgEventLineNode
            {
                name = _name,
                progress = _progress,
                mEvent = _event,
            }
        );

    protected override void Started()
    {
        if (autoStart)
            Play();
    }

    protected override void Frame()
    {
        if (status != Running)
            return;
        time += ignoreTimeScale ? Clock.RealDelta : Clock.Delta;
        // A zero duration gives 1 here without dividing.
        percent = time >= duration ? 1 : time / duration;
        // Ends before firing, so a cue that calls Play leaves the line running.
        if (percent >= 1)
            End();

        Cue.FireUpTo(events, percent);
    }
}
