namespace Rollhome.LevelMaker;

/// <summary>
/// Barriers and lights have a post beside their path. This finds the side on which it hides the
/// least. A side is 1 for the right of the path and -1 for its left.
/// </summary>
public static class Roadside
{
    /// <summary>Half the width of a post with its sign, as the camera sees it.</summary>
    public const float PostRadius = 0.55f;

    const float PostOffset = 0.8f;
    const float EnoughRoom = 0.65f;

    /// <summary>A light's sign is raised on its post, so it covers the ground this much further up.</summary>
    const float SignRise = 0.5f;

    public static bool HasPost(int type) =>
        type is LevelJsonData_Obstacle.Barrier or LevelJsonData_Obstacle.TrafficLight;

    /// <summary>The point of the ground that the obstacle's post covers.</summary>
    public static Vector2 PostOf(LevelJsonData_Obstacle obstacle, Track[] tracks)
    {
        bool onLeft =
            obstacle.type == LevelJsonData_Obstacle.Barrier ? obstacle.localRotate == Vector3.Zero : obstacle.isMirror;
        return Post(obstacle.type, tracks[obstacle.groupId], obstacle.percent, onLeft ? -1 : 1);
    }

    /// <summary>Turns the obstacle so that its post has room, and if both sides have, so that it keeps off the rim.</summary>
    public static void Settle(LevelJsonData_Obstacle obstacle, Track[] tracks)
    {
        bool onLeft = Appeal(-1) > Appeal(1);
        if (obstacle.type == LevelJsonData_Obstacle.Barrier)
            obstacle.localRotate = new Vector3(0, onLeft ? 0 : 180, 0);
        else
            obstacle.isMirror = onLeft;

        float Appeal(int side)
        {
            Vector2 post = Post(obstacle.type, tracks[obstacle.groupId], obstacle.percent, side);
            return Math.Min(EnoughRoom, Room(tracks, obstacle.groupId, post)) - 0.001f * post.Length();
        }
    }

    /// <summary>Whether the post would hide no ball and no other path, and a light's sign not its own path either.</summary>
    public static bool Fits(int type, Track[] tracks, int group, float percent) =>
        !HasPost(type)
        || (type != LevelJsonData_Obstacle.TrafficLight || MathF.Abs(tracks[group].HeadingAt(percent).Y) > 0.6f)
            && Math.Max(
                Room(tracks, group, Post(type, tracks[group], percent, -1)),
                Room(tracks, group, Post(type, tracks[group], percent, 1))
            ) >= EnoughRoom;

    static Vector2 Post(int type, Track track, float percent, int side)
    {
        Vector2 heading = track.HeadingAt(percent);
        float rise = type == LevelJsonData_Obstacle.TrafficLight ? SignRise : 0;
        return track.At(percent) + side * PostOffset * new Vector2(heading.Y, -heading.X) + rise * Vector2.UnitY;
    }

    static float Room(Track[] tracks, int group, Vector2 post) =>
        tracks
            .SelectMany(track => track.RestingBalls, (_, ball) => Vector2.Distance(ball, post) - 0.4f)
            .Concat(tracks.Where(track => track != tracks[group]).Select(track => track.DistanceTo(post)))
            .Min();
}
