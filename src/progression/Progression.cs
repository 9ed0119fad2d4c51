/// <summary>
/// Brings the player's progression to life, in the order its pieces depend on each other: the records, then their
/// countdowns, then the red-dot rules, then the records of the home screen. The tables and levels come first.
/// </summary>
public static class Progression
{
    public static void AddRecords()
    {
        var store = GlobalSetting.Create();
        store.Init();
        store.Add(new SettingNode_DailySign(), isUsingGlobalSetting: true);
        store.Add(new SettingNode_LevelTask(), isUsingGlobalSetting: true);
        store.Add(new SettingNode_Challenge(), isUsingGlobalSetting: false);
        store.Add(new SettingNode_Calendar(), isUsingGlobalSetting: false);
        GlobalSetting.PlayerSetting = store.Add(new SettingNode_PlayerSetting(), isUsingGlobalSetting: true);
        store.Add(new SettingNode_IdleBall(), isUsingGlobalSetting: false);
        store.Add(new SettingNode_PartialBall(), isUsingGlobalSetting: false);
        store.Add(new SettingNode_Shop(), isUsingGlobalSetting: false);
        store.Add(new SettingNode_CountryLevel(), isUsingGlobalSetting: false);
    }

    /// <summary>Registers every countdown, which settles the time that passed while the game was closed.</summary>
    public static void AddCountdowns()
    {
        var countdowns = TimerCountdown.I;
        countdowns.RegisterNode(new TimerCountdownNode_Power { key = nameof(TCDItem.Power) });
        countdowns.RegisterNode(new TimerCountdownNode { key = nameof(TCDItem.LevelTask) });
        for (int i = 0; i < DataTables.I.GetArray<Partial_Ball>().Length; i++)
            countdowns.RegisterNode(new TimerCountdownNode_PartialBall { key = TCDItem.Collect.Key(i), Id = i });
        for (int i = 0; i < DataTables.I.Get<IdleBall>().IdleInfo.Length; i++)
            countdowns.RegisterNode(new TimerCountdownNode_IdleBall { key = TCDItem.IdelBall.Key(i), Id = i });
    }

    public static void AddRedPoints() => RedPointManager.Create().Init();

    public static void AddExtensionRecords()
    {
        var store = GlobalSetting.GetInstance();
        store.Add(new SettingNode_HeadInfo(), isUsingGlobalSetting: true);
        store.Add(new SettingNode_Rank(), isUsingGlobalSetting: false);
        store.Add(new SettingNode_DailyTask(), isUsingGlobalSetting: true);
        store.Add(new SettingNode_LeveRace(), isUsingGlobalSetting: true);
        RedPointManager.RegisterNode(new RPLN_DailyTask().Init());
        DayWatch.Begin();
    }

    /// <summary>
    /// Counts a win in the league and the race. The level controller calls it for the "GameWin" it accepts, before it
    /// advances the level; they do not listen for the command themselves, since a repeated or late one must not count.
    /// </summary>
    public static void CountWin()
    {
        GlobalSetting.Get<SettingNode_Rank>().CountWin();
        GlobalSetting.Get<SettingNode_LeveRace>().CountWin();
    }
}
