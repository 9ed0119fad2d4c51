/// <summary>
/// The rules around the board: it loads each level, offers the pop-up that is due, and answers the game commands.
/// What a win and a fail lead to is in the files beside this one.
/// </summary>
public partial class GameController : GameControllerBase
{
    public GameResLoader resLoader = null!;
    public GameManager manager = null!;
    public bool LevelLock = true;

    /// <summary>Why the level was last lost.</summary>
    public string reason = "";

    /// <summary>The kind chosen after the last win. A boss or a challenge is offered once the next normal level has loaded.</summary>
    public LevelType nextType;

    /// <summary>Seconds in which a level comes in: its first frames, and the home screen's fade over it.</summary>
    private const float ComingIn = 0.5f;

    private static GameConfig Config => DataTables.I.Get<GameConfig>();

    private UIGamePlay Hud => manager.gamePlay;

    public override void OnInit(bool isFirstEnter)
    {
        LoadGuard.Run(resLoader.Begin);
        manager.SetGameOptions();
    }

    public override void OnReset()
    {
        // Only the tower's countdown runs on from one level into the next.
        if (LevelSetting.Type != LevelType.Mutistory)
            Hud.timeCountdown.Stop();
        manager.SwitchGround(LevelSetting.Type);
        manager.RemoveLevel();
        base.OnReset();
        resLoader.Begin();
    }

    public async Task OnLoadOver()
    {
        // This frame makes the level, and the home screen then fades in over it.
        Presentation.BeginChange(ComingIn);
        Hud.UpdateInfo();
        manager.BuildSpline();
        SendLoadingOver();
        LevelLock = false;
        if (LevelSetting.Type == LevelType.Normal && IsSkinOfferDueAt(LevelSetting.GetLevelId(LevelType.Normal) + 1))
            ChooseSkinOfferAhead().Forget();

        if (!manager.isGuide)
        {
            if (Hud.isShow && !Hud.IsCurrentUI())
                await Hud.Hide();
            if (!Hud.isShow || !Hud.IsCurrentUI())
                await Hud.Show();
        }

        TarnNotifyMsgHelper.Send_OnUICmd(StringDefine.UICmd_GameUI_Show_Over, null);
        MoneyBar.Refresh(true);
        RedPointManager.OnChange(RP_ChangeId.Money);
        RedPointManager.OnChange(RP_ChangeId.IdleBallStatus);
        RedPointManager.OnChange(RP_ChangeId.DailyTaskStatus);
    }

    public override void OnGameBegin()
    {
        base.OnGameBegin();
        if (LevelSetting.Type is LevelType.Boss or LevelType.Mutistory)
            manager.Begin();
    }

    public override void OnGameEvent(NotifyEvent data)
    {
        switch (data.Cmd)
        {
            case GameCmd.MovesAdd:
                manager.MoveCountAdd(data.ParamsInt);
                manager.Resume();
                PlayOn();
                break;
            case GameCmd.TimeAdd:
                manager.Reborn();
                manager.TimeAdd(data.ParamsInt);
                PlayOn();
                break;
            case GameCmd.KeepPlaying:
                OnGameReborn();
                break;
            case GameCmd.GameReset:
                OnReset();
                break;
            case GameCmd.Fail_GiveUp:
                OnFail_GiveUp();
                break;
            case GameCmd.GameBack:
                OnBtnBack();
                break;
            case GameCmd.OnLoadingOverAsk:
                OnLoadingOverAsk();
                break;
            case GameCmd.GamePause:
                manager.Pause(true);
                break;
            case GameCmd.GameResume:
                manager.Resume();
                break;
            case GameCmd.GamePauseTimes:
                manager.PauseWithTimes();
                break;
            case GameCmd.GameResumeTimes:
                manager.ResumeWithTimes();
                break;
            case GameCmd.ShowGamePlayUI when status != Running:
                // The golden bonus of the last run has been taken, and the level's result comes next.
                break;
            case GameCmd.IdleBallShow:
                manager.SetAside(true);
                Hud.Hide();
                break;
            case GameCmd.IdleBallBack:
                manager.SetAside(false);
                manager.ResumeWithTimes();
                SendLoadingOver();
                Hud.Show();
                break;
            default:
                manager.OnGameEvent(data);
                break;
        }
    }

    public void OnLoadingOverAsk()
    {
        if (LevelSetting.IsFirstEnter && LevelSetting.Type == LevelType.Normal)
            OnNormalLevelAsk();
    }

    /// <summary>Opens at most one pop-up over a normal level that has just loaded.</summary>
    public void OnNormalLevelAsk()
    {
        if (GlobalSetting.Get<SettingNode_DailySign>().CheckShow())
            return;
        if (nextType == LevelSetting.Type)
        {
            if (IsShowSkillVideoDialog() && UISkinPopUp.ShowSkinPopUp())
                return;
            if (Hud.IsPopUpRewardInAsk())
                GlobalSetting.PlayerSetting.PopUpPropReward();
        }
        else if (nextType is LevelType.Challenge or LevelType.Boss)
        {
            UIManager.instance.OpenUI(
                nextType == LevelType.Boss ? nameof(UIBossLevel_Ready) : nameof(UIChallengeLevel_Ready)
            );
        }
    }

    /// <summary>Whether a skin offer is due at this level.</summary>
    public bool IsShowSkillVideoDialog() => IsSkinOfferDueAt(LevelSetting.GetLevelId(LevelType.Normal));

    private static bool IsSkinOfferDueAt(int normalLevel)
    {
        int levelsSinceFirst = normalLevel - Config.skin_popup_begin_level;
        int interval = Config.skin_popup_level_interval;
        return levelsSinceFirst >= 0 && (interval == 0 ? levelsSinceFirst : levelsSinceFirst % interval) == 0;
    }

    /// <summary>
    /// Has the skin offer that the next normal level opens with chosen and painted once this level has come in, rather
    /// than in the frame in which the offer opens over the next. Choosing costs a frame some milliseconds, which would
    /// break the home screen's fade over the new level.
    /// </summary>
    private async Task ChooseSkinOfferAhead()
    {
        await this.After(Wait.Until(static () => !Presentation.IsChanging));
        UISkinPopUp.ChooseAhead();
    }

    /// <summary>Taps are the board's business.</summary>
    public void OnTouchBegin(Vector3 position) { }

    /// <summary>
    /// The run that ends a level may also be a golden group's first, whose bonus the board offers at once. The result
    /// waits until that is taken, rather than cover it and leave it over the next level.
    /// </summary>
    private async Task AfterBonus()
    {
        static bool IsBonusOpen() => UIManager.instance.NameList.Contains(nameof(UIGoldelballGet));
        if (IsBonusOpen())
            await this.After(Wait.Until(() => !IsBonusOpen()));
    }

    /// <summary>Gives a level that was lost back to the player.</summary>
    private void PlayOn()
    {
        status = Running;
        Hud.Show();
        RvTouchHelper.I.IsAcitve = true;
    }
}
