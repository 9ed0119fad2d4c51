/// <summary>
/// What every HUD has: the level's title, the move counter, the countdown of timed levels, the pause overlay, and the
/// buttons that open screens over the level. It lives in the game scene, and the board drives it.
/// </summary>
public partial class UIGamePlay : UIBase
{
    private const float ButtonSlideSeconds = 0.2f;

    /// <summary>The screens that open over the level, by the name of their button. Each pauses it while it is open.</summary>
    private static readonly Dictionary<string, string> ScreensOverLevel = new()
    {
        ["BTN_Daily"] = nameof(UICalendar_List),
        ["BTN_Shop"] = nameof(UIShop),
        ["BTN_Collect"] = nameof(UIPartialBall),
        ["BTN_Setting"] = nameof(UISetting),
        ["BTN_Mutistory"] = nameof(UIMutistory_Begin),
        ["BTN_Challenge"] = nameof(UIChallenge_List),
    };

    public RvTextNumber level = null!;

    /// <summary>The board keeps its move count in this label.</summary>
    public RvTextNumber moveCount = null!;
    public RvTextNumber floorNumber = null!;
    public MoneyBar moneyBar = null!;
    public CanvasGroup pauseUi = null!;
    public UITimerCountDown timeCountdown = null!;
    public RvLerpRectTransform uiAnimate_ExtraTimeAd = null!;
    public RvLerpRectTransform uiAnimate_LevelSkip = null!;

    // The HUD slides in and out with the parts that each type of level needs.
    public RvLerpAnimation uiAnimate_LevelNormal = null!;
    public RvLerpAnimation uiAnimate_LevelMutistory = null!;
    public RvLerpAnimation uiAnimate_LevelBoss = null!;
    public RvLerpAnimation uiAnimate_LevelOther = null!;

    /// <summary>The type of level it was last shown for.</summary>
    public LevelType currentType = LevelType.LevelLen;
    public RvLerpRectTransform MoveText = null!;
    public RvLerpAnimation uiAnimate_Current = null!;

    /// <summary>One <see cref="Buttons"/> each.</summary>
    public UILayout buttonLayout = null!;

    protected enum Buttons
    {
        /// <summary>The first levels' few buttons.</summary>
        First,

        /// <summary>Every button, once the level that shows them all is reached.</summary>
        All,
    }

    public bool isPauseUiShow
    {
        get => pauseUi.CatchesPointer;
        set
        {
            (pauseUi.CatchesPointer, pauseUi.Alpha) = (value, value ? 1 : 0);
            if (value)
                pauseUi.FindAllBelow<IEntrance>().ForEach(piece => piece.Enter());
        }
    }

    public bool isShow => uiAnimate_Current.Interpolation >= 1;

    /// <summary>
    /// False from a win or a fail until the next level is built: the result is on its way, and whatever a button
    /// opened now would lie over it, or pause the level that follows.
    /// </summary>
    public static bool IsLevelInPlay => RvTouchHelper.I.IsAcitve;

    private UITimerCountDown? RunningCountdown =>
        LevelSetting.Type is LevelType.Boss or LevelType.Mutistory ? timeCountdown : null;

    public virtual void Begin() => RunningCountdown?.Begin();

    public virtual void Pause() => RunningCountdown?.Pause();

    public virtual void Resume() => RunningCountdown?.Resume();

    public virtual bool IsCurrentUI() => currentType == LevelSetting.Type;

    public virtual Tween Show()
    {
        RvLerpAnimation last = uiAnimate_Current;
        uiAnimate_Current = GetAnimation(LevelSetting.Type);
        // The pieces of another type of level may still be on their way in.
        if (last != uiAnimate_Current)
        {
            Tween.StopAll(last.Owner);
            last.Lerp(0);
        }
        return uiAnimate_Current.AnimationTo(1, uiAnimate_Current.time);
    }

    public virtual Tween Hide()
    {
        if (currentType == LevelType.Mutistory)
            HideExtraTimeButton();
        HideSkip();
        return uiAnimate_Current.AnimationTo(0, uiAnimate_Current.time);
    }

    public virtual void PlayMoveTextAnimation()
    {
        if (MoveText.Interpolation is > 0 and < 1)
            return;
        MoveText.Interpolation = 0;
        MoveText.AnimationTo(1, 0.35f);
    }

    public virtual void ShowSkip()
    {
        if (uiAnimate_LevelSkip.Interpolation <= 0)
            uiAnimate_LevelSkip.AnimationTo(1, ButtonSlideSeconds);
    }

    public virtual void HideSkip() => SlideOut(uiAnimate_LevelSkip);

    public virtual void ShowExtraTimeButton() => uiAnimate_ExtraTimeAd.AnimationTo(1, ButtonSlideSeconds);

    public virtual void HideExtraTimeButton() => SlideOut(uiAnimate_ExtraTimeAd);

    /// <summary>Shows the title, the counters and the time of the level about to be played.</summary>
    public virtual void UpdateInfo()
    {
        int id = LevelSetting.GetCurrentLevelId();
        switch (LevelSetting.Type)
        {
            case LevelType.Normal:
                SetTitle("关卡   {0}", id + 1);
                buttonLayout.SwitchLayout(
                    (int)(id + 1 >= DataTables.I.Get<GameConfig>().show_all_button_level ? Buttons.All : Buttons.First)
                );
                break;
            case LevelType.Calendar:
                FrameworkTools.DetachInt(id, out int month, out int day);
                SetTitle(TimeTools.MonthInString(month) + " {0} 挑战", day + 1);
                break;
            case LevelType.Challenge:
                SetTitle("挑战   {0}", id + 1);
                break;
            case LevelType.Boss:
                SetTitle("首领   {0}", id + 1);
                timeCountdown.SetInfo(GameHelper.GetBossReward(-1).timer);
                timeCountdown.isChangeTimeUpOnEnd = false;
                break;
            case LevelType.Mutistory:
                level.format = "挑战   {0}";
                floorNumber.number = id + 1;
                timeCountdown.isChangeTimeUpOnEnd = true;
                break;
            case LevelType.Country:
                var countries = GlobalSetting.Get<SettingNode_CountryLevel>();
                SetTitle(countries.GetCountry(-1) + "   {0}", (countries.GetData(-1)?.Id ?? 0) + 1);
                break;
        }
        HideSkip();
    }

    public virtual void OnButtonClickOther(Button btn) { }

    public virtual void OnAwake() { }

    /// <summary>The name of the win screen for the level in play.</summary>
    public virtual string GetResultUI() => "";

    /// <summary>Whether a free prop may be offered when a level has loaded.</summary>
    public virtual bool IsPopUpRewardInAsk() => true;

    public RvLerpAnimation GetAnimation(LevelType type)
    {
        currentType = type;
        return type switch
        {
            LevelType.Normal => uiAnimate_LevelNormal,
            LevelType.Boss => uiAnimate_LevelBoss,
            LevelType.Mutistory => uiAnimate_LevelMutistory,
            _ => uiAnimate_LevelOther,
        };
    }

    public void OnButtonClick(Button btn)
    {
        // A climb's time runs on between its floors. Anything else waits for the level that comes next.
        if (btn.Name == "Btn_ExtraTime_Ad")
        {
            TarnAdHelper.ShowRewardVideo(GrantExtraTime, "ExtraTime_Play");
            return;
        }
        if (!IsLevelInPlay)
            return;
        switch (btn.Name)
        {
            case "Btn_Skip":
                TarnAdHelper.ShowRewardVideo(TarnNotifyMsgHelper.Send_GameCmd_Win, "Level_Skip");
                break;
            case "BTN_Pause":
                TarnNotifyMsgHelper.Send_GameCmd(GameCmd.GamePause);
                break;
            case "BTN_Back":
                TarnNotifyMsgHelper.Send_GameCmd(GameCmd.GameBack);
                break;
            case "BTN_Country":
                UIManager.instance.OpenUI<UICountry>();
                break;
            case var name when ScreensOverLevel.TryGetValue(name, out string? screen):
                UIManager.instance.OpenUI(screen);
                break;
            default:
                OnButtonClickOther(btn);
                break;
        }
    }

    public void HidePauseUI()
    {
        if (isPauseUiShow)
            TarnNotifyMsgHelper.Send_GameCmd(GameCmd.GameResume);
    }

    protected override void Created()
    {
        uiAnimate_Current = uiAnimate_LevelNormal;
        isPauseUiShow = false;
        OnAwake();
    }

    /// <summary>Pauses the level and changes to the idle-ball scene.</summary>
    protected static void OpenIdleBalls()
    {
        // The level has just been won or lost, and its result would come up over the other scene.
        if (!IsLevelInPlay)
            return;
        TarnNotifyMsgHelper.Send_GameCmd(GameCmd.GamePauseTimes);
        UIManager.instance.OpenUI<UIChangeScene>(UIChangeScene.IdleBallScene);
    }

    private static void SlideOut(RvLerpBase button)
    {
        if (button.Interpolation > 0)
            button.AnimationTo(0, ButtonSlideSeconds);
    }

    private void GrantExtraTime()
    {
        timeCountdown.TimeAdd(TimeTools.HMS2Time(DataTables.I.Get<Level>().MutistoryConfig.extra_timer));
        uiAnimate_ExtraTimeAd.Interpolation = 0;
    }

    private void SetTitle(string format, int number)
    {
        level.format = format;
        level.number = number;
    }
}
