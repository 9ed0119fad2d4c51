/// <summary>
/// Notices while the game runs that a day has turned: the UTC midnight that starts the daily tasks, the local
/// midnight that moves the calendar on, the 24 hours after a sign-in and the Monday that ends a league week. A
/// window may stay open for days, and each is then brought up to date as on return from the background.
/// </summary>
public class DayWatch : Component
{
    SettingNode_DailyTask tasks = null!;
    SettingNode_Calendar calendar = null!;
    SettingNode_DailySign signIn = null!;
    SettingNode_Rank league = null!;
    float sinceCheck;

    /// <summary>Watches from now on, for the whole run, over the records that are registered by now.</summary>
    public static void Begin()
    {
        var watch = new SceneObject(nameof(DayWatch)).Add(
            new DayWatch
            {
                tasks = GlobalSetting.Get<SettingNode_DailyTask>(),
                calendar = GlobalSetting.Get<SettingNode_Calendar>(),
                signIn = GlobalSetting.Get<SettingNode_DailySign>(),
                league = GlobalSetting.Get<SettingNode_Rank>(),
            }
        );
        Scenes.Keep(watch.Owner);
    }

    /// <summary>Each check does nothing unless its day has turned, so each turn is handled once.</summary>
    public void Check()
    {
        tasks.CheckTask();
        calendar.CheckDay();
        signIn.CheckDay();
        league.CheckWeek();
    }

    protected override void Frame()
    {
        sinceCheck += Clock.RealDelta;
        if (sinceCheck < 1f)
            return;
        sinceCheck -= 1f;
        Check();
    }
}
