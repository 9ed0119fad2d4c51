/*
 * Gathers the paths, walks and obstacles of a board in plan coordinates and turns them into one
 * level record. A group's number is its place in the list of pieces, and obstacles refer to groups
 * by that number, so a change of order must renumber both. ToRecord places the paths and walks
 * first, then picks the side of each post, and sizes the camera last from the result.
 */
namespace Rollhome.LevelMaker;

/// <summary>A level in the making, seen from above. <see cref="ToRecord"/> centres it and frames it.</summary>
public sealed class Draft
{
    /// <summary>A ball that starts on another group's hole steps this far aside, so that both show.</summary>
    const float StepOffHole = 0.6f;

    /// <summary>
    /// Points run from the start to the hole. The caller's array is kept, not copied, and Reverse
    /// turns it round in place.
    /// </summary>
    sealed record Piece(Vector2[] Points, string Type);

    readonly List<Piece> pieces = [];
    readonly List<Walk> walks = [];

    public int Groups => pieces.Count;
    public List<LevelJsonData_Obstacle> Obstacles { get; } = [];

    public void AddPiece(Vector2[] points, bool isLong) =>
        pieces.Add(new Piece(points, isLong ? LevelJsonData_Item.Long : ""));

    /// <summary>A short walk is taken slowly, or it would leave no gap to roll through.</summary>
    public void AddWalk(Vector2 from, Vector2 to) =>
        walks.Add(new Walk(from, to, Vector2.Distance(from, to) < 5 ? 1.1f : 1.4f));

    /// <summary>
    /// The button lies at percent 1, the hole end of its group, and its status holds the number of
    /// the column's group. Neither group need have been added yet.
    /// </summary>
    public void AddColumn(int group, float percent, int buttonGroup)
    {
        AddObstacle(LevelJsonData_Obstacle.Column, group, percent, 0);
        AddObstacle(LevelJsonData_Obstacle.PushButton, buttonGroup, 1, group);
    }

    public void AddObstacle(int type, int group, float percent, int status) =>
        Obstacles.Add(
            new LevelJsonData_Obstacle
            {
                type = type,
                groupId = group,
                percent = percent,
                status = status,
            }
        );

    /// <summary>
    /// This replaces the type, so a long group stops being long.
    /// </summary>
    public void Gild(int group) => pieces[group] = pieces[group] with { Type = LevelJsonData_Item.Golden };

    /// <summary>Swaps the start and the hole of a group that carries no obstacle yet.</summary>
    public void Reverse(int group) => Array.Reverse(pieces[group].Points);

    /// <summary>Renumbers the groups: group <c>order[i]</c> becomes group i.</summary>
    public void Reorder(int[] order)
    {
        // The copy is needed because the loop overwrites entries that it has still to read.
        Piece[] before = [.. pieces];
        for (int i = 0; i < order.Length; i++)
            pieces[i] = before[order[i]];
        foreach (var obstacle in Obstacles)
        {
            // This looks up the inverse: with order 2, 0, 1, an obstacle of group 2 moves to 0 and
            // one of group 0 to 1. A group missing from the order would give -1.
            obstacle.groupId = Array.IndexOf(order, obstacle.groupId);
            // Only a button's status is a group number; for other types it must stay as it is.
            if (obstacle.type == LevelJsonData_Obstacle.PushButton)
                obstacle.status = Array.IndexOf(order, obstacle.status);
        }
    }

    /// <summary>The level's record, still without its id and move count.</summary>
    public LevelJsonData ToRecord()
    {
        Vector2[] all =
        [
            .. pieces.SelectMany(piece => piece.Points),
            .. walks.SelectMany(walk => new[] { walk.From, walk.To }),
        ];
        // The middle of the bounding box, so x from 0 to 6 becomes -3 to 3. SizeNeeded measures
        // from the origin and relies on this. A draft without any points throws here.
        Vector2 centre = (all.Aggregate(Vector2.Min) + all.Aggregate(Vector2.Max)) / 2;
        var level = new LevelJsonData
        {
            cameraPos = Tidy(Framing.CameraPosition),
            cameraRotate = Framing.CameraRotation,
            itemArr =
            [
                .. pieces.Select(piece => new LevelJsonData_Item
                {
                    type = piece.Type,
                    pathPoint = [.. PathOf(piece).Select(point => Place(point, 0))],
                }),
            ],
            walkManArr =
            [
                .. walks.Select(walk => new LevelJsonData_WalkMan
                {
                    speed = walk.Speed,
                    length = Tidy(walk.Length),
                    pos = Place(walk.From, LevelJsonData_WalkMan.Height),
                    rotate = new Vector3(
                        0,
                        MathF.Round(
                            float.RadiansToDegrees(MathF.Atan2(walk.To.X - walk.From.X, walk.To.Y - walk.From.Y))
                        ) + 0,
                        0
                    ),
                }),
            ],
            obstacleArr = [.. Obstacles.OrderBy(obstacle => obstacle.groupId)],
        };

        Track[] tracks = Track.AllOf(level);
        // The record holds these same obstacle objects, so the sides chosen here reach it, and
        // SizeNeeded must run afterwards to count the posts where they stand.
        foreach (var obstacle in Obstacles.Where(obstacle => Roadside.HasPost(obstacle.type)))
            Roadside.Settle(obstacle, tracks);
        Vector2 needed = Framing.SizeNeeded(level, tracks);
        // Rounded up to a tenth, so 9.31 becomes 9.4 and nothing is cut off.
        level.cameraSize = Math.Max(Framing.SmallestCamera, MathF.Ceiling(Math.Max(needed.X, needed.Y) * 10) / 10);
        return level;

        Vector3 Place(Vector2 point, float height) => Tidy(new Vector3(point.X - centre.X, height, point.Y - centre.Y));
    }

    IEnumerable<Vector2> PathOf(Piece piece)
    {
        Vector2 start = piece.Points[0];
        // The step goes towards the second point, which must differ from the first. From 0,0
        // towards 0,1.5 the ball starts at 0,0.6, while the piece itself stays unchanged.
        if (pieces.Exists(other => Vector2.Distance(other.Points[^1], start) < 0.1f))
            start += Vector2.Normalize(piece.Points[1] - start) * StepOffHole;
        return piece.Points.Skip(1).Prepend(start);
    }

    static Vector3 Tidy(Vector3 v) => new(Tidy(v.X), Tidy(v.Y), Tidy(v.Z));

    // Adding zero turns -0 into 0, which keeps the files neat.
    static float Tidy(float value) => MathF.Round(value, 3) + 0;
}
