using System.Runtime.InteropServices;

namespace Rollhome.Engine;

/// <summary>
/// Things that take long to make and need nothing of the frame, made one after another on a spare core before they
/// are asked for. Each is taken once: one that is not made yet is made by its taker, or waited for if the spare core
/// is at it. What fails to be made fails its taker, as if the taker had made it. The makers run on another thread, so
/// they must be given all that they need of the engine when they are begun.
/// </summary>
public sealed class MadeAhead<T>
{
    private readonly Dictionary<string, Lazy<T>> coming = [];

    /// <summary>Starts making these, in order, over whatever of the same names has not been taken.</summary>
    public void Begin(IEnumerable<(string Name, Func<T> Make)> things)
    {
        Lazy<T>[] queue;
        lock (coming)
            queue = [.. things.Select(thing => coming[thing.Name] = new Lazy<T>(thing.Make))];
        SpareCore.Start(() => Make(queue));
    }

    /// <summary>The thing of that name made ahead, or else what <paramref name="make"/> makes now.</summary>
    public T Take(string name, Func<T> make)
    {
        Lazy<T>? thing;
        lock (coming)
            coming.Remove(name, out thing);
        return thing is null ? make() : thing.Value;
    }

    private static void Make(Lazy<T>[] queue)
    {
        foreach (Lazy<T> thing in queue)
        {
            try
            {
                _ = thing.Value;
            }
            catch (Exception)
            {
                // Kept by the thing, and thrown again to its taker.
            }
        }
    }
}

internal static partial class SpareCore
{
    private const int Process = 0;
    private const int Self = 0;
    private const int Nicest = 19;

    /// <summary>Runs the work on a thread of its own, which gives way to the frame's.</summary>
    public static void Start(Action work) =>
        new Thread(() =>
        {
            GiveWay();
            work();
        })
        {
            IsBackground = true,
            Name = "Made ahead",
        }.Start();

    /// <summary>
    /// Lets the frame's own threads go first, so that where no core is spare the calling thread takes only what the
    /// frames leave idle.
    /// </summary>
    private static void GiveWay()
    {
        Thread.CurrentThread.Priority = ThreadPriority.Lowest;
        // The runtime leaves thread priorities alone on Linux, where each thread has a niceness of its own instead.
        if (OperatingSystem.IsLinux())
            _ = SetPriority(Process, Self, Nicest);
    }

    [LibraryImport("libc", EntryPoint = "setpriority")]
    private static partial int SetPriority(int which, int who, int priority);
}
