namespace RvFramework.Core;

// Calls that wait. One begun on a shown object is dropped if that object is hidden or destroyed meanwhile.
public static partial class ComponentExtensionMethods
{
    /// <summary>
    /// Runs the action after a span of game time, or of real time without <paramref name="isTimeScale"/>.
    /// On an object that is hidden already, the wait is in real time and nothing cancels it.
    /// </summary>
    public static void DelayToDo(this Component script, float _delay, Action? action, bool isTimeScale = true)
    {
        if (script.Owner.IsActiveInScene)
            script.StartRoutine(DelayToCall(_delay, UnlessHidden(script.Owner, action), isTimeScale));
        else
            SequenceAction.Create().Delay(_delay, () => action?.Invoke()).Execute();
    }

    public static IEnumerable<Wait> DelayToCall(float _delay, Action? action, bool isTimeScale = true)
    {
        yield return isTimeScale ? Wait.Seconds(_delay) : Wait.RealSeconds(_delay);
        action?.Invoke();
    }

    /// <summary>Runs the action once this frame has been drawn. On a hidden object it does nothing.</summary>
    public static void WaitForEndFrame(this Component script, Action? action)
    {
        if (script.Owner.IsActiveInScene)
            Scheduler.Call(Wait.NextFrame, UnlessHidden(script.Owner, action), script);
    }

    // Counting catches a pooled object that was put away and taken out again within one frame.
    private static Action UnlessHidden(SceneObject owner, Action? action)
    {
        int timesHidden = owner.TimesHidden;
        return () =>
        {
            if (owner.TimesHidden == timesHidden)
                action?.Invoke();
        };
    }
}
