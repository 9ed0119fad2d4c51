namespace Rollhome.Engine;

/// <summary>The pictures that the particle shader draws by itself when its material has no texture.</summary>
public enum ParticleLook
{
    Soft,
    Disc,
    Ring,
    Sparkle,
    Star,
    Confetti,
    Heart,
    Leaf,
    Bubble,
}

/// <summary>One living particle of an emitter.</summary>
public struct Particle
{
    public Vector3 Position;
    public Vector3 Velocity;
    public Color Color;
    public float Age;
    public float Life;
    public float Size;
    public float Angle;
    public float Spin;

    public readonly float Progress => Age / Life;
}

/// <summary>A number drawn afresh for each particle. Write one number, or a pair such as <c>(0.4f, 0.8f)</c>.</summary>
public readonly record struct Between(float Min, float Max)
{
    public static implicit operator Between(float value) => new(value, value);

    public static implicit operator Between((float Min, float Max) range) => new(range.Min, range.Max);

    internal float Pick(Random random) => Maths.Lerp(Min, Max, random.NextSingle());
}
