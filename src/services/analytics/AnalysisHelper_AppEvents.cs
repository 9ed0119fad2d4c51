/*
 * Sends events and level progress to an app-events service. The service is started from
 * OnApplication and not from Init, and OnEvent drops whatever arrives before it reports itself
 * initialized. The level calls all go through OnEvent too; begin, complete and fail share one
 * event name and differ in their status field.
 */
namespace Rv.Sdk.Helper;

/// <summary>A service that counts app events and activations.</summary>
public interface IAppEventsSdk
{
    bool IsInitialized { get; }

    void Initialize(Action done);
    void ActivateApp();
    void LogEvent(string name, float value, Dictionary<string, object?> parameters);
}

/// <summary>The app-event back end. Its service starts at the first resume; events before that are dropped.</summary>
public sealed class AnalysisHelper_AppEvents(IAppEventsSdk sdk) : AnalysisBaseHelper
{
    public const string player_level = "player_level";
    public const string mission_status = "status";
    public const string mission_status_begin = "begin";
    public const string mission_status_complete = "complete";
    public const string mission_status_fail = "fail";

    const string LevelEvent = "level_achieved";

    public bool isInit;

    public override void OnApplication(bool isPause)
    {
        // Clearing the flag lets the next resume ask again if the service had not finished
        // starting before the pause. Once it has, the flag no longer matters, as IsInitialized is
        // tested first.
        if (isPause)
            isInit = false;
        else if (sdk.IsInitialized)
            sdk.ActivateApp();
        else if (!isInit)
        {
            // Set before the call, so that another resume during a slow start does not start the
            // service twice.
            isInit = true;
            sdk.Initialize(OnInitialized);
        }
    }

    public override void OnEvent(string _event, Dictionary<string, object?> _params)
    {
        if (sdk.IsInitialized)
            sdk.LogEvent(_event, 1, _params);
    }

    public override void OnLevelBegin(string _levelName) =>
        OnEvent(LevelEvent, Mission(_levelName, mission_status_begin));

    public override void OnLevelComplete(string _levelName) =>
        OnEvent(LevelEvent, Mission(_levelName, mission_status_complete));

    /// <summary>
    /// Copies the common fields and adds one: failing level "12" for "time" logs level = 12, status
    /// = fail, reason = time.
    /// </summary>
    public override void OnLevelFail(string _levelName, string _reason) =>
        OnEvent(LevelEvent, new(Mission(_levelName, mission_status_fail)) { ["reason"] = _reason });

    public override void PlayLevel(int _level) => OnEvent(player_level, new() { [player_level] = _level });

    static Dictionary<string, object?> Mission(string level, string status) =>
        new() { ["level"] = level, [mission_status] = status };

    /// <summary>
    /// The resume that started the service took the Initialize branch and did not activate the app,
    /// so that is done here.
    /// </summary>
    void OnInitialized()
    {
        RvDebug.Info("AppEvents Init  Over" + sdk.IsInitialized);
        sdk.ActivateApp();
    }
}
