using System.Globalization;

/// <summary>
/// Knows which screen was entered last, reports it when the game goes to the background, and times how long a screen
/// was open. All its times are real seconds since the start.
/// </summary>
public class GameCollect : Singleton<GameCollect>
{
    const int StepSeconds = 5;
    const int LongestSeconds = 30;

    public GameCollectUI ui_flag;

    /// <summary>When each screen was last entered.</summary>
    public readonly Dictionary<GameCollectUI, float> RecordTimeStamp = [];
    public float BackGroundTime;
    public float FrontGroundTime;

    public static void CreateInstance()
    {
        if (I == null)
            FrameworkMain.instance.OnPause += Create().OnPause;
    }

    public void UIChange(GameCollectUI ui, bool isRecordTimeStamp = true)
    {
        ui_flag = ui;
        RecordTimeStamp[ui] = Clock.RealTime;
    }

    /// <summary>The screen's time less the last stay in the background, or -1. Asking uses the start time up.</summary>
    public float GetTimeStamp(GameCollectUI ui)
    {
        if (!RecordTimeStamp.Remove(ui, out float start))
            return -1;
        float away = start < BackGroundTime ? FrontGroundTime - BackGroundTime : 0;
        return Clock.RealTime - start - away;
    }

    public string GetTimeFloatFormat(GameCollectUI ui) => GetTimeStamp(ui).ToString("F1", CultureInfo.InvariantCulture);

    /// <summary>The screen's whole seconds, capped, and rounded up to a step.</summary>
    public string GetTimeIntFormat(GameCollectUI ui)
    {
        int seconds = Math.Clamp((int)GetTimeStamp(ui), 0, LongestSeconds);
        return ((seconds + StepSeconds - 1) / StepSeconds * StepSeconds).ToString(CultureInfo.InvariantCulture);
    }

    public void UICacheSetInt(GameCollectUI ui, string key, int v) => Counters(ui, true)!.SetInt($"{ui}_{key}", v);

    public void UICacheAddInt(GameCollectUI ui, string key, int v) => Counters(ui, true)!.AddInt($"{ui}_{key}", v);

    public int UICacheGetInt(GameCollectUI ui, string key, int v) => Counters(ui, false)?.GetInt($"{ui}_{key}", v) ?? v;

    public void UIClearCache(GameCollectUI ui) => Counters(ui, false)?.Clear();

    static CacheGroup? Counters(GameCollectUI ui, bool create) => CacheManager.instance.GetGroup(ui.ToString(), create);

    void OnPause(bool isPause)
    {
        if (!isPause)
        {
            FrontGroundTime = Clock.RealTime;
            return;
        }
        BackGroundTime = Clock.RealTime;
        GameHelper.OnCustomLevelEvent_Params("Level_BackGround", ui_flag.ToString());
    }
}
