/*
 * Holds two end values, starting at zero and one in the subclasses, and computes the blend afresh
 * on each GetValue, so changed ends count at once.
 */
namespace RvFramework.Core;

/// <summary>Two values blended by a weight that is clamped to 0..1.</summary>
public abstract class Interpolation<T>(T left, T right)
{
    public T left = left;
    public T right = right;

    public abstract T GetValue(float weight);
}

public class InterpolationFloat() : Interpolation<float>(0, 1)
{
    public override float GetValue(float weight) => Maths.Lerp(left, right, weight);
}

/// <summary>The blend is truncated towards zero.</summary>
public class InterpolationInt() : Interpolation<int>(0, 1)
{
    /// <summary>
    /// With ends 0 and 1 this stays 0 until the weight reaches 1.
    /// </summary>
    public override int GetValue(float weight) => (int)Maths.Lerp(left, right, weight);
}

public class InterpolationVector2() : Interpolation<Vector2>(Vector2.Zero, Vector2.One)
{
    /// <summary>
    /// Clamped here because Vector2.Lerp extrapolates outside 0..1.
    /// </summary>
    public override Vector2 GetValue(float weight) => Vector2.Lerp(left, right, Maths.Clamp01(weight));
}

public class InterpolationVector3() : Interpolation<Vector3>(Vector3.Zero, Vector3.One)
{
    public override Vector3 GetValue(float weight) => Vector3.Lerp(left, right, Maths.Clamp01(weight));
}
