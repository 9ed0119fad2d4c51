namespace Rollhome.Engine;

/// <summary>Smooth noise that depends on the point alone, and so draws nothing from <see cref="Rng"/>.</summary>
public static class Noise
{
    /// <summary>Gradient noise from 0 to 1, with features about one unit across; 0.5 at whole coordinates.</summary>
    public static float Perlin(float x, float y)
    {
        (int column, int row) = ((int)MathF.Floor(x), (int)MathF.Floor(y));
        (float across, float up) = (Fade(x - column), Fade(y - row));
        float below = Maths.Lerp(Slope(column, row), Slope(column + 1, row), across);
        float above = Maths.Lerp(Slope(column, row + 1), Slope(column + 1, row + 1), across);
        // With unit gradients the blend reaches at most the square root of a half.
        return Maths.Clamp01(0.5f + Maths.Lerp(below, above, up) * MathF.Sqrt(0.5f));

        float Slope(int cornerX, int cornerY)
        {
            (float sin, float cos) = MathF.SinCos(Hash(cornerX, cornerY) * (MathF.Tau / uint.MaxValue));
            return cos * (x - cornerX) + sin * (y - cornerY);
        }
    }

    private static float Fade(float t) => t * t * t * (t * (t * 6f - 15f) + 10f);

    private static uint Hash(int x, int y)
    {
        uint bits = (uint)x * 0x9E3779B1u + (uint)y * 0x85EBCA77u;
        bits = (bits ^ bits >> 15) * 0xC2B2AE3Du;
        return bits ^ bits >> 13;
    }
}
