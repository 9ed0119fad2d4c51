using System.Text.Json.Nodes;

/// <summary>A new player's game, on which a test boots the platform services and reads what they logged.</summary>
public abstract class ServicesTest : GameDataTest
{
    protected static HouseAds House => Scenes.Find<HouseAds>()!;
    protected string LogPath => Path.Combine(Host.DataFolder, AnalyticsLog.FileName);

    /// <summary>Boots as the first scene does, and runs until the first ads have loaded.</summary>
    protected void Boot(string abTestKey = SdkHelper.AbTestKey, Func<OutsideServices, OutsideServices>? replace = null)
    {
        SdkHelper.Build(abTestKey, replace);
        RunFrames();
        Runtime.SetPaused(false);
        RunFrames(2);
        TarnAdHelper.Init();
    }

    /// <summary>A service's events since the last call to <see cref="ClearLog"/>, as "name field=value".</summary>
    protected string[] Logged(string service) =>
        [
            .. from line in File.ReadLines(LogPath)
            let entry = JsonNode.Parse(line)!
            where (string?)entry["service"] == service
            let fields = entry["fields"]?.AsObject().Select(field => $" {field.Key}={field.Value}") ?? []
            select entry["event"] + string.Concat(fields),
        ];

    protected void ClearLog() => File.WriteAllText(LogPath, "");

    protected static void Enter(int id, LevelType type = LevelType.Normal)
    {
        LevelSetting.Type = type;
        LevelSetting.SetLevelId(type, id);
        LevelSetting.SetLevelLastId(type, id);
    }
}
