using System.Globalization;

/// <summary>
/// Runs each test as a new player on the game's real tables, with every record, countdown and red-dot rule registered
/// as start-up registers them. No scene is loaded and no pool is filled.
/// </summary>
public abstract class GameDataTest : FrameworkTest
{
    protected GameDataTest() => LoadGameData();

    protected static DataTables Tables => DataTables.I;
    protected static SettingNode_PlayerSetting Player => GlobalSetting.PlayerSetting;

    protected static T Record<T>()
        where T : GlobalSettingNode => GlobalSetting.Get<T>();

    protected static DateTimeOffset At(string time) => DateTimeOffset.Parse(time, CultureInfo.InvariantCulture);

    /// <summary>Makes a normal level the one in play.</summary>
    protected static void ReachLevel(int id)
    {
        LevelSetting.Type = LevelType.Normal;
        LevelSetting.SetLevelId(LevelType.Normal, id);
        GameHelper.CheckLevelProgress();
    }

    /// <summary>Quits, lets the wall clock run on (or back), and starts again on what was stored.</summary>
    protected void Restart(double secondsLater = 0) => RestartAt(Host.Now.AddSeconds(secondsLater));

    protected void RestartAt(DateTimeOffset time)
    {
        RestartFramework();
        Host.Now = time;
        LoadGameData();
    }

    /// <summary>Ends this frame, dies without any quit handling, and starts again.</summary>
    protected void KillAndRestart()
    {
        RunFrames();
        RestartFramework(quit: false);
        LoadGameData();
    }

    /// <summary>Quits, changes the files in the data folder as an editor would, and starts again.</summary>
    protected void RestartWithFilesChanged(Action change)
    {
        RestartFramework(whileStopped: change);
        LoadGameData();
    }

    /// <summary>Quits, changes one stored value as an editor would, and starts again.</summary>
    protected void RestartWithStored(string file, string key, string json) => RestartWithStored((file, key, json));

    /// <summary>Quits, changes stored values as an editor would, and starts again.</summary>
    protected void RestartWithStored(params (string File, string Key, string Json)[] values)
    {
        RestartFramework();
        foreach (var (file, key, json) in values)
            SaveFile.Open(file).Set(key, System.Text.Json.Nodes.JsonNode.Parse(json));
        LoadGameData();
    }

    /// <summary>Starts over as a new player, at a time and in a zone so many hours from UTC.</summary>
    protected void InstallAt(string time, int zoneHours = 0)
    {
        RestartFramework();
        Directory.Delete(Host.DataFolder, recursive: true);
        Directory.CreateDirectory(Host.DataFolder);
        Host.Now = At(time);
        Host.TimeZone = TimeZoneInfo.CreateCustomTimeZone("Test", TimeSpan.FromHours(zoneHours), "Test", "Test");
        LoadGameData();
    }

    /// <summary>Goes to the background, moves the wall clock, and comes back.</summary>
    protected void Away(double seconds)
    {
        Runtime.SetPaused(true);
        Host.Now = Host.Now.AddSeconds(seconds);
        Runtime.SetPaused(false);
    }

    static void LoadGameData()
    {
        DataTables.I = new();
        LevelSetting.I = new();
        GlobalSetting.I = new();
        RedPointManager.I = new();
        TableReader.ReadAll(path => Assets.Load<TextFile>(path)?.Text, Tables);

        // The calendar record only sorts its levels by icon, so it can do without them.
        CacheManager.Object.SetObject(GameHelper.GetFileName((int)LevelType.Calendar), new LevelConfigData());

        new SceneObject(nameof(TimerCountdown)).Add<TimerCountdown>();
        GameHelper.InitData();
        LevelSetting.Init();
        Progression.AddRecords();
        Progression.AddCountdowns();
        Progression.AddRedPoints();
        Progression.AddExtensionRecords();
        // As at the end of the game's loading, by when every kept key has been read.
        Storage.EveryKeyIsAskedFor();
    }
}
