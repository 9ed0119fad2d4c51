namespace Rollhome.LevelMaker;

/// <summary>The level camera's view of a board, and the part of the canvas that a board may take.</summary>
public static class Framing
{
    public const float SmallestCamera = 8;
    public const float LargestCamera = 16;

    const float PitchDegrees = 65;
    const float CameraDistance = 60;

    /// <summary>The room between the HUD's bars, from the centre, in camera sizes (960 canvas pixels each).</summary>
    static readonly Vector2 Room = new(460 / 960f, 520 / 960f);

    public static float Foreshortening { get; } = MathF.Sin(float.DegreesToRadians(PitchDegrees));
    public static Vector3 CameraRotation { get; } = new(PitchDegrees, 0, 0);
    public static Vector3 CameraPosition { get; } =
        new Vector3(0, Foreshortening, -MathF.Cos(float.DegreesToRadians(PitchDegrees))) * CameraDistance;

    /// <summary>The camera size at which the board just fills the room's width, and that at which it fills its height.</summary>
    public static Vector2 SizeNeeded(LevelJsonData level, Track[] tracks)
    {
        (IEnumerable<Vector2> Points, float Radius)[] things =
        [
            (tracks.SelectMany(track => track.Points), 0.7f),
            (
                level.obstacleArr.Where(o => Roadside.HasPost(o.type)).Select(o => Roadside.PostOf(o, tracks)),
                Roadside.PostRadius
            ),
            (Walk.AllOf(level).SelectMany(walk => new[] { walk.From, walk.To }), 0.7f),
        ];
        return things
                .SelectMany(
                    thing => thing.Points,
                    (thing, point) => Vector2.Abs(point) * new Vector2(1, Foreshortening) + new Vector2(thing.Radius)
                )
                .Aggregate(Vector2.Max) / Room;
    }
}
