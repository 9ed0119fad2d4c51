namespace Rv;

/// <summary>Actions to run <paramref name="time"/> game seconds after the node before.</summary>
public sealed record TimeLineEventNode(float time, TimeLineEventNode.TimeLineEvent? mEvent)
{
    public delegate void TimeLineEvent();
}

/// <summary>Runs its nodes one after another, each after its own delay.</summary>
public sealed class TimeLineEvent : Component
{
    public TimeLineEventNode[] events = [];

    /// <summary>The node that is due next, and its delay.</summary>
    public int id;
    public float nextTime;

    public void Begin() => Schedule(0);

    public void FrameEvent()
    {
        // A second Begin runs a second chain over the same nodes, and the first to finish leaves the other none.
        if (id >= events.Length)
            return;
        events[id].mEvent?.Invoke();
        Schedule(id + 1);
    }

    protected override void Created() => (id, nextTime) = (0, events.FirstOrDefault()?.time ?? 0);

    void Schedule(int next)
    {
        id = next;
        if (id >= events.Length)
            return;
        nextTime = events[id].time;
        if (nextTime == 0)
            FrameEvent();
        else
            Scheduler.Call(Wait.Seconds(nextTime), FrameEvent, this);
    }
}
