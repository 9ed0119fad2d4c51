namespace RvFramework.Core;

// Where segments cross.
public static partial class MathTools
{
    private const float IntersectionTolerance = 1e-6f;

    /// <summary>Where segments ab and cd cross in space. Touching at an end or overlapping is not crossing.</summary>
    public static bool TryGetIntersectPoint(Vector3 a, Vector3 b, Vector3 c, Vector3 d, out Vector3 intersectPos)
    {
        intersectPos = Vector3.Zero;
        Vector3 normal = Vector3.Cross(d - c, b - a);
        Vector3 sideOfA = Vector3.Cross(a - c, d - c);
        bool isCoplanar = MathF.Abs(Vector3.Dot(sideOfA, b - a)) <= IntersectionTolerance;
        bool isParallel = normal.LengthSquared() <= IntersectionTolerance;
        bool boxesOverlap = Vector3.LessThanOrEqualAll(
            Vector3.Max(Vector3.Min(a, b), Vector3.Min(c, d)),
            Vector3.Min(Vector3.Max(a, b), Vector3.Max(c, d))
        );
        if (!isCoplanar || isParallel || !boxesOverlap || !Straddles(c, d, a, b) || !Straddles(a, b, c, d))
            return false;
        intersectPos = a + (b - a) * (Vector3.Dot(sideOfA, normal) / normal.LengthSquared());
        return true;
    }

    /// <summary>Where the segment crosses the rectangle's outline, trying the bottom, left, right and top in turn.</summary>
    public static bool isIntersectWithRect(Rect _rect, Vector2 _a, Vector2 _b, out Vector2 _ret)
    {
        var (bottomLeft, topRight) = (_rect.Min, _rect.Max);
        var (topLeft, bottomRight) = (new Vector2(bottomLeft.X, topRight.Y), new Vector2(topRight.X, bottomLeft.Y));
        return Crosses(bottomLeft, bottomRight, out _ret)
            || Crosses(bottomLeft, topLeft, out _ret)
            || Crosses(bottomRight, topRight, out _ret)
            || Crosses(topLeft, topRight, out _ret);

        bool Crosses(Vector2 from, Vector2 to, out Vector2 at)
        {
            bool crosses = TryGetIntersectPoint(from.XY0, to.XY0, _a.XY0, _b.XY0, out Vector3 point);
            at = point.XY;
            return crosses;
        }
    }

    /// <summary>Where the lines through ab and cd cross, seen from above.</summary>
    /// <returns>1 when the point is on both segments, -1 when it is beyond an end, 0 when there is none.</returns>
    public static int GetIntersection(Vector3 a, Vector3 b, Vector3 c, Vector3 d, out Vector3 contractPoint)
    {
        contractPoint = Vector3.Zero;
        float turn = CrossXZ(b - a, d - c);
        if (turn == 0)
            return 0;
        // Judged by the fractions along each segment: a rounded point may miss the range of one that runs along an axis.
        float alongAb = CrossXZ(c - a, d - c) / turn;
        float alongCd = CrossXZ(c - a, b - a) / turn;
        contractPoint = (a + (b - a) * alongAb) with { Y = 0 };
        return Between(alongAb, 0, 1) && Between(alongCd, 0, 1) ? 1 : -1;
    }

    /// <summary>Whether p and q lie strictly on opposite sides of the line through the other two.</summary>
    private static bool Straddles(Vector3 p, Vector3 q, Vector3 from, Vector3 to) =>
        Vector3.Dot(Vector3.Cross(p - from, to - from), Vector3.Cross(to - from, q - from)) > 0;

    private static float CrossXZ(Vector3 u, Vector3 v) => u.X * v.Z - u.Z * v.X;
}
