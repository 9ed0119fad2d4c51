/*
 * Reports level progress to analytics, reading the level from LevelSetting at the moment of each
 * call, so an event must be sent before the current level changes. Custom events all pass through
 * OnCustomEvent, while begin, complete and fail also have calls of their own on the SDK. When
 * SdkHelper.Analysis is null, nothing is sent.
 */
using static System.FormattableString;

// Analytics events that say in which level they happened.
public static partial class GameHelper
{
    const int LastDayOfPassEvents = 15;

    static string CurrentLevelLabel => LevelFormat(GetLevel());
    static string CurrentLevelName => $"{GetLevelKey()}_{CurrentLevelLabel}";

    public static string GetLevelKey() => $"Level_{LevelSetting.Type}";

    public static int GetLevel() => LevelSetting.GetCurrentLevelLastId();

    /// <summary>A level's label: "L_0012", or month and day for a calendar level, as in "L_03_28".</summary>
    public static string LevelFormat(int level)
    {
        if (LevelSetting.Type != LevelType.Calendar)
            return Invariant($"L_{level:D4}");
        // Both parts count from zero, so 2 and 27 become "L_03_28".
        FrameworkTools.DetachInt(level, out int month, out int day);
        return Invariant($"L_{month + 1:D2}_{day + 1:D2}");
    }

    public static void OnCustomEvent(string _event, string _flag, string _params) =>
        SdkHelper.Analysis?.OnEvent(_event, _flag, _params);

    public static void OnCustomLevelEvent(string _event) => OnCustomEvent(_event, GetLevelKey(), CurrentLevelLabel);

    /// <summary>
    /// The level number joins the key here, leaving the last argument free for a value; calendar
    /// levels also show the plain number, not month and day.
    /// </summary>
    public static void OnCustomLevelEvent_Params(string _event, string _flag) =>
        OnCustomEvent(_event, Invariant($"{GetLevelKey()}_{GetLevel():D4}"), _flag);

    public static void OnCustomLevelEnter()
    {
        OnCustomLevelEvent("Level_Enter");
        int id = LevelSetting.GetCurrentLevelId();
        // Only an id above the stored one counts as a first entry: with 7 stored, entering 8 sends
        // both events and stores 8, and entering 8 again sends just Level_Enter.
        if (id <= LevelSetting.GetLevelOnceBeginId(LevelSetting.Type))
            return;
        OnCustomLevelEvent("Level_Once_Enter");
        LevelSetting.SetLevelOnceBeginId(LevelSetting.Type, id);
    }

    public static void OnCustomLevelBegin() => OnCustomLevelEvent("Level_Start");

    public static void OnCustomLevelSuccess() => OnCustomLevelEvent("Level_Victory");

    public static void OnCustomLevelFail(string reason) =>
        OnCustomEvent(GetLevelKey() + "_Fail", CurrentLevelLabel, reason);

    public static void OnLevelBegin() => SdkHelper.Analysis?.OnLevelBegin(CurrentLevelName);

    public static void OnLevelComplete() => SdkHelper.Analysis?.OnLevelComplete(CurrentLevelName);

    public static void OnLevelFail() => SdkHelper.Analysis?.OnLevelFail(CurrentLevelName, "Fail");

    public static void OnCustomLevelPassByDay()
    {
        int day = DateHelper.I.GetDayNumber();
        // Day 15 still sends "Level_Pass_D15"; day 16 sends nothing.
        if (day <= LastDayOfPassEvents)
            OnCustomLevelEvent(Invariant($"Level_Pass_D{day}"));
    }

    public static void OnCustomLevelEvent_Params_UI_Time(GameCollectUI uI_flag, bool isIntMode) =>
        OnCustomLevelEvent_Params(
            $"Level_Time_{uI_flag}",
            isIntMode ? GameCollect.I.GetTimeIntFormat(uI_flag) : GameCollect.I.GetTimeFloatFormat(uI_flag)
        );
}
