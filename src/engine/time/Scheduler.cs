using System.Runtime.CompilerServices;

namespace Rollhome.Engine;

/// <summary>
/// Runs routines and delays. One with an owner dies when the owner is destroyed (not when it is merely hidden),
/// and whoever awaits it is then never resumed.
/// </summary>
public static class Scheduler
{
    private static readonly List<Routine> Routines = [];

    /// <summary>Runs the routine up to its first wait now, and the rest in later frames.</summary>
    public static Routine Run(IEnumerable<Wait> steps, Component? owner = null)
    {
        var routine = new Routine(steps, owner);
        Routines.Add(routine);
        routine.Step();
        return routine;
    }

    /// <summary>Calls the action when the wait is over.</summary>
    public static Routine Call(Wait wait, Action action, Component? owner = null)
    {
        return Run(Steps(), owner);

        IEnumerable<Wait> Steps()
        {
            yield return wait;
            action();
        }
    }

    public static Awaitable After(Wait wait, Component? owner = null) => new(wait, owner);

    /// <summary>Awaits a span of game time.</summary>
    public static Awaitable Delay(this Component owner, float seconds) => new(Wait.Seconds(seconds), owner);

    public static Awaitable After(this Component owner, Wait wait) => new(wait, owner);

    public static Routine StartRoutine(this Component owner, IEnumerable<Wait> steps) => Run(steps, owner);

    /// <summary>Stops every routine and delay of the component.</summary>
    public static void StopRoutines(this Component owner)
    {
        foreach (Routine routine in Routines)
        {
            if (routine.Owner == owner)
                routine.Stop();
        }
    }

    /// <summary>Lets a task run on unawaited; what it throws is logged.</summary>
    public static async void Forget(this Task task)
    {
        try
        {
            await task;
        }
        catch (OperationCanceledException) { }
        catch (Exception exception)
        {
            Log.Exception(exception);
        }
    }

    internal static void Step()
    {
        for (int i = 0; i < Routines.Count; i++)
            Routines[i].Step();
        Routines.RemoveAll(static routine => !routine.IsRunning);
    }

    internal static void Reset() => Routines.Clear();

    /// <summary>A wait as <c>await</c> takes it.</summary>
    public readonly struct Awaitable(Wait wait, Component? owner) : INotifyCompletion
    {
        public bool IsCompleted => false;

        public Awaitable GetAwaiter() => this;

        public void OnCompleted(Action continuation) => Call(wait, continuation, owner);

        public void GetResult() { }
    }
}
