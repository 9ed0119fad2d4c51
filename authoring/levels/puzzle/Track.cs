namespace Rollhome.LevelMaker;

/// <summary>
/// One group's path seen from above, as a fine polyline in the x-z plane, and where its balls rest.
/// It is sampled from the level record, so it is the curve that the game rolls along.
/// </summary>
public sealed class Track
{
    /// <summary>Units per second.</summary>
    public const float RollSpeed = 6;

    const int SamplesPerSpan = 6;

    // The game's spline evaluation shares one buffer, and the maker runs on several threads.
    static readonly Lock Sampling = new();

    readonly Vector2[] points;
    readonly float[] travelled;

    Track(LevelJsonData level, int group)
    {
        var item = level.itemArr[group];
        points = new Vector2[(item.pathPoint.Length - 1) * SamplesPerSpan + 1];
        lock (Sampling)
        {
            for (int i = 0; i < points.Length; i++)
                points[i] = Flatten(level.GetPosition(group, i / (points.Length - 1f)));
        }
        travelled = new float[points.Length];
        for (int i = 1; i < points.Length; i++)
            travelled[i] = travelled[i - 1] + Vector2.Distance(points[i - 1], points[i]);

        // A second ball is laid out by path percent, but it rolls home one diameter behind the first.
        StartBalls = item.BallCount == 1 ? [Start] : [Start, At(1 / Length)];
        HomeBalls = item.BallCount == 1 ? [Hole] : [Hole, AtDistance(Length - 1)];
    }

    public IReadOnlyList<Vector2> Points => points;
    public Vector2 Start => points[0];
    public Vector2 Hole => points[^1];
    public float Length => travelled[^1];
    public Vector2[] StartBalls { get; }
    public Vector2[] HomeBalls { get; }
    public IEnumerable<Vector2> RestingBalls => StartBalls.Concat(HomeBalls);

    /// <summary>How long one run takes, either way.</summary>
    public float RunSeconds => (Length - (StartBalls.Length - 1)) / RollSpeed;

    public static Track[] AllOf(LevelJsonData level) =>
        [.. level.itemArr.Select((_, group) => new Track(level, group))];

    public static Vector2 Flatten(Vector3 world) => new(world.X, world.Z);

    public Vector2 At(float percent)
    {
        float place = percent * (points.Length - 1);
        int i = Span(place);
        return Vector2.Lerp(points[i], points[i + 1], place - i);
    }

    public Vector2 HeadingAt(float percent)
    {
        float place = percent * (points.Length - 1);
        return Vector2.Normalize(points[Span(place + 0.5f) + 1] - points[Span(place - 0.5f)]);
    }

    public Vector2 AtDistance(float distance)
    {
        distance = Math.Clamp(distance, 0, Length);
        int found = Array.BinarySearch(travelled, distance);
        int i = Span(found < 0 ? ~found - 1 : found);
        return Vector2.Lerp(points[i], points[i + 1], (distance - travelled[i]) / (travelled[i + 1] - travelled[i]));
    }

    public float DistanceTo(Vector2 point) => Nearest(point).Distance;

    /// <summary>How far a point is from the path, and the percent at which the path comes nearest.</summary>
    public (float Distance, float Percent) Nearest(Vector2 point)
    {
        float least = float.MaxValue;
        float place = 0;
        for (int i = 0; i + 1 < points.Length; i++)
        {
            float along = Along(points[i], points[i + 1], point);
            float squared = Vector2.DistanceSquared(point, Vector2.Lerp(points[i], points[i + 1], along));
            if (squared < least)
                (least, place) = (squared, i + along);
        }
        return (MathF.Sqrt(least), place / (points.Length - 1));
    }

    /// <summary>The fraction of the segment from a to b that lies nearest to a point.</summary>
    internal static float Along(Vector2 a, Vector2 b, Vector2 point) =>
        Math.Clamp(Vector2.Dot(point - a, b - a) / Vector2.DistanceSquared(a, b), 0, 1);

    int Span(float place) => Math.Clamp((int)place, 0, points.Length - 2);
}
