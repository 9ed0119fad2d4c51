using System.Runtime.InteropServices;

namespace RvFramework.Core;

// Points on Bezier curves and splines. None of them allocates.
public static partial class MathTools
{
    /// <summary>The quadratic Bezier point; <paramref name="_t"/> is clamped to 0..1.</summary>
    public static Vector3 GetBezierPoint(Vector3 start, Vector3 mid, Vector3 end, float _t) =>
        GetBezierPointUnclamped(start, mid, end, Maths.Clamp01(_t));

    public static Vector3 GetBezierPointUnclamped(Vector3 start, Vector3 mid, Vector3 end, float t) =>
        Vector3.Lerp(Vector3.Lerp(start, mid, t), Vector3.Lerp(mid, end, t), t);

    /// <summary>The cubic Bezier point; <paramref name="t"/> is clamped to 0..1.</summary>
    public static Vector3 GetBezierPoint(Vector3 p0, Vector3 p1, Vector3 p2, Vector3 p3, float t)
    {
        t = Maths.Clamp01(t);
        return GetBezierPoint(Vector3.Lerp(p0, p1, t), Vector3.Lerp(p1, p2, t), Vector3.Lerp(p2, p3, t), t);
    }

    /// <summary>
    /// The point of a Catmull-Rom spline of at least four points, of which the first and the last only shape the ends.
    /// With a parent the points are in its space and the result is in the world's.
    /// </summary>
    public static Vector3 GetSplinePoint(ReadOnlySpan<Vector3> pts, float t, Transform? _parent = null)
    {
        ArgumentOutOfRangeException.ThrowIfLessThan(pts.Length, 4);
        float u = (pts.Length - 3) * t;
        int first = Math.Clamp((int)MathF.Floor(u), 0, pts.Length - 4);
        u -= first;
        var (p0, p1, p2, p3) = (pts[first], pts[first + 1], pts[first + 2], pts[first + 3]);
        Vector3 cubic = -p0 + 3 * p1 - 3 * p2 + p3;
        Vector3 square = 2 * p0 - 5 * p1 + 4 * p2 - p3;
        Vector3 point = p1 + 0.5f * u * (p2 - p0 + u * (square + u * cubic));
        return _parent?.PointToWorld(point) ?? point;
    }

    /// <inheritdoc cref="GetSplinePoint(ReadOnlySpan{Vector3}, float, Transform)"/>
    public static Vector3 GetSplinePoint(List<Vector3> pts, float t, Transform? _parent = null) =>
        GetSplinePoint(CollectionsMarshal.AsSpan(pts), t, _parent);
}
