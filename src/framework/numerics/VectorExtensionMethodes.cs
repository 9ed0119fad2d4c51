namespace RvFramework.Core;

/// <summary>Helpers on vectors and rectangles, mostly component by component.</summary>
public static class VectorExtensionMethodes
{
    public static Vector2 Abs(this Vector2 vector) => Vector2.Abs(vector);

    public static Vector3 Abs(this Vector3 vector) => Vector3.Abs(vector);

    public static Vector2 DividedBy(this Vector2 vector, Vector2 divisor) => vector / divisor;

    public static Vector2 Max(this Rect rect) => rect.Max;

    public static Vector2 Max(this Vector2 vec, Vector2 oper) => Vector2.Max(vec, oper);

    public static Vector3 Max(this Vector3 vec, Vector3 oper) => Vector3.Max(vec, oper);

    public static Vector3 Muti(this Vector3 Oper1, Vector3 Oper2) => Oper1 * Oper2;

    /// <summary>The level direction from <paramref name="Oper2"/> to <paramref name="Oper1"/>.</summary>
    public static Vector3 Normalized_XZ(this Vector3 Oper1, Vector3 Oper2) => ((Oper1 - Oper2) with { Y = 0 }).Unit;

    /// <summary>Each component's sign: -1, 0 or 1.</summary>
    public static Vector3 Normalized_Axis(this Vector3 Oper1) =>
        new(MathTools.Sign(Oper1.X), MathTools.Sign(Oper1.Y), MathTools.Sign(Oper1.Z));

    /// <summary>"x,y,z", each with <paramref name="f"/> decimals.</summary>
    public static string ToArrayString(this Vector3 vec, int f = 2) => $"{vec.X.ToF(f)},{vec.Y.ToF(f)},{vec.Z.ToF(f)}";

    /// <summary>Where the ray from the centre through another point leaves the rectangle.</summary>
    public static Vector2 IntersectionWithRayFromCenter(this Rect rect, Vector2 pointOnRay)
    {
        Vector2 direction = pointOnRay - rect.Center;
        Vector2 reach = rect.Size / 2 / direction.Abs();
        return reach.X < reach.Y
            ? new Vector2(direction.X > 0 ? rect.Max.X : rect.Min.X, rect.Center.Y + direction.Y * reach.X)
            : new Vector2(rect.Center.X + direction.X * reach.Y, direction.Y > 0 ? rect.Max.Y : rect.Min.Y);
    }
}
