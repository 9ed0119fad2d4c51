/// <summary>
/// Notices while the game runs that a day has turned: the UTC midnight that starts the daily tasks, the local
/// midnight that moves the calendar on, the 24 hours after a sign-in and the Monday that ends a league week. A
/// window may stay open for days, and each is then brought up to date as on return from the background.
/// </summary>
public sealed class DayWatch
{
    readonly SettingNode_DailyTask tasks = GlobalSetting.Get<SettingNode_DailyTask>();
    readonly SettingNode_Calendar calendar = GlobalSetting.Get<SettingNode_Calendar>();
    readonly SettingNode_DailySign signIn = GlobalSetting.Get<SettingNode_DailySign>();
    readonly SettingNode_Rank league = GlobalSetting.Get<SettingNode_Rank>();

    /// <summary>Watches from now on, at every second of the countdowns, over the records that are registered by now.</summary>
    public static void Begin() => TimerCountdown.I.OnSecond += new DayWatch().Check;

    /// <summary>Each check does nothing unless its day has turned, so each turn is handled once.</summary>
    public void Check()
    {
        tasks.CheckTask();
        calendar.CheckDay();
        signIn.CheckDay();
        league.CheckWeek();
    }
}
