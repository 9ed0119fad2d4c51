/// <summary>The plain HUD's win screen for normal, calendar and challenge levels.</summary>
public partial class UIGameWin : LevelWinScreen
{
    /// <summary>The screen's layouts, in the order its template builds them.</summary>
    private enum Layout
    {
        /// <summary>Coins, the level task and the coin multiplier.</summary>
        Full,
        CoinsOnly,
        Task,
        Challenge,

        /// <summary>The calendar's, which the screen shows as it finds it.</summary>
        Calendar,
    }

    public UILayout layout = null!;

    /// <summary>Tells of the ball parts picked up in the level.</summary>
    public Label levelInfo = null!;

    public override void OnOpen(object? _data)
    {
        base.OnOpen(_data);
        int parts = CacheManager.Default.GetInt(GameController.GetPartKey);
        levelInfo.Owner.Active = parts > 0;
        levelInfo.Text = FormattableString.Invariant($"+{parts} Ball part");

        if (LevelSetting.Type == LevelType.Challenge)
        {
            layout.SwitchLayout((int)Layout.Challenge);
        }
        else if (LevelSetting.Type == LevelType.Normal)
        {
            layout.SwitchLayout((int)LayoutAfter(LevelSetting.GetLevelLastId(LevelType.Normal)));
            SetUpTask();
        }
        UIManager.instance.MatchWidthOrHeight = 1;
    }

    public override void OnOpenAnimationEnd()
    {
        base.OnOpenAnimationEnd();
        if (is_Step_Task)
            AnimateTaskProgress();
    }

    public override void OnClose()
    {
        base.OnClose();
        if (LevelSetting.Type is LevelType.Calendar or LevelType.Challenge)
            LevelSetting.Type = LevelType.Normal;
        GlobalSetting.Dump();
    }

    public override void OnCloseAnimationEnd()
    {
        base.OnCloseAnimationEnd();
        StopWatchingCountdown();
        TarnNotifyMsgHelper.Send_GameCmd(GameCmd.GameReset);
        UIManager.instance.MatchWidthOrHeight = 0;
    }

    private static Layout LayoutAfter(int normalLevel)
    {
        var table = DataTables.I.Get<Level>();
        if (normalLevel < table.task_begin)
            return Layout.CoinsOnly;
        return normalLevel < table.muti_reward_begin ? Layout.Task : Layout.Full;
    }
}
