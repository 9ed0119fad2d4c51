/*
 * Turns one level's JSON object into a LevelJsonData. The string overload opens the document and
 * hands its root to the JsonElement overload, which reads the camera, then each piece, then the id
 * fields and the pedestrians. Obstacles are written inside their piece, so ParseItem appends them
 * to one list shared by the whole level, tagged with the piece's index as group id. A missing
 * camera, data, piece or paths property throws; obstacles, pedestrians and car type may be absent.
 */
using System.Text.Json;

// The text form that the level-design tool writes. Its lists of numbers are texts joined by commas.
public partial class LevelJsonData
{
    const int UnlimitedMoves = 999;

    static readonly (string Key, int Type)[] ObstacleKeys =
    [
        ("barrier", LevelJsonData_Obstacle.Barrier),
        ("c_barrier", LevelJsonData_Obstacle.Column),
        ("push_button", LevelJsonData_Obstacle.PushButton),
        ("traffic_light", LevelJsonData_Obstacle.TrafficLight),
    ];

    public static LevelJsonData Parse(string json)
    {
        // Disposing the document on return is harmless, because the level keeps only numbers and
        // strings read out of it, no JsonElement.
        using var document = JsonDocument.Parse(json);
        return Parse(document.RootElement);
    }

    public static LevelJsonData Parse(JsonElement jsonData)
    {
        string[] data = Text(jsonData.GetProperty("data")).Split(',');
        float[] camera = Numbers(jsonData.GetProperty("camera"));
        // Filled as a side effect while itemArr is built. Initializers run in written order, so
        // obstacleArr must stay below itemArr or it would copy an empty list.
        var obstacles = new List<LevelJsonData_Obstacle>();
        var level = new LevelJsonData
        {
            cameraSize = camera[0],
            cameraPos = camera.GetVector3(1),
            cameraRotate = camera.GetVector3(4),
            itemArr =
            [
                .. jsonData
                    .GetProperty("piece")
                    .EnumerateArray()
                    .Select((piece, id) => ParseItem(piece, obstacles, id)),
            ],
            obstacleArr = [.. obstacles],
            MoveCount = UnlimitedMoves,
        };
        // The text is id, kind and an optional flag: "12,Country,x" gives the union key "12_x",
        // while "12,Normal" gives "12".
        level.Identify(Integer(data[0]), data[1], data.Length == 3 ? data[2] : null);
        if (jsonData.TryGetProperty("pedestrian", out var pedestrians))
            level.walkManArr = [.. pedestrians.EnumerateArray().Select(ParseWalkMan)];
        return level;
    }

    /// <summary>Reads piece <paramref name="id"/> and appends its obstacles to the list.</summary>
    public static LevelJsonData_Item ParseItem(JsonElement jsonData, List<LevelJsonData_Obstacle> obsList, int id)
    {
        float[] pose = Numbers(jsonData.GetProperty("piece"));
        // Three numbers make a point; the integer division drops one or two left over at the end.
        float[] path = Numbers(jsonData.GetProperty("paths"));
        var item = new LevelJsonData_Item
        {
            itemPos = pose.GetVector3(0),
            itemRotate = pose.GetVector3(3),
            pathPoint = [.. Enumerable.Range(0, path.Length / 3).Select(i => path.GetVector3(3 * i))],
            type = jsonData.TryGetProperty("car_type", out var type) ? Text(type) : "",
        };
        ParseObstale(jsonData, id, obsList);
        return item;
    }

    public static void ParseObstale(JsonElement jsonData, int groupId, List<LevelJsonData_Obstacle> obsList)
    {
        // A piece holds at most one obstacle of each kind, added in the table's order.
        foreach (var (key, type) in ObstacleKeys)
        {
            if (jsonData.TryGetProperty(key, out var obstacle))
                obsList.Add(ParseObstale_ByType(type, Text(obstacle), groupId));
        }
    }

    public static LevelJsonData_Obstacle ParseObstale_ByType(int type, string obsData, int groupId)
    {
        string[] fields = obsData.Split(',');
        // A light names its side first; from there on all four kinds read alike.
        bool isLight = type == LevelJsonData_Obstacle.TrafficLight;
        // A barrier "True,0.5,Forward" gets status 1, percent 0.5 and no turn. A light
        // "True,False,0.5,Back" is mirrored, with status 0, percent 0.5 and a half turn. A
        // button's first field is a group number, so switchedOn goes unused there. The direction
        // is taken from the end, whatever lies between.
        int first = isLight ? 1 : 0;
        int switchedOn = fields[first] == "True" ? 1 : 0;
        return new LevelJsonData_Obstacle
        {
            type = type,
            groupId = groupId,
            isMirror = isLight && fields[0] == "True",
            status = type == LevelJsonData_Obstacle.PushButton ? Integer(fields[0]) : switchedOn,
            percent = Number(fields[first + 1]),
            localRotate = fields[^1] == "Forward" ? Vector3.Zero : new Vector3(0, 180, 0),
        };
    }

    static LevelJsonData_WalkMan ParseWalkMan(JsonElement jsonData)
    {
        float[] numbers = Numbers(jsonData);
        return new LevelJsonData_WalkMan
        {
            speed = numbers[0],
            length = numbers[1],
            pos = numbers.GetVector3(2),
            rotate = numbers.GetVector3(5),
        };
    }

    /// <summary>
    /// GetString throws on a JSON number or array, so even lists of numbers must be quoted; a JSON
    /// null reads as empty text.
    /// </summary>
    static string Text(JsonElement element) => element.GetString() ?? "";

    static float[] Numbers(JsonElement element) => Text(element).ToFloatArray();

    static float Number(string text) => text.ToFloatArray()[0];

    static int Integer(string text) => FrameworkTools.stringToIntArray(text)[0];
}
