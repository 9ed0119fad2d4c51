namespace Rollhome.Engine;

/// <summary>Game time (scaled), real time (since the start) and the wall clock. Durations are seconds.</summary>
public static class Clock
{
    public const float PhysicsDelta = 1f / 60f;
    public const float LongestFrame = 1f / 3f;

    // A display's frames jitter around the physics step. Without some slack they would take
    // no step and two steps by turns, and rolling balls would judder.
    private const float StepSlack = PhysicsDelta / 4f;

    private static double gameTime;
    private static double realTime;
    private static float frameDelta;
    private static float physicsOwed;

    /// <summary>How fast game time runs; 0 stops it.</summary>
    public static float Scale { get; set; } = 1f;

    /// <summary>The game time this frame covers; during a physics step, that step.</summary>
    public static float Delta { get; private set; }

    /// <summary>This frame's time whatever the scale.</summary>
    public static float RealDelta { get; private set; }

    public static float Time => (float)gameTime;
    public static float RealTime => (float)realTime;
    public static int FrameCount { get; private set; }

    public static DateTime UtcNow => Runtime.Host.WallClock.GetUtcNow().UtcDateTime;
    public static DateTime LocalNow => Runtime.Host.WallClock.GetLocalNow().DateTime;
    public static TimeZoneInfo TimeZone => Runtime.Host.WallClock.LocalTimeZone;

    internal static void BeginFrame(float seconds)
    {
        FrameCount++;
        RealDelta = Math.Min(seconds, LongestFrame);
        Delta = frameDelta = RealDelta * Scale;
        realTime += seconds;
        gameTime += Delta;
        physicsOwed += Delta;
    }

    internal static bool BeginPhysicsStep()
    {
        bool isDue = physicsOwed >= PhysicsDelta - StepSlack;
        if (isDue)
            physicsOwed -= PhysicsDelta;
        Delta = isDue ? PhysicsDelta : frameDelta;
        return isDue;
    }

    internal static void Reset()
    {
        gameTime = realTime = 0;
        Delta = RealDelta = frameDelta = physicsOwed = 0;
        FrameCount = 0;
        Scale = 1f;
    }
}
