namespace RvFramework.Core;

/// <summary>A throttle in real time: it lets something happen at most once per <see cref="delay"/> seconds.</summary>
public class TimeChecker
{
    /// <summary>The real time at which it was last armed.</summary>
    public float timestamp;
    public float delay = 0.1f;

    public bool CanDo => delay < Clock.RealTime - timestamp;

    public TimeChecker Init(float _delay)
    {
        Dump();
        delay = _delay;
        return this;
    }

    /// <summary>Arms it now.</summary>
    public void Dump() => timestamp = Clock.RealTime;

    public void Invoke(Action? action)
    {
        if (!CanDo)
            return;
        Dump();
        action?.Invoke();
    }
}
