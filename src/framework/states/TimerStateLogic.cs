namespace RvFramework.Core;

/// <summary>A countdown in game time. One <see cref="Start"/> leads through running and ended back to idle.</summary>
public class TimerStateLogic : StateLogic
{
    private const int Idle = 0;
    private const int Running = 2;
    private const int Ended = 3;

    /// <summary>Seconds left.</summary>
    public float tick;

    /// <summary>Whether starting a running timer begins it anew, rather than only setting the time left.</summary>
    public bool isStateReset;

    public void Start(float time)
    {
        tick = time;
        if (isStateReset || status == Idle)
            StateFun1();
    }

    public override void StateFun0() { }

    public override void StateFun1()
    {
        status = Running;
        OnBegin();
    }

    public override void StateFun2()
    {
        OnTimeUpdate();
        tick -= Clock.Delta;
        status = tick <= 0 ? Ended : Running;
    }

    public override void StateFun3()
    {
        status = Idle;
        OnEnd();
    }

    public virtual void OnTimeUpdate() { }

    public virtual void OnBegin() { }

    public virtual void OnEnd() { }
}
