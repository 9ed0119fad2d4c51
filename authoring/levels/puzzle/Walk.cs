namespace Rollhome.LevelMaker;

/// <summary>A pedestrian's beat seen from above: out, a turn, back, a turn, and so on.</summary>
public sealed record Walk(Vector2 From, Vector2 To, float Speed)
{
    /// <summary>A ball and a pedestrian touch at 0.75; the rest is a margin for frame timing.</summary>
    public const float Clearance = 0.85f;

    const float TurnSeconds = 0.35f;
    const float BallRadius = 0.5f;
    const int TurnSteps = 12;

    /// <summary>Every figure at every moment of its stride, as the game draws it.</summary>
    static readonly Vector3[] Outline = Pedestrian.StrideOutline();

    public float Length => Vector2.Distance(From, To);

    /// <summary>Seconds from setting out to setting out again.</summary>
    public float Period => 2 * (Length / Speed + TurnSeconds);

    public static Walk[] AllOf(LevelJsonData level) =>
        Array.ConvertAll(
            level.walkManArr,
            walker =>
            {
                var (sin, cos) = MathF.SinCos(float.DegreesToRadians(walker.rotate.Y));
                Vector2 from = Track.Flatten(walker.pos);
                return new Walk(from, from + new Vector2(sin, cos) * walker.length, walker.speed);
            }
        );

    /// <summary>Where the pedestrian is, that many seconds after setting out from <see cref="From"/>.</summary>
    public Vector2 PositionAt(float seconds)
    {
        float time = seconds % Period;
        bool returning = time >= Period / 2;
        float leg = Math.Min(1, (returning ? time - Period / 2 : time) * Speed / Length);
        return Vector2.Lerp(From, To, returning ? 1 - leg : leg);
    }

    public float DistanceTo(Vector2 point) =>
        Vector2.Distance(point, Vector2.Lerp(From, To, Track.Along(From, To, point)));

    public bool Crosses(Track track) => track.Points.Any(point => DistanceTo(point) < Clearance);

    /// <summary>
    /// How far the figure, as the camera draws it anywhere on its beat and turning at either end, stays from each
    /// ball resting at those points, in units on the screen; below 0 the two overlap.
    /// </summary>
    public IEnumerable<float> DrawnGaps(IEnumerable<Vector2> balls, Vector3 cameraRotate)
    {
        Quaternion camera = Quaternion.FromEuler(cameraRotate);
        Vector3 right = Vector3.Transform(Vector3.UnitX, camera);
        Vector3 up = Vector3.Transform(Vector3.UnitY, camera);
        Vector2 OnScreen(Vector3 point) => new(Vector3.Dot(point, right), Vector3.Dot(point, up));

        Quaternion lean = Quaternion.About(Vector3.UnitX, Pedestrian.LeanDegrees);
        float heading = float.RadiansToDegrees(MathF.Atan2(To.X - From.X, To.Y - From.Y));
        // Out to the far end, a half turn there, back, and a half turn on the same way round at the near end.
        var placed =
            from end in new[] { (Feet: To, Heading: heading), (Feet: From, Heading: heading + 180) }
            from step in Enumerable.Range(0, TurnSteps + 1)
            let turn = Quaternion.FromEuler(0, end.Heading + step * 180f / TurnSteps, 0)
            from point in Outline
            select OnScreen(
                new Vector3(end.Feet.X, LevelJsonData_WalkMan.Height, end.Feet.Y)
                    + Vector3.Transform(Vector3.Transform(point, turn), lean)
            );
        Vector2[] hull = Hull([.. placed]);
        return balls.Select(ball => Distance(hull, OnScreen(new Vector3(ball.X, BallRadius, ball.Y))) - BallRadius);
    }

    /// <summary>Whether a run that sets off that many seconds into the beat misses the pedestrian.</summary>
    public bool LetsPass(Track track, bool backwards, float seconds)
    {
        int balls = track.StartBalls.Length;
        for (float time = 0; time <= track.RunSeconds; time += 1 / 60f)
        {
            Vector2 pedestrian = PositionAt(seconds + time);
            for (int ball = 0; ball < balls; ball++)
            {
                float rolled = ball + time * Track.RollSpeed;
                if (
                    Vector2.Distance(pedestrian, track.AtDistance(backwards ? track.Length - rolled : rolled))
                    < Clearance
                )
                    return false;
            }
        }
        return true;
    }

    /// <summary>The convex hull of the points, anticlockwise.</summary>
    static Vector2[] Hull(Vector2[] points)
    {
        Vector2[] sorted = [.. points.Distinct().OrderBy(point => point.X).ThenBy(point => point.Y)];
        if (sorted.Length < 3)
            return sorted;
        var hull = new List<Vector2>();
        foreach (var pass in new[] { sorted, sorted.Reverse().ToArray() })
        {
            int start = hull.Count;
            foreach (Vector2 point in pass)
            {
                while (hull.Count >= start + 2 && Cross(hull[^2], hull[^1], point) <= 0)
                    hull.RemoveAt(hull.Count - 1);
                hull.Add(point);
            }
            hull.RemoveAt(hull.Count - 1);
        }
        return [.. hull];

        static float Cross(Vector2 o, Vector2 a, Vector2 b) => (a.X - o.X) * (b.Y - o.Y) - (a.Y - o.Y) * (b.X - o.X);
    }

    /// <summary>How far a point lies from an anticlockwise convex polygon: 0 inside it.</summary>
    static float Distance(Vector2[] hull, Vector2 point)
    {
        bool inside = true;
        float nearest = float.MaxValue;
        for (int i = 0; i < hull.Length; i++)
        {
            Vector2 a = hull[i];
            Vector2 b = hull[(i + 1) % hull.Length];
            Vector2 edge = b - a;
            inside &= edge.X * (point.Y - a.Y) - edge.Y * (point.X - a.X) >= 0;
            float along = Math.Clamp(Vector2.Dot(point - a, edge) / edge.LengthSquared(), 0, 1);
            nearest = Math.Min(nearest, Vector2.Distance(point, a + edge * along));
        }
        return inside ? 0 : nearest;
    }
}
