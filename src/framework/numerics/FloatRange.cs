namespace RvFramework.Core;

/// <summary>A span of numbers to blend across, measure against or clamp to.</summary>
public class FloatRange(float left = 0, float right = 1)
{
    public float left = left;
    public float right = right;

    public FloatRange Init(float left, float right)
    {
        (this.left, this.right) = (left, right);
        return this;
    }

    /// <summary>Reaches <paramref name="len"/> to either side of zero.</summary>
    public FloatRange Init(float len) => Init(-len, len);

    /// <summary>Centred on zero, <paramref name="len"/> long in all.</summary>
    public FloatRange InitHalf(float len) => Init(len / 2);

    public float Lerp(float t) => Maths.Lerp(left, right, t);

    public float LerpUnclamped(float t) => Maths.LerpUnclamped(left, right, t);

    /// <summary>Blends with a smooth start and end.</summary>
    public float SmoomStemp(float speed) => Lerp(Curve.EaseInOut.Evaluate(speed));

    public float InverseLerp(float v) => Maths.InverseLerp(left, right, v);

    public float Clamp(float t) => t < left ? left : MathF.Min(t, right);

    public float Random() => Rng.Range(left, right);
}
