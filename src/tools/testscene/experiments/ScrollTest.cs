/// <summary>Rolls a straight line up into a spiral from both ends. Space lays it straight again, and S pauses.</summary>
public class ScrollTest : Component
{
    public const int Running = 0;
    public const int Stopped = 1;

    public LineRenderer line = null!;

    // At angle a the spiral's radius is parameA + parameB × a.
    public float parameA = 1;
    public float parameB = 1;

    /// <summary>The angle of the spiral's outer end, where it leaves the line.</summary>
    public float parameAngle = MathF.Tau;
    public float spiralHeightAdded = 0.5f;

    /// <summary>Radians from one point to the next.</summary>
    public float intervalAngle = 0.1f;
    public int Len;

    /// <summary>How many points of each end are rolled up.</summary>
    public int Index;
    public float SegmentLen = 0.02f;
    public float LineLen = 10;
    public int speed = 1;
    public int status;

    // The spiral's point last worked out.
    public float tempX;
    public float tempY;
    public float tempZ;

    protected override void Started() => Unroll();

    protected override void Frame()
    {
        if (Input.WasPressed(Key.Space))
            Unroll();
        if (Input.WasPressed(Key.S))
            status = status == Running ? Stopped : Running;
        if (status != Running)
            return;

        if (Index > Len)
        {
            (status, Index) = (Stopped, Len);
            return;
        }
        Roll(Index, isFarEnd: true);
        Roll(Index, isFarEnd: false);
        Index += speed;
    }

    private void Unroll()
    {
        Len = (int)MathF.Round(LineLen / SegmentLen);
        (Index, status, parameAngle) = (0, Running, intervalAngle * Len);
        line.IsInWorldSpace = false;
        line.Points.Clear();
        line.Points.AddRange(Enumerable.Range(0, Len).Select(Straight));
    }

    private Vector3 Straight(int point) => Vector3.Right * SegmentLen * point;

    /// <summary>The spiral so many points in from its outer end.</summary>
    private Vector3 Spiral(int steps)
    {
        float angle = parameAngle - steps * intervalAngle;
        float radius = parameA + parameB * angle;
        (tempX, tempY, tempZ) = (radius * MathF.Cos(angle), radius * MathF.Sin(angle), spiralHeightAdded * angle);
        return new Vector3(tempX, tempY, tempZ);
    }

    private void Roll(int count, bool isFarEnd)
    {
        count = Math.Min(count, Len - 1);
        (int join, int outward) = isFarEnd ? (Len - 1 - count, 1) : (count, -1);
        Vector3 start = Spiral(0);
        Vector3 heading = Spiral(1) - start;
        var turn = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, MathF.PI - MathF.Atan2(heading.Y, heading.X));
        for (int step = 0; step <= count; step++)
            line.Points[join + step * outward] =
                Straight(join) + turn.Rotate(Spiral(step) - start) * new Vector3(-outward, 1, 1);

        Vector3 joint = line.Transform.PointToWorld(Straight(join));
        DebugLines.Draw(joint, joint + line.Transform.Right * outward, Color.Red);
        DebugLines.Draw(joint, line.Transform.PointToWorld(line.Points[join + count * outward]), Color.Green);
    }
}
