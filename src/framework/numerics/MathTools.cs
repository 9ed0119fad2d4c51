namespace RvFramework.Core;

/// <summary>Numeric helpers: remapping, rounding, noise, curves and segment intersections.</summary>
public static partial class MathTools
{
    /// <summary>Maps a value from the input range onto the output range, never leaving the latter.</summary>
    public static float Lerp(float _input_min, float _input_max, float _output_min, float _output_max, float _v) =>
        Maths.Lerp(_output_min, _output_max, Maths.InverseLerp(_input_min, _input_max, _v));

    /// <summary>Moves from <paramref name="a"/> towards <paramref name="b"/> by at most <paramref name="_speed"/>.</summary>
    public static float LerpBySpeed(float a, float b, float _speed) =>
        a == b ? a : Maths.Lerp(a, b, _speed / MathF.Abs(b - a));

    public static Vector3 Reverse(Vector3 _v) => _v - Vector3.One;

    public static Vector3 Abs(Vector3 _v) => Vector3.Abs(_v);

    public static bool Between(float v, float _min, float _max) => _min <= v && v <= _max;

    public static bool Between(int v, int _min, int _max) => _min <= v && v <= _max;

    public static bool Equals(float _a, float _b) => MathF.Abs(_a - _b) <= float.Epsilon;

    /// <summary>Rounds to <paramref name="_w"/> decimals, halves to even.</summary>
    public static float Round(float f, int _w) => (float)Math.Round((double)f, _w);

    /// <summary>The nearest multiple of 1 / <paramref name="_w"/>, halves to even.</summary>
    public static float RoundSplit(float f, float _w) => MathF.Round(_w * f) / _w;

    public static float Sign(float _p) =>
        _p switch
        {
            > 0 => 1,
            < 0 => -1,
            _ => 0,
        };

    /// <summary>A value between <paramref name="_a"/> and <paramref name="_b"/> that varies smoothly with the point.</summary>
    public static float PerlinNoiseRandom(float _a, float _b, float _x, float _y) =>
        MathF.Min(_a, _b) + MathF.Abs(_a - _b) * Noise.Perlin(_x, _y);

    /// <summary>A standard normal value, by Marsaglia's polar method.</summary>
    public static float NextGaussian()
    {
        while (true)
        {
            float u = 2 * Rng.Value - 1;
            float v = 2 * Rng.Value - 1;
            float s = u * u + v * v;
            if (s is > 0 and < 1)
                return u * MathF.Sqrt(-2 * MathF.Log(s) / s);
        }
    }

    public static float NextGaussian(float mean, float standard_deviation) =>
        mean + standard_deviation * NextGaussian();

    /// <summary>Draws until the value is in range. <paramref name="variance"/> acts as the standard deviation.</summary>
    public static float NextGaussian(float mean, float variance, float min, float max)
    {
        ArgumentOutOfRangeException.ThrowIfGreaterThan(min, max);
        while (true)
        {
            float value = NextGaussian(mean, variance);
            if (Between(value, min, max))
                return value;
        }
    }
}
