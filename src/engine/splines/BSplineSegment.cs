namespace Rollhome.Engine;

/// <summary>The four control points of one segment of a uniform cubic B-spline, and the curve they make.</summary>
public readonly record struct BSplineSegment(Vector3 P0, Vector3 P1, Vector3 P2, Vector3 P3)
{
    /// <summary>
    /// Segment <paramref name="i"/> of a curve of at least two points. An open curve is continued straight on past
    /// both ends, so that it starts at its first point and ends at its last.
    /// </summary>
    public static BSplineSegment Of(ReadOnlySpan<Vector3> points, int i, bool closed = false) =>
        new(At(points, i - 1, closed), At(points, i, closed), At(points, i + 1, closed), At(points, i + 2, closed));

    /// <summary>The point at <paramref name="w"/>, from 0 to 1 along the segment.</summary>
    public Vector3 Point(float w) => (P0 + 4 * P1 + P2) / 6 + w * (Linear + w * (Square + w * Cubic));

    /// <summary>The direction of travel at <paramref name="w"/>, not normalised.</summary>
    public Vector3 Tangent(float w) => Linear + w * (2 * Square + 3 * w * Cubic);

    private Vector3 Linear => (P2 - P0) / 2;
    private Vector3 Square => (P0 - 2 * P1 + P2) / 2;
    private Vector3 Cubic => (-P0 + 3 * P1 - 3 * P2 + P3) / 6;

    private static Vector3 At(ReadOnlySpan<Vector3> points, int i, bool closed)
    {
        int count = points.Length;
        if (closed)
            return points[(i % count + count) % count];
        if (i < 0)
            return points[0] + i * (points[1] - points[0]);
        return i < count ? points[i] : points[^1] + (i - count + 1) * (points[^1] - points[^2]);
    }
}
