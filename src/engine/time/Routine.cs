/*
 * Resumes an iterator at most once a frame, keeping the wait it last yielded and the frame in
 * which it was last resumed.
 */
namespace Rollhome.Engine;

/// <summary>Work spread over frames: an iterator that is resumed whenever the wait it yielded is over.</summary>
public sealed class Routine
{
    private readonly IEnumerator<Wait> steps;
    private Wait wait;
    private int waitingSince;

    internal Routine(IEnumerable<Wait> steps, Component? owner)
    {
        this.steps = steps.GetEnumerator();
        Owner = owner;
    }

    public bool IsRunning { get; private set; } = true;

    internal Component? Owner { get; }

    /// <summary>
    /// Only clears the flag; Scheduler.Step drops the routine from its list after stepping all of
    /// them.
    /// </summary>
    public void Stop() => IsRunning = false;

    internal void Step()
    {
        if (Owner is { IsDestroyed: true })
            Stop();
        // Run steps a new routine at once, so a scheduler pass later in that frame must not count
        // towards its wait. HasBegun lets the first step through even in frame 0, which
        // waitingSince also starts at.
        if (!IsRunning || waitingSince == Clock.FrameCount && HasBegun)
            return;
        try
        {
            if (HasBegun && !wait.Advance())
                return;
            HasBegun = true;
            waitingSince = Clock.FrameCount;
            if (steps.MoveNext())
                wait = steps.Current;
            else
                Stop();
        }
        catch (Exception exception)
        {
            Stop();
            Log.Exception(exception);
        }
    }

    private bool HasBegun { get; set; }
}
