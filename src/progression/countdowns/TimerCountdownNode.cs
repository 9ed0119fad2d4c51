public enum TimerCountdownStatus
{
    /// <summary>Never started, or with nothing left to count for.</summary>
    Idle,

    /// <summary>Running.</summary>
    Loop,

    /// <summary>Ran out or was stopped.</summary>
    Over,
}

/// <summary>One wall-clock countdown. A derived kind decides in <see cref="OnEnd"/> what happens when it runs out.</summary>
public class TimerCountdownNode
{
    public string key = "";

    /// <summary>Seconds left. It is never saved, but recomputed from the clock.</summary>
    public int countdown;

    /// <summary>The length of the current period, in seconds.</summary>
    public int time;

    /// <summary>When the period began, in Unix seconds.</summary>
    public long timestamp;
    public TimerCountdownStatus status;
    public TimerCountdown root = null!;

    // What the cached file holds, so that the periodic dump costs nothing while nothing changes.
    (int, long, TimerCountdownStatus)? written;

    public bool IsRunning => status == TimerCountdownStatus.Loop;

    string TimeKey => key + "_time";
    string TimestampKey => key + "_timestamp";
    string StatusKey => key + "_status";

    public void Init(TimerCountdown root)
    {
        this.root = root;
        var file = root.DumpSetting;
        time = StoredValue.InRange(TimeKey, file.Get(TimeKey, 0), 0);
        timestamp = StoredValue.Stamp(TimestampKey, file.Get(TimestampKey, 0L));
        status = file.Get(StatusKey, TimerCountdownStatus.Idle);
        bool isSound = Enum.IsDefined(status) && (time > 0 || !IsRunning);
        status = StoredValue.OrDefault(StatusKey, status, isSound, TimerCountdownStatus.Idle);
        OnInit();
    }

    /// <summary>On return from the background.</summary>
    public virtual void OnResume()
    {
        if (IsRunning && !CatchUp())
            End(isInit: false);
    }

    /// <summary>Once, when the stored state has been read.</summary>
    public virtual void OnInit()
    {
        if (!IsRunning)
            return;
        if (CatchUp())
            root.AddToUpdate(this);
        else
            End(isInit: true);
    }

    /// <summary>The period ran out; <paramref name="isInit"/> says that it did so while the game was closed.</summary>
    public virtual void OnEnd(bool isInit) { }

    /// <summary>Takes one second off, ending the countdown at none.</summary>
    public void Step()
    {
        if (--countdown <= 0)
            End(isInit: false);
    }

    /// <summary>Sets the seconds left from the wall clock, ending the countdown when there are none.</summary>
    public void Tick()
    {
        if (!CatchUp())
            End(isInit: false);
    }

    /// <summary>Ends the countdown now, with its end handling.</summary>
    public void End(bool isInit)
    {
        status = TimerCountdownStatus.Over;

        // What the end pays must not reach the disk without the end itself, or the next start pays it again.
        root.isDirty = true;
        OnEnd(isInit);
        if (isInit)
            return;
        root.OnNodeEnd(this);
        Write();
    }

    /// <summary>Ends the countdown without its end handling.</summary>
    public void Stop()
    {
        status = TimerCountdownStatus.Over;
        root.OnNodeStop(this);
        Write();
    }

    /// <summary>Writes the node's state into the cached file, if it has changed.</summary>
    public void Write()
    {
        if (written == (time, timestamp, status))
            return;
        written = (time, timestamp, status);
        root.isDirty = true;
        root.DumpSetting.Set(TimeKey, time);
        root.DumpSetting.Set(TimestampKey, timestamp);
        root.DumpSetting.Set(StatusKey, status);
    }

    /// <summary>Seconds since the period began. A clock set back to before then begins the period anew.</summary>
    protected long Elapsed()
    {
        long now = TimeTools.TimeStampSnd();
        timestamp = Math.Min(timestamp, now);
        return now - timestamp;
    }

    /// <summary>Sets the seconds left from the clock, and tells whether there are any.</summary>
    bool CatchUp()
    {
        countdown = (int)Math.Max(0, time - Elapsed());
        return countdown > 0;
    }
}
