namespace Rollhome.LevelMaker;

/// <summary>A pedestrian's beat seen from above: out, a turn, back, a turn, and so on.</summary>
public sealed record Walk(Vector2 From, Vector2 To, float Speed)
{
    /// <summary>A ball and a pedestrian touch at 0.75; the rest is a margin for frame timing.</summary>
    public const float Clearance = 0.85f;

    const float TurnSeconds = 0.35f;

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
}
