namespace Rollhome.Engine;

/// <summary>What a routine yields, or a delay waits for. Every wait lasts at least until the next frame.</summary>
public struct Wait
{
    // Sixty frames of a sixtieth must make a second, whatever the rounding.
    private const float Tolerance = 1e-4f;

    private Kind kind;
    private float left;
    private Func<bool>? condition;

    private enum Kind
    {
        Frames,
        GameTime,
        RealTime,
        Condition,
    }

    public static Wait NextFrame => default;

    public static Wait Frames(int count) => new() { left = count };

    public static Wait Seconds(float seconds) => new() { kind = Kind.GameTime, left = seconds };

    public static Wait RealSeconds(float seconds) => new() { kind = Kind.RealTime, left = seconds };

    public static Wait Until(Func<bool> condition) => new() { kind = Kind.Condition, condition = condition };

    /// <summary>Counts this frame, and tells whether the wait is over.</summary>
    internal bool Advance()
    {
        if (kind == Kind.Condition)
            return condition!();
        left -= kind switch
        {
            Kind.GameTime => Clock.Delta,
            Kind.RealTime => Clock.RealDelta,
            _ => 1f,
        };
        return left <= Tolerance;
    }
}
