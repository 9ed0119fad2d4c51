using System.Collections.Concurrent;

namespace Rollhome.Engine;

/// <summary>Brings every <c>await</c> back to the frame loop, and logs what an <c>async void</c> method throws.</summary>
internal sealed class FrameContext : SynchronizationContext
{
    private static readonly FrameContext Instance = new();
    private static readonly ConcurrentQueue<Action> Posted = new();

    public static Scope Enter()
    {
        var scope = new Scope(Current);
        SetSynchronizationContext(Instance);
        return scope;
    }

    public static void RunPosted()
    {
        // What is posted meanwhile waits for the next frame.
        for (int left = Posted.Count; left > 0 && Posted.TryDequeue(out Action? work); left--)
            Log.Guard(work);
    }

    public static void Reset() => Posted.Clear();

    public override void Post(SendOrPostCallback callback, object? state) => Posted.Enqueue(() => callback(state));

    public readonly struct Scope(SynchronizationContext? outer) : IDisposable
    {
        public void Dispose() => SetSynchronizationContext(outer);
    }
}
