/*
 * Tests a level against layout rules and reports each breach as a sentence; an empty sequence
 * means that none was found. BrokenBy builds the tracks and walks once and chains the checks over
 * them. The checks run mostly as the result is read, so a caller that stops at the first breach
 * spares the later ones, and reading the result again repeats the work. Distances are compared
 * with the shared constants, often with Rounding as slack for float error.
 */
namespace Rollhome.LevelMaker;

/// <summary>
/// What every level promises the player, as far as its record alone can tell. The maker throws out
/// a level that breaks one, and a test holds the committed levels to them.
/// </summary>
public static class Promises
{
    /// <summary>
    /// A resting ball up to 0.7 from another group's path counts as blocking it, and one from 1.15
    /// on as clear. Between them, as at 0.9, the level is rejected.
    /// </summary>
    const float PlainlyBlocks = 0.7f;
    const float PlainlyClear = 1.15f;
    const float ObstacleRoom = 1.5f;

    /// <summary>The least room on the screen between a walking figure and a resting ball, as both are drawn.</summary>
    const float DrawnRoom = 0.1f;
    const float Rounding = 0.005f;

    /// <summary>The cosine of the sharpest angle at which paths may meet: 50 degrees.</summary>
    const float SharpestCrossing = 0.643f;

    /// <summary>The promises that a level breaks, in words. The cheapest checks come first.</summary>
    public static IEnumerable<string> BrokenBy(LevelJsonData level)
    {
        Track[] tracks = Track.AllOf(level);
        Walk[] walks = Walk.AllOf(level);
        return Pools(level)
            .Concat(Frame(level, tracks))
            .Concat(RestingBalls(tracks))
            .Concat(Obstacles(level, tracks, walks))
            .Concat(Crossings(tracks))
            .Concat(Pedestrians(level, tracks, walks));
    }

    /// <summary>The moves a level must give at least: a group that a red light holds costs one more.</summary>
    public static int MovesNeeded(LevelJsonData level, Grade grade) =>
        grade.FewestMoves + level.Count(LevelJsonData_Obstacle.TrafficLight);

    public static int Count(this LevelJsonData level, int obstacleType) =>
        level.obstacleArr.Count(obstacle => obstacle.type == obstacleType);

    /// <summary>
    /// Equal for levels whose paths are the same, however mirrored, turned, shifted, renumbered or
    /// reversed: it holds only the distances among the paths' ends.
    /// </summary>
    public static string Fingerprint(LevelJsonData level)
    {
        Vector3[] ends =
        [
            .. level.itemArr.SelectMany(item =>
                new[] { item.ToWorld(item.pathPoint[0]), item.ToWorld(item.pathPoint[^1]) }
            ),
        ];
        // Each end is measured against those before it, so two groups give 4 ends and 6 distances;
        // sorting drops the numbering. Distances are cut to whole sevenths: 3 gives 21.25, then
        // 21. Without the added 0.25, a float error could turn 20.999 into 20.
        var distances = ends.SelectMany((end, i) => ends.Take(i), (a, b) => (int)(Vector3.Distance(a, b) * 7 + 0.25f));
        return string.Join(' ', distances.Order());
    }

    /// <summary>
    /// An obstacle stands on its own group's path, so of that group only the resting balls are
    /// measured. With Rounding taken off, a distance of 1.495 is still enough.
    /// </summary>
    public static bool HasRoomForObstacle(Track[] tracks, Walk[] walks, int group, Vector2 position) =>
        tracks
            .Where(track => track != tracks[group])
            .Select(track => track.DistanceTo(position))
            .Concat(tracks[group].RestingBalls.Select(ball => Vector2.Distance(ball, position)))
            .Concat(walks.Select(walk => walk.DistanceTo(position)))
            .All(distance => distance >= ObstacleRoom - Rounding);

    static IEnumerable<string> Pools(LevelJsonData level)
    {
        // Groups that are not long count as one ball. So 17 short and 13 long groups make 30 + 13
        // = 43 balls, one too many, though both group limits hold.
        int longGroups = level.itemArr.Count(item => item.BallCount == 2);
        (string What, int Count, int Most)[] pools =
        [
            ("short groups", level.itemArr.Length - longGroups, 50),
            ("long groups", longGroups, 20),
            ("balls", level.itemArr.Length + longGroups, 42),
            ("barriers", level.Count(LevelJsonData_Obstacle.Barrier), 20),
            ("columns", level.Count(LevelJsonData_Obstacle.Column), 10),
            ("lights", level.Count(LevelJsonData_Obstacle.TrafficLight), 10),
        ];
        return pools.Where(pool => pool.Count > pool.Most).Select(pool => $"it has more than {pool.Most} {pool.What}");
    }

    static IEnumerable<string> Frame(LevelJsonData level, Track[] tracks)
    {
        // With a camera of 10, the size needed must be 8.5 to 10.005 in width and 7.6 to 10.005 in
        // height.
        Vector2 needed = Framing.SizeNeeded(level, tracks);
        if (level.cameraSize > Framing.LargestCamera)
            yield return "its balls are too small";
        if (Math.Max(needed.X, needed.Y) > level.cameraSize + Rounding)
            yield return "it reaches under the HUD";
        if (needed.X < 0.85f * level.cameraSize)
            yield return "it does not fill the width";
        if (needed.Y < 0.76f * level.cameraSize)
            yield return "it leaves the board half empty";
    }

    static IEnumerable<string> RestingBalls(Track[] tracks)
    {
        foreach (var (a, b) in Pairs(tracks))
        {
            if (
                tracks[a]
                    .RestingBalls.Select(tracks[b].DistanceTo)
                    .Any(distance => distance is > PlainlyBlocks and < PlainlyClear)
            )
                yield return $"one cannot see whether group {a} blocks group {b}";
            if (Touch(tracks[a].StartBalls, tracks[b].StartBalls) || Touch(tracks[a].HomeBalls, tracks[b].HomeBalls))
                yield return $"groups {a} and {b} rest too close together";
        }

        static bool Touch(Vector2[] some, Vector2[] others) =>
            some.Any(ball => others.Any(other => Vector2.Distance(ball, other) < PlainlyClear));
    }

    static IEnumerable<string> Obstacles(LevelJsonData level, Track[] tracks, Walk[] walks) =>
        from obstacle in level.obstacleArr
        where obstacle.type != LevelJsonData_Obstacle.PushButton
        where !HasRoomForObstacle(tracks, walks, obstacle.groupId, tracks[obstacle.groupId].At(obstacle.percent))
        select $"the obstacle of group {obstacle.groupId} has too little room";

    static IEnumerable<string> Crossings(Track[] tracks) =>
        from pair in Pairs(tracks)
        where pair.A < pair.B && LiesAlong(tracks[pair.A], tracks[pair.B])
        select $"paths {pair.A} and {pair.B} lie along each other";

    static bool LiesAlong(Track a, Track b)
    {
        for (int i = 0; i < a.Points.Count; i++)
        {
            var (distance, percent) = b.Nearest(a.Points[i]);
            // Beyond the end of a path there is nothing to lie along.
            if (distance > 1 || percent is <= 0 or >= 1)
                continue;
            // Abs makes opposite headings count as parallel. Point i, counted from 0, is taken to
            // lie at i / (Count - 1) of its path: with 21 points, point 5 is at 0.25.
            float alignment = MathF.Abs(Vector2.Dot(a.HeadingAt(i / (a.Points.Count - 1f)), b.HeadingAt(percent)));
            // Closer than 0.3 the paths may cross, but not too sharply: 60 degrees has cosine 0.5
            // and passes, 40 degrees has 0.77 and fails. Farther off, only paths within about 14
            // degrees of parallel fail.
            if (alignment > (distance < 0.3f ? SharpestCrossing : 0.97f))
                return true;
        }
        return false;
    }

    static IEnumerable<string> Pedestrians(LevelJsonData level, Track[] tracks, Walk[] walks)
    {
        if (walks.Any(walk => !tracks.Any(walk.Crosses)))
            yield return "a pedestrian is in nobody's way";
        (int Group, Vector2 Ball)[] resting =
        [
            .. tracks.Index().SelectMany(track => track.Item.RestingBalls, (track, ball) => (track.Index, ball)),
        ];
        // Zip matches gaps to balls by position, so DrawnGaps must give one gap per ball in the
        // order passed. The set names a group once, however many balls or walks are involved.
        HashSet<int> walkedThrough =
        [
            .. walks.SelectMany(walk =>
                walk.DrawnGaps(resting.Select(rest => rest.Ball), level.cameraRotate)
                    .Zip(resting, (gap, rest) => (gap, rest.Group))
                    .Where(near => near.gap < DrawnRoom)
                    .Select(near => near.Group)
            ),
        ];
        for (int group = 0; group < tracks.Length; group++)
        {
            Track track = tracks[group];
            if (walkedThrough.Contains(group))
                yield return $"a pedestrian walks through group {group}";
            if (walks.Any(walk => track.DistanceTo(walk.From) < PlainlyClear))
                yield return $"a pedestrian starts on path {group}";
            Walk[] crossing = Array.FindAll(walks, walk => walk.Crosses(track));
            // A group that no walk crosses is skipped, as LeaveWindow reads walks[0]. For the
            // others, both directions need a window.
            if (crossing.Length > 0 && !(LeaveWindow(crossing, track, false) && LeaveWindow(crossing, track, true)))
                yield return $"the pedestrians leave group {group} less than a second";
        }
    }

    /// <summary>
    /// Steps through time in search of a full second in which all the walks let the track pass. A
    /// single bad check sets the count back to 0. It takes 21 good checks in a row, because 21
    /// checks span 20 intervals of 0.05 s.
    /// </summary>
    static bool LeaveWindow(Walk[] walks, Track track, bool backwards)
    {
        const int ChecksPerSecond = 20;
        // Only pedestrians who keep in step leave the same window again and again.
        if (walks.Any(walk => MathF.Abs(walk.Period - walks[0].Period) > Rounding))
            return false;
        int clear = 0;
        // The two seconds beyond the period let a window that straddles its end be seen whole. A
        // period of 4 gives up to 120 checks, from 0 to 5.95 s.
        for (int check = 0; check < (walks[0].Period + 2) * ChecksPerSecond && clear <= ChecksPerSecond; check++)
        {
            float seconds = check / (float)ChecksPerSecond;
            clear = walks.All(walk => walk.LetsPass(track, backwards, seconds)) ? clear + 1 : 0;
        }
        return clear > ChecksPerSecond;
    }

    /// <summary>
    /// Gives both orders of a pair, since a blocking b differs from b blocking a: 3 tracks give 6
    /// pairs.
    /// </summary>
    static IEnumerable<(int A, int B)> Pairs(Track[] tracks) =>
        from a in Enumerable.Range(0, tracks.Length)
        from b in Enumerable.Range(0, tracks.Length)
        where a != b
        select (a, b);
}
