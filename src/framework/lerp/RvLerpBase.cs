namespace Rv.Lerp;

/// <summary>
/// A tween driven by one number, its progress from 0 to 1. The base holds the progress, an optional easing curve and
/// the events on the way; each kind of tween applies the progress to its own target.
/// </summary>
public class RvLerpBase : Component
{
    /// <summary>The last progress applied, before the curve.</summary>
    public float percent;
    public Curve curve = Curve.Linear;

    /// <summary>Whether the progress is mapped through <see cref="curve"/>.</summary>
    public bool isCurve;

    /// <summary>Lets a transform tween follow a curve beyond 0..1, to overshoot its ends.</summary>
    public bool isValueCurve;

    /// <summary>Events stay fired at the end of a pass; only <see cref="Init"/> arms them again.</summary>
    public bool isOnceEvent;
    public List<RvLerpEvent> eventData = [];

    /// <summary>Ignores every call that comes from a group.</summary>
    public bool lockByGroup;

    /// <summary>The progress. Setting it applies it and fires the events that are due.</summary>
    public float Interpolation
    {
        get => percent;
        set => Lerp(value);
    }

    public virtual void Init() => CleanExec(true);

    public void Lerp(float percent, bool isGroup = false, bool @event = true)
    {
        if (isGroup && lockByGroup)
            return;
        this.percent = percent;
        _Lerp(isCurve ? curve.Evaluate(percent) : percent, @event);
        if (@event)
            _OnExecEvent(percent);
    }

    /// <summary>Takes the progress from where it is to <paramref name="per"/> in <paramref name="time"/> seconds.</summary>
    public virtual Tween AnimationTo(float per, float time) =>
        Tween.To(Owner, () => percent, value => Lerp(value), per, time);

    public virtual Tween AnimationTo(float time) => AnimationTo(1, time);

    public virtual void AnimationShow(float time) => AnimationTo(1, time);

    /// <summary>Arms the events again; those that fire only once, only when forced.</summary>
    public void CleanExec(bool force = false)
    {
        if (isOnceEvent && !force)
            return;
        foreach (RvLerpEvent point in eventData)
            point.isExec = false;
    }

    /// <summary>Fires each armed event at or before the progress.</summary>
    public void ExecEvent(float percent)
    {
        // By index, because an action may add events.
        for (int i = 0; i < eventData.Count; i++)
        {
            RvLerpEvent point = eventData[i];
            if (point.isExec || point.progress > percent)
                continue;
            point.isExec = true;
            point.mEvent?.Invoke();
        }
    }

    protected override void Created() => Init();

    /// <summary>Given the progress before the curve.</summary>
    protected virtual void _OnExecEvent(float per) => ExecEvent(per);

    /// <summary>Applies the progress, after the curve, to the target.</summary>
    protected virtual void _Lerp(float per, bool @event) { }
}
