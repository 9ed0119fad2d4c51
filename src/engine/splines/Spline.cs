namespace Rollhome.Engine;

/// <summary>
/// An open uniform cubic B-spline that can be travelled by distance. Its points are in its object's space, or in
/// world space when <see cref="IsWorldSpace"/>; what it answers is always in world space.
/// </summary>
public sealed class Spline : Component
{
    private readonly List<float> distances = [];
    private SplinePoint[] points = [];
    private Vector3[] positions = [];
    private bool isStale = true;

    /// <summary>Raised by <see cref="Rebuild"/>.</summary>
    public event Action? Rebuilt;

    public bool IsWorldSpace { get; set; }

    /// <summary>How many straight pieces stand for each segment, in measuring and in meshes.</summary>
    public int SamplesPerSegment { get; set; } = 12;

    public IReadOnlyList<SplinePoint> Points => points;

    /// <summary>The number of straight pieces that stand for the whole curve.</summary>
    public int Steps => Math.Max(1, (points.Length - 1) * SamplesPerSegment);

    public float Length => Distances[^1];

    private List<float> Distances
    {
        get
        {
            if (isStale)
                Rebuild();
            return distances;
        }
    }

    public void SetPoints(params ReadOnlySpan<SplinePoint> newPoints)
    {
        points = [.. newPoints];
        positions = Array.ConvertAll(points, point => point.Position);
        isStale = true;
    }

    public void MovePoint(int index, Vector3 position)
    {
        points[index].Position = positions[index] = position;
        isStale = true;
    }

    /// <summary>Measures the curve now; otherwise that waits for the first question after a change.</summary>
    public void Rebuild()
    {
        isStale = false;
        distances.Clear();
        distances.Add(0);
        Vector3 last = PositionAt(0);
        for (int i = 1; i <= Steps; i++)
        {
            Vector3 next = PositionAt((float)i / Steps);
            distances.Add(distances[^1] + Vector3.Distance(last, next));
            last = next;
        }
        Rebuilt?.Invoke();
    }

    public Vector3 PositionAt(float percent)
    {
        if (points.Length < 2)
            return ToWorld(points.Length == 0 ? Vector3.Zero : positions[0]);
        (int segment, float along) = Locate(percent);
        return ToWorld(BSplineSegment.Of(positions, segment).Point(along));
    }

    public SplineSample Evaluate(float percent)
    {
        percent = Math.Clamp(percent, 0, 1);
        if (points.Length < 2)
            return new(percent, PositionAt(percent), Vector3.UnitZ, Vector3.UnitY, 1, Color.White);
        (int segment, float along) = Locate(percent);
        var curve = BSplineSegment.Of(positions, segment);
        (SplinePoint from, SplinePoint to) = (points[segment], points[segment + 1]);
        return new(
            percent,
            ToWorld(curve.Point(along)),
            DirectionToWorld(curve.Tangent(along), Vector3.UnitZ),
            DirectionToWorld(Vector3.Lerp(from.Normal, to.Normal, along), Vector3.UnitY),
            float.Lerp(from.Size, to.Size, along),
            Color.Lerp(from.Color, to.Color, along)
        );
    }

    /// <summary>How far along the curve the percent lies.</summary>
    public float DistanceAt(float percent)
    {
        float at = Math.Clamp(percent, 0, 1) * Steps;
        int step = Math.Min((int)at, Steps - 1);
        return float.Lerp(Distances[step], Distances[step + 1], at - step);
    }

    /// <summary>The percent reached by going a distance from another; exactly 0 or 1 once an end is reached.</summary>
    public float Travel(float from, float distance, SplineDirection direction = SplineDirection.Forward)
    {
        float goal = DistanceAt(from) + distance * (int)direction;
        if (goal >= Length)
            return 1;
        if (goal <= 0)
            return 0;
        int found = distances.BinarySearch(goal);
        if (found >= 0)
            return (float)found / Steps;
        int step = ~found - 1;
        return (step + (goal - distances[step]) / (distances[step + 1] - distances[step])) / Steps;
    }

    /// <summary>The percent of the curve's nearest place to a point.</summary>
    public float Project(Vector3 point)
    {
        (float nearest, float percent) = (float.MaxValue, 0);
        Vector3 start = PositionAt(0);
        for (int i = 0; i < Steps; i++)
        {
            Vector3 piece = PositionAt((i + 1f) / Steps) - start;
            float span = piece.LengthSquared();
            float along = span > 0 ? Math.Clamp(Vector3.Dot(point - start, piece) / span, 0, 1) : 0;
            float gap = Vector3.DistanceSquared(point, start + piece * along);
            if (gap < nearest)
                (nearest, percent) = (gap, (i + along) / Steps);
            start += piece;
        }
        return percent;
    }

    private (int Segment, float Along) Locate(float percent)
    {
        float at = Math.Clamp(percent, 0, 1) * (points.Length - 1);
        int segment = Math.Min((int)at, points.Length - 2);
        return (segment, at - segment);
    }

    private Vector3 ToWorld(Vector3 point) => IsWorldSpace ? point : Transform.PointToWorld(point);

    private Vector3 DirectionToWorld(Vector3 direction, Vector3 ifZero)
    {
        direction = direction.LengthSquared() > 1e-12f ? Vector3.Normalize(direction) : ifZero;
        return IsWorldSpace ? direction : Vector3.Transform(direction, Transform.Rotation);
    }
}
