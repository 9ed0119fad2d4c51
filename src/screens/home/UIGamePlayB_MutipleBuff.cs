using System.Globalization;

/// <summary>The home screen's offer to multiply trophies for a while in return for a video, and that while's timer.</summary>
public partial class UIGamePlayB_MutipleBuff : UIBase
{
    private const string RunningSwitch = "IsMultiple";
    private const string ShowClip = "Multiple_Show";
    private const string FlyClip = "Multiple_FLy";
    private const float StepSeconds = 0.35f;

    public SettingNode_Rank Rank = null!;
    public LeagueConfig RaceConfig = null!;
    public Animator Animation = null!;
    public Image JumpCard = null!;
    public AnchoredRect OfferButton = null!;

    /// <summary>The timer while on, the video sign while off.</summary>
    public ObjectToggle IsMultiperShow = null!;
    public Label Info = null!;

    /// <summary>The trophy in the bubble that introduces the offer.</summary>
    public UIStatusImage RankLogo = null!;
    public Label TimerCountDown = null!;

    /// <summary>The badge that is won, and flies into the dial.</summary>
    public Transform BuyOverLogo = null!;

    /// <summary>The celebration around that badge: in full at 0, faded at 1.</summary>
    public RvLerpBase BuyOverOther = null!;

    /// <summary>The card of the daily task that this offer fulfils.</summary>
    public UIDailyTaskTipButton DailyTaskTipButton = null!;

    /// <summary>Where the button rests.</summary>
    public Vector2 FinalPos;

    /// <summary>In seconds.</summary>
    public int LeftTime;
    public float tick;
    public float tickSpeed;

    private int? timeWritten;
    private Tween? homing;

    private bool IsOpen => LevelSetting.GetLevelId(LevelType.Normal) >= RaceConfig.TrophyMultipleStart;

    public override void OnInit()
    {
        Rank = GlobalSetting.Get<SettingNode_Rank>();
        RaceConfig = DataTables.I.Get<LeagueConfig>();
        FinalPos = OfferButton.AnchoredPosition;
        Info.Text = FormattableString.Invariant(
            $"活动的等级奖励将乘以 {RaceConfig.TrophyMultiple} 持续 {RaceConfig.TrophyMultipleTime / 60} 分钟！"
        );
        Animation.SetBool(RunningSwitch, Rank.IsTrophyMultiple);
        Owner.Active = IsOpen;
    }

    public void Show()
    {
        if (!IsOpen)
            return;
        Owner.Active = true;
        if (!Rank.TrophyMultipleIsPurchased)
        {
            homing?.Stop();
            Animation.Play(ShowClip);
            OfferButton.Position = (Display.Size / 2).XY0;
        }
        Check();
    }

    public void Multiple_Show_Over() =>
        homing = new Sequence(Owner)
            .Then(Animation.Transform.ScaleTo(new Vector3(1, 1.2f, 1), 0.1f))
            .Then(OfferButton.DOAnchoredMove(FinalPos, StepSeconds))
            .OnFinish(() => Animation.Play(FlyClip));

    /// <summary>A boost that is running already is not bought again: its button then only shows the time left.</summary>
    public void OnAdClick()
    {
        if (!Rank.IsTrophyMultiple)
            TarnAdHelper.ShowRewardVideo(StartMultiplier, "TrophyMultiple_Main");
    }

    public override void OnPointerDown(PointerEvent eventData)
    {
        if (!BuyOverOther.Owner.Active || BuyOverOther.Interpolation > 0)
            return;
        BuyOverOther.AnimationTo(1, 0.2f);
        TarnNotifyMsgHelper.Send_OnUICmd(StringDefine.UICmd_MultipleUpdate, this);
    }

    /// <summary>Throws the badge up and into the dial, which then shows the new multiple.</summary>
    public async Task DoJump(UIGamePlay_Multiple multipleBtn)
    {
        Vector3 home = BuyOverLogo.LocalPosition;
        bool landed = await new Sequence(Owner)
            .Then(BuyOverLogo.MoveLocalTo(home + Vector3.UnitY * 300, StepSeconds))
            .With(BuyOverLogo.ScaleTo(1.5f, StepSeconds))
            .Then(BuyOverLogo.MoveTo(multipleBtn.Transform.Position, StepSeconds))
            .With(BuyOverLogo.ScaleTo(0.1f, StepSeconds));
        if (!landed)
            return;
        multipleBtn.SetMultiple(Rank.GetFinalMultiple(LevelSetting.GetLevelId(LevelType.Normal)), StepSeconds, -1);
        BuyOverOther.Owner.Active = false;
        (BuyOverLogo.LocalScale, BuyOverLogo.LocalPosition) = (Vector3.One, home);
        Check();
    }

    public void Check()
    {
        bool runs = Rank.IsTrophyMultiple;
        if (runs)
        {
            tick = 0;
            UpdateTime();
        }
        tickSpeed = runs ? 1 : 0;
        IsMultiperShow.isActive = runs;
        Animation.SetBool(RunningSwitch, runs);
    }

    protected override void Frame()
    {
        tick += Clock.RealDelta * tickSpeed;
        if (tick < 1)
            return;
        UpdateTime();
        if (LeftTime < 0)
            Check();
    }

    private void StartMultiplier()
    {
        Rank.TrophyMultipleIsPurchased = true;
        Rank.StartTrophyMultiple();
        Rank.Save();
        DailyTaskTipButton.Check();
        UpdateTime();
        RankLogo.Transform.Parent!.Owner.Active = false;
        BuyOverOther.Owner.Active = true;
        BuyOverOther.Interpolation = 0;
        Animation.SetBool(RunningSwitch, Rank.IsTrophyMultiple);
    }

    private void UpdateTime()
    {
        LeftTime = TimeTools.Span(Rank.TrophyMultipleTimeStamp - TimeTools.TimeStampSnd());
        int seconds = Math.Max(0, LeftTime);
        if (seconds == timeWritten)
            return;
        timeWritten = seconds;
        // The timer also runs behind a level, where nothing may allocate.
        Span<char> text = stackalloc char[24];
        int length;
        if (seconds > 3600)
            text.TryWrite(
                CultureInfo.InvariantCulture,
                $"{seconds / 3600:00}h {seconds / 60 % 60:00}m {seconds % 60:00}s",
                out length
            );
        else
            text.TryWrite(CultureInfo.InvariantCulture, $"{seconds / 60:00}m {seconds % 60:00}s", out length);
        TimerCountDown.SetText(text[..length]);
    }
}
