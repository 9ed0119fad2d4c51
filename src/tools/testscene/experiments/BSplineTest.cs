/// <summary>Draws a B-spline through fixed control points, and logs every step of the way.</summary>
public class BSplineTest : Component
{
    private static readonly Vector3[] ControlPoints =
    [
        new(-0.327f, 0, 0.249f),
        new(-0.345f, 0, 3.077f),
        new(4.262285f, 0, 2.902143f),
        new(7.18357f, 0, 2.329f),
        new(5.59f, 0, -0.574f),
        new(1.893143f, 0, -0.051f),
    ];

    public LineRenderer line = null!;

    /// <summary>How many points the line gets.</summary>
    public int rate = 45;

    /// <summary>The control points of the segment last worked on.</summary>
    public Vector3[] BSplineRef = new Vector3[4];

    /// <summary>
    /// Replaces the line's points, so it can be called again. They are stored in world space, and
    /// moving the object afterwards needs another call.
    /// </summary>
    public void TestSpline()
    {
        line.Points.Clear();
        for (int k = 0; k < rate; k++)
        {
            // Dividing by rate - 1 makes the last point land on 1, as 44 / 44 for a rate of 45;
            // Max avoids dividing by zero when rate is 1.
            float p = (float)k / Math.Max(1, rate - 1);
            Log.Info($"i={k}-------------------------");
            Vector3 position = GetBSplinePoint(ControlPoints, p, closed: false);
            Log.Info($"i={k}  p={p}  pos={position}");
            line.Points.Add(Transform.PointToWorld(position));
        }
    }

    public Vector3 GetBSplinePoint(Vector3[] points, float percent, bool closed)
    {
        if (points.Length < 2)
            return points.FirstOrDefault();
        // The whole part picks the segment and the fraction the place in it: six open points at
        // 0.5 give 2.5, halfway along segment 2.
        float place = Maths.Clamp01(percent) * (closed ? points.Length : points.Length - 1);
        var segment = BSplineSegment.Of(points, (int)place, closed);
        (BSplineRef[0], BSplineRef[1], BSplineRef[2], BSplineRef[3]) = segment;
        Log.Info($"P={segment.P0} {segment.P1} {segment.P2} {segment.P3}");
        return segment.Point(place % 1);
    }
}
