namespace Rollhome.Engine;

/// <summary>The one random generator the game's rules draw from, so that a seed repeats a run.</summary>
public static class Rng
{
    private static Random random = new();

    /// <summary>A value in [0, 1).</summary>
    public static float Value => random.NextSingle();

    public static void Seed(int seed) => random = new Random(seed);

    /// <summary>An integer in [min, max); min when the range is empty.</summary>
    public static int Range(int min, int max) => max <= min ? min : random.Next(min, max);

    public static float Range(float min, float max) => Maths.LerpUnclamped(min, max, Value);

    public static Vector2 InCircle()
    {
        (float sin, float cos) = MathF.SinCos(Value * MathF.Tau);
        return new Vector2(cos, sin) * MathF.Sqrt(Value);
    }

    public static Vector3 OnSphere()
    {
        float height = Range(-1f, 1f);
        (float sin, float cos) = MathF.SinCos(Value * MathF.Tau);
        float radius = MathF.Sqrt(1f - height * height);
        return new Vector3(cos * radius, height, sin * radius);
    }

    public static Vector3 InSphere() => OnSphere() * MathF.Cbrt(Value);
}
