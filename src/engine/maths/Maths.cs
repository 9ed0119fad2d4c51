namespace Rollhome.Engine;

/// <summary>Scalar helpers. Angles are degrees; interpolation clamps unless its name says otherwise.</summary>
public static class Maths
{
    public const float ToRadians = MathF.PI / 180f;
    public const float ToDegrees = 180f / MathF.PI;

    public static float Clamp01(float value) => Math.Clamp(value, 0f, 1f);

    public static float Lerp(float from, float to, float t) => LerpUnclamped(from, to, Clamp01(t));

    public static float LerpUnclamped(float from, float to, float t) => from + (to - from) * t;

    /// <summary>Where the value lies between the two ends, 0 to 1; 0 when the ends coincide.</summary>
    public static float InverseLerp(float from, float to, float value) =>
        from == to ? 0f : Clamp01((value - from) / (to - from));

    /// <summary>Wraps the value into [0, length).</summary>
    public static float Wrap(float value, float length) => value - MathF.Floor(value / length) * length;

    /// <summary>The shortest signed turn from one angle to another.</summary>
    public static float AngleBetween(float from, float to) => Wrap(to - from + 180f, 360f) - 180f;

    public static float MoveTowards(float from, float to, float maxStep) =>
        MathF.Abs(to - from) <= maxStep ? to : from + MathF.CopySign(maxStep, to - from);

    public static bool Near(float a, float b) =>
        MathF.Abs(a - b) <= 1e-6f * MathF.Max(1f, MathF.Max(MathF.Abs(a), MathF.Abs(b)));

    /// <summary>One step of a critically damped spring that settles in about <paramref name="settleTime"/>.</summary>
    public static float Damp(float from, float to, ref float velocity, float settleTime, float deltaTime)
    {
        float rate = 2f / MathF.Max(settleTime, 1e-4f);
        float decay = MathF.Exp(-rate * deltaTime);
        float offset = from - to;
        float drift = (velocity + rate * offset) * deltaTime;
        velocity = (velocity - rate * drift) * decay;
        return to + (offset + drift) * decay;
    }
}
