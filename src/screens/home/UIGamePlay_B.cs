/// <summary>
/// The HUD that is also the home screen. The home layer covers each normal level once it is loaded, until the player
/// presses play.
/// </summary>
public partial class UIGamePlay_B : UIGamePlay
{
    private static readonly Dictionary<string, string> HomeScreens = new()
    {
        ["BTN_Profile"] = nameof(UIProfile),
        ["BTN_DailyTask"] = nameof(UIDailyTask),
        ["BTN_LevelRace"] = nameof(UILevelRace),
        ["BTN_Rank"] = nameof(UITrophyRank),
    };

    public UIHeadImage HeadImage = null!;
    public UIGamePlay_Multiple MultipleLevel = null!;
    public SettingNode_HeadInfo headInfo = null!;
    public SettingNode_LeveRace levelRace = null!;
    public SettingNode_Rank rank = null!;
    public CanvasGroup homeGroup = null!;

    /// <summary>The next closing of the loading screen leaves the home layer as it is.</summary>
    public bool IsSkipMainAnimation;

    /// <summary>The home layer: in at 1, out at 0.</summary>
    public RvLerpAnimation MainAnimation = null!;
    public UIGamePlay_B_LevelView LevelView = null!;
    public UIGamePlayB_MutipleBuff MutipleBuffBtn = null!;

    /// <summary>The league's button.</summary>
    public UIGamePlayB_RankButton RaceButton = null!;
    public UIDailyTaskTipButton DailyTaskTipButton = null!;

    /// <summary>The task card that is shown over the level.</summary>
    public UIDailyTaskTipButton DailyTaskTipButtonGame = null!;
    public GameGuideLayer guideLayer = null!;
    public bool IsFirstPopUpLevelRace = true;

    /// <summary>The task card's place beside the moves, which a timed level leaves to its clock.</summary>
    private SceneObject taskSlot = null!;
    private bool isTimed;

    private Tween? homeMove;

    public override void OnAwake()
    {
        headInfo = GlobalSetting.Get<SettingNode_HeadInfo>();
        levelRace = GlobalSetting.Get<SettingNode_LeveRace>();
        rank = GlobalSetting.Get<SettingNode_Rank>();
        NotifacitionManager.AddObserver(NotifyType.Msg_OnUICmd, OnUIEvent);
        NotifacitionManager.AddObserver(NotifyType.Msg_OnLoadingUICmd, OnLoadingUIEvent);
    }

    public override void UpdateInfo()
    {
        base.UpdateInfo();
        isTimed = LevelSetting.Type is LevelType.Boss or LevelType.Mutistory;
    }

    // The moves stand in the middle with the card beside them, or alone when it is away.
    protected override void LateFrame()
    {
        bool isCardShown = !isTimed && DailyTaskTipButtonGame.Owner.Active;
        if (taskSlot.Active != isCardShown)
            taskSlot.Active = isCardShown;
    }

    public override string GetResultUI() =>
        LevelSetting.Type switch
        {
            LevelType.Mutistory => "",
            LevelType.Country => nameof(UIGameWin_Country),
            _ => nameof(UIGameWin_B),
        };

    /// <summary>The offer would come up behind the home layer, so the play button asks for it instead.</summary>
    public override bool IsPopUpRewardInAsk() => false;

    public override void OnButtonClickOther(Button btn)
    {
        switch (btn.Name)
        {
            case "BTN_Facotry":
                MoveHome(0).OnFinish(() => OnDisMiss(false));
                IsSkipMainAnimation = true;
                OpenIdleBalls();
                break;
            case "BTN_Play":
                MoveHome(0).OnFinish(() => OnDisMiss(true)).OnFinish(GlobalSetting.PlayerSetting.PopUpPropReward);
                break;
            case var name when HomeScreens.TryGetValue(name, out string? screen):
                UIManager.instance.OpenUI(screen);
                break;
        }
    }

    public void OnUIEvent(NotifyEvent data)
    {
        switch (data.Cmd)
        {
            case StringDefine.UICmd_GameUI_Show_Over:
                Check();
                break;
            case StringDefine.UICmd_GameUI_SkipAnimation:
                IsSkipMainAnimation = true;
                break;
            case StringDefine.UICmd_HeadUpdate:
                HeadImage.SetHeadInfo(headInfo.PlayerHeadInfo);
                break;
            case StringDefine.UICmd_MultipleUpdate:
                (data.Sender as UIGamePlayB_MutipleBuff)?.DoJump(MultipleLevel).Forget();
                break;
        }
    }

    public void OnLoadingUIEvent(NotifyEvent data)
    {
        if (data.Cmd != "Close")
            return;
        if (guideLayer.isGuide)
        {
            homeMove?.Stop();
            MainAnimation.Interpolation = 0;
            homeGroup.CatchesPointer = homeGroup.HoldsBehind = false;
            return;
        }
        if (!IsSkipMainAnimation && LevelSetting.Type == LevelType.Normal)
        {
            UpdateData();
            // From its first frame, or a hasty tap would start the level underneath.
            homeGroup.CatchesPointer = true;
            MoveHome(1).OnFinish(() => homeGroup.Interactable = true);
        }
        else if (!IsSkipMainAnimation)
        {
            MoveHome(0).OnFinish(() => OnDisMiss(true));
        }
        IsSkipMainAnimation = false;
    }

    /// <summary>Brings the home layer up to date once a level is loaded, and opens whatever waits for the player.</summary>
    public void Check()
    {
        if (levelRace.CheckRewardDue())
            UIManager.instance.OpenUI<UILevelRace_End>();

        int id = LevelSetting.GetLevelId(LevelType.Normal);
        MultipleLevel.SetMultiple(rank.GetFinalMultiple(id), 0, rank.GetLevelMultiple(id) > 1 ? 1 : 0);
        MutipleBuffBtn.Show();
        RaceButton.Check(rank);
        LevelView.MoveToCurrent(0.5f);

        if (IsFirstPopUpLevelRace && levelRace.IsRaceUnlock && levelRace.RaceTimes == 0)
        {
            IsFirstPopUpLevelRace = false;
            UIManager.instance.OpenUI<UILevelRace>();
        }
        if (rank.IsEnded)
            UIManager.instance.OpenUI<UITrophyRank>();
        TarnNotifyMsgHelper.Send_GameCmd(GameCmd.OnLoadingOverAsk);
    }

    public void UpdateData()
    {
        LevelView.RefreshData();
        DailyTaskTipButton.Check();
        DailyTaskTipButtonGame.Stop();
    }

    /// <summary>The home layer has gone: for the level beneath it or, without <paramref name="isGame"/>, for another scene.</summary>
    public void OnDisMiss(bool isGame)
    {
        homeGroup.CatchesPointer = false;
        DailyTaskTipButton.Stop();
        if (isGame)
        {
            DailyTaskTipButtonGame.Check();
            TarnNotifyMsgHelper.Send_GameCmd(GameCmd.RefreshProp);
        }
        else
        {
            DailyTaskTipButtonGame.Owner.Active = false;
        }
    }

    protected override void Started()
    {
        HeadImage.SetHeadInfo(headInfo.PlayerHeadInfo);
        LevelView.RefreshData();
    }

    protected override void Destroyed()
    {
        NotifacitionManager.RemoveObserver(NotifyType.Msg_OnUICmd, OnUIEvent);
        NotifacitionManager.RemoveObserver(NotifyType.Msg_OnLoadingUICmd, OnLoadingUIEvent);
    }

    private Tween MoveHome(float to)
    {
        homeMove?.Stop();
        homeGroup.Interactable = false;
        // The level it comes in over is only fading away, so it is shown as it was when the home layer set out.
        homeGroup.HoldsBehind = to == 1;
        return homeMove = MainAnimation
            .AnimationTo(to, MainAnimation.time)
            .OnFinish(() => homeGroup.HoldsBehind = false);
    }
}
