/// <summary>
/// The record of one level: its camera pose, pieces, pedestrians, obstacles and moves. A piece's
/// index in <see cref="itemArr"/> is its group id.
/// </summary>
public partial class LevelJsonData
{
    public float cameraSize;
    public Vector3 cameraPos;
    public Vector3 cameraRotate;
    public LevelJsonData_Item[] itemArr = [];
    public LevelJsonData_WalkMan[] walkManArr = [];
    public LevelJsonData_Obstacle[] obstacleArr = [];

    /// <summary>The design id, by which the order tables name the level.</summary>
    public int Id;
    public string Type = "";
    public string? Flag;
    public string UnionKey = "";
    public int MoveCount;

    /// <summary>Gives the level its id, its kind, its flag if any, and the union key they make.</summary>
    public void Identify(int id, string type, string? flag = null)
    {
        Id = id;
        Type = type;
        Flag = flag;
        UnionKey = FormattableString.Invariant($"{id}{(flag is null ? "" : "_")}{flag}");
    }

    /// <summary>Checks what the level builder relies on.</summary>
    /// <exception cref="InvalidDataException">Names the asset, the level and the broken rule.</exception>
    public void Validate(string asset)
    {
        if (BrokenRule() is { } rule)
            throw new InvalidDataException($"{asset}, level {Id}: {rule}.");
    }

    string? BrokenRule()
    {
        // A file may say null where the fields' types say otherwise.
        if (itemArr is null || itemArr.Length == 0)
            return "a level needs at least one piece";
        int stub = Array.FindIndex(itemArr, item => item?.pathPoint is not { Length: >= 2 });
        if (stub >= 0)
            return $"every path needs at least two points, and that of piece {stub} has fewer";

        var obstacles = obstacleArr ?? [];
        var controlled = new HashSet<int>();
        foreach (var obstacle in obstacles)
        {
            if (obstacle is null)
                return "an obstacle is empty";
            if (obstacle.groupId < 0 || obstacle.groupId >= itemArr.Length)
                return $"every obstacle must name a piece, and there is no piece {obstacle.groupId}";
            if (obstacle.type == LevelJsonData_Obstacle.PushButton && !controlled.Add(obstacle.status))
                return $"no two push buttons may control the same piece, and two control piece {obstacle.status}";
        }
        foreach (var obstacle in obstacles)
        {
            if (obstacle.type == LevelJsonData_Obstacle.Column && !controlled.Contains(obstacle.groupId))
                return $"every column needs a push button, and that of piece {obstacle.groupId} has none";
        }
        return null;
    }
}
