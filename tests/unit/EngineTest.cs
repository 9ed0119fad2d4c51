using System.Globalization;

// The engine and the game's managers are static, so no two tests may run at once.
[assembly: CollectionBehavior(CollectionBehavior.CollectionPerAssembly)]

/// <summary>
/// Runs each test on a fresh engine with a simulated host and an empty data folder.
/// A logged error fails the test unless the test takes it with <see cref="TakeErrors"/>.
/// </summary>
public abstract class EngineTest : IDisposable
{
    private readonly List<string> errors = [];

    protected EngineTest()
    {
        Host = new SimulatedHost
        {
            DataFolder = Directory.CreateTempSubdirectory("rollhome-test-").FullName,
            Locale = CultureInfo.GetCultureInfo("en-US"),
            Seed = 1,
        };
        Log.Written += Record;
        Display.Resize(1080, 1920);
        foreach (string assembly in new[] { "Rollhome.Framework", "Rollhome.Game", "Rollhome.UnitTests" })
            Assets.Register(System.Reflection.Assembly.Load(assembly));
        Runtime.Start(Host);
    }

    protected SimulatedHost Host { get; }
    protected List<string> Warnings { get; } = [];

    public virtual void Dispose()
    {
        Runtime.Stop();
        Log.Written -= Record;
        Directory.Delete(Host.DataFolder, recursive: true);
        GC.SuppressFinalize(this);
        Assert.True(errors.Count == 0, string.Join('\n', errors));
    }

    protected void RunFrames(int count = 1)
    {
        for (int i = 0; i < count; i++)
            Host.RunFrame();
    }

    protected void RunSeconds(float seconds) => RunFrames((int)MathF.Round(seconds / SimulatedHost.FrameTime));

    protected void RunUntil(Func<bool> condition, float withinSeconds = 10f)
    {
        float end = Clock.RealTime + withinSeconds;
        while (!condition())
        {
            Assert.True(Clock.RealTime < end, $"Still not so after {withinSeconds} s.\n{string.Join('\n', errors)}");
            Host.RunFrame();
        }
    }

    /// <summary>
    /// Ends the run, by quitting or as a kill would, and starts another on the same data folder, after what is to be
    /// done to the folder between the two.
    /// </summary>
    protected void RestartEngine(bool quit = true, Action? whileStopped = null)
    {
        if (quit)
            Runtime.Quit();
        Runtime.Stop();
        whileStopped?.Invoke();
        Runtime.Start(Host);
    }

    protected string[] TakeErrors()
    {
        string[] taken = [.. errors];
        errors.Clear();
        return taken;
    }

    protected static void AssertNear(Vector3 expected, Vector3 actual, float tolerance = 1e-3f) =>
        Assert.True(Vector3.Distance(expected, actual) <= tolerance, $"Expected {expected}, but it is {actual}.");

    private void Record(LogLevel level, string message)
    {
        if (level != LogLevel.Info)
            (level == LogLevel.Error ? errors : Warnings).Add(message);
    }

    /// <summary>
    /// The bytes that the run allocates once warm, at the fewest of three tries: what the game allocates, it allocates
    /// every time, while the runtime now and then refills a cache of its own after a collection.
    /// </summary>
    protected static long BytesOnceWarm(Action run)
    {
        run();
        long fewest = long.MaxValue;
        for (int attempt = 0; attempt < 3 && fewest > 0; attempt++)
        {
            long before = GC.GetAllocatedBytesForCurrentThread();
            run();
            fewest = Math.Min(fewest, GC.GetAllocatedBytesForCurrentThread() - before);
        }
        return fewest;
    }
}
