namespace RvFramework.Core;

/// <summary>Two numbers to draw or blend between.</summary>
public struct FloatGradient(float min, float max)
{
    public float min = min;
    public float max = max;

    public readonly float Random() => Rng.Range(min, max);

    public readonly float Lerp(float t) => Maths.Lerp(min, max, t);
}

/// <summary>Two whole numbers to draw or blend between.</summary>
public struct IntGradient(int min, int max)
{
    public int min = min;
    public int max = max;

    /// <summary>Never gives <see cref="max"/>.</summary>
    public readonly int Random() => Rng.Range(min, max);

    public readonly int Lerp(float t) => (int)MathF.Round(Maths.Lerp(min, max, t));
}
