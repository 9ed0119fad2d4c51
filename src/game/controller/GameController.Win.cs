// A won level: its reward, what it counts for, and the way to the win screen.
public partial class GameController
{
    public override void OnGameWin()
    {
        RvTouchHelper.I.IsAcitve = false;
        GlobalSetting.Get<SettingNode_DailyTask>().UpdateAllTask(manager.Tally);
        Progression.CountWin();

        LevelType type = LevelSetting.Type;
        if (type == LevelType.Mutistory)
        {
            ClimbFloor();
        }
        else
        {
            RecordWin(type, LevelSetting.GetCurrentLevelLastId());
            ShowResult(Hud.GetResultUI()).Forget();
        }
        if (type == LevelType.Normal)
            ShowAppReview();
        LevelNext();
    }

    public override void LevelNext()
    {
        LevelSetting.LevelPass(LevelSetting.Type);
        nextType = LevelSetting.PassEndCheck();
    }

    public async Task ShowResult(string uiString)
    {
        if (Config.delay_to_show_result > 0)
            await this.Delay(Config.delay_to_show_result);
        await AfterBonus();
        await Hud.Hide();
        UIManager.instance.OpenUI(uiString);
    }

    public void ShowAppReview()
    {
        if (Config.rate_us_level == LevelSetting.GetLevelLastId(LevelType.Normal))
            AppReview.I?.Show();
    }

    /// <summary>Keys in the "Default" cache group under which a win leaves what its screen shows.</summary>
    public const string LevelRewardKey = "LevelReward",
        LevelTaskAddKey = "LevelTaskAdd",
        GetPartKey = "GetPart";

    private static void PayReward(int coins)
    {
        CacheManager.Default.SetInt(LevelRewardKey, coins);
        GameHelper.AddMoney(coins);
    }

    private void RecordWin(LevelType type, int level)
    {
        // The win screens show what this level brought, and a kind of level that brings less shows none of the rest.
        foreach (string shown in (string[])[LevelRewardKey, LevelTaskAddKey, GetPartKey])
            CacheManager.Default.SetInt(shown, 0);
        switch (type)
        {
            case LevelType.Normal:
                AdvanceCollections();
                PayReward(manager.GroupCount * Config.reward);
                break;
            case LevelType.Calendar:
                var calendar = GlobalSetting.Get<SettingNode_Calendar>();
                FrameworkTools.DetachInt(level, out int month, out int day);
                calendar.SetStatus(month, day, DayStatus.Won);
                calendar.UpdateRank(month);
                calendar.Dump();
                PayReward(DataTables.I.Get<Level>().CalendarConfig.reward);
                break;
            case LevelType.Challenge:
                var challenges = GlobalSetting.Get<SettingNode_Challenge>();
                challenges.SetStatus(level, ChallengeStatus.Won);
                PayReward(challenges.GetConfig(level).reward);
                break;
            case LevelType.Boss:
                manager.Pause(false);
                PayReward(GameHelper.GetBossReward().reward);
                break;
            case LevelType.Country:
                GlobalSetting.Get<SettingNode_CountryLevel>().LevelPass();
                break;
        }
    }

    /// <summary>Counts the level for the level task and the partial balls, and notes for the win screen what it added.</summary>
    private void AdvanceCollections()
    {
        var levelTask = GlobalSetting.Get<SettingNode_LevelTask>();
        CacheManager.Default.SetInt(LevelTaskAddKey, levelTask.UpdateCount(manager.Tally));
        CacheManager.Default.SetInt(GetPartKey, manager.PartialBall);
        if (manager.PartialBall > 0)
            GlobalSetting.Get<SettingNode_PartialBall>().AddPart(1);
        levelTask.Save();
    }

    /// <summary>A floor has no win screen: the run goes on, and the ground asks for the next level once it has sunk.</summary>
    private void ClimbFloor()
    {
        GlobalSetting.PlayerSetting.Multistory_Pass++;
        manager.GroundMutistory.NextFloor();
        status = Running;
    }
}
