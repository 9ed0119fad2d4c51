using System.Runtime.InteropServices;

namespace RvFramework.Core;

// The uniform cubic B-spline. An open one starts at its first point and ends at its last; a closed one wraps.
public static partial class MathTools
{
    private static Vector3[] BSplineRef = new Vector3[4];

    /// <summary>The point at 0..1 along the whole curve.</summary>
    public static Vector3 GetBSplinePoint(ReadOnlySpan<Vector3> points, float percent, bool closed = false)
    {
        if (points.Length < 2)
            return points.IsEmpty ? Vector3.Zero : points[0];
        float along = Maths.Clamp01(percent) * (closed ? points.Length : points.Length - 1);
        int segment = (int)along;
        return GetBSplinePoint(points, along - segment, segment, closed);
    }

    /// <summary>The point at 0..1 along segment <paramref name="i"/>.</summary>
    public static Vector3 GetBSplinePoint(ReadOnlySpan<Vector3> points, float time, int i, bool closed = false)
    {
        ComputeCatPoints(ref BSplineRef, points, i, closed);
        return new BSplineSegment(BSplineRef[0], BSplineRef[1], BSplineRef[2], BSplineRef[3]).Point(
            Maths.Clamp01(time)
        );
    }

    /// <summary>Writes the four control points of segment <paramref name="i"/> into <paramref name="P"/>.</summary>
    public static void ComputeCatPoints(ref Vector3[] P, ReadOnlySpan<Vector3> points, int i, bool closed = false) =>
        (P[0], P[1], P[2], P[3]) = BSplineSegment.Of(points, i, closed);

    public static Vector3 GetBSplinePoint(List<Vector3> points, float percent, bool closed = false) =>
        GetBSplinePoint(CollectionsMarshal.AsSpan(points), percent, closed);

    public static Vector3 GetBSplinePoint(List<Vector3> points, float time, int i, bool closed = false) =>
        GetBSplinePoint(CollectionsMarshal.AsSpan(points), time, i, closed);

    public static void ComputeCatPoints(ref Vector3[] P, List<Vector3> points, int i, bool closed = false) =>
        ComputeCatPoints(ref P, CollectionsMarshal.AsSpan(points), i, closed);
}
