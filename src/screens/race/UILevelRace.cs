/// <summary>The race pop-up: its lock, its start, and the lanes and time of a race that runs or has ended.</summary>
public partial class UILevelRace : UIAnimationRoot
{
    private const int LongestShownTime = 3600;

    /// <summary>On for the race page, off for the start page.</summary>
    public SceneObjectToggle IsPlaying = null!;
    public SceneObjectToggle IsShowAdBtn = null!;
    public UILevelRace_Item[] RaceItems = [];
    public Label Text_Timer = null!;

    /// <summary>One <see cref="Page"/> each.</summary>
    public UILayout Layout_Page = null!;

    private enum Page
    {
        /// <summary>The time left.</summary>
        Running,
        Ended,
    }

    public SceneObject LockPage = null!;
    public SettingNode_LeveRace Race = null!;

    /// <summary>In seconds.</summary>
    public int LeftTime;
    public int LevelGoal;

    /// <summary>The real time of the last update of the timer.</summary>
    public float tick;

    public override void OnOpen(object? _data)
    {
        base.OnOpen(_data);
        Race = GlobalSetting.Get<SettingNode_LeveRace>();
        LevelGoal = Race.LevelRaceData.LevelGoal;
        LockPage.Active = !Race.IsRaceUnlock;
        IsShowAdBtn.isActive = Race.RaceTimes != 0;
    }

    public override void OnLogic()
    {
        base.OnLogic();
        if (Clock.RealTime - tick < 1)
            return;
        tick = Clock.RealTime;
        if (LeftTime > 0 && Race.IsRaceEnd)
            InitRaceData();
        else
            ShowTime();
    }

    public void InitRaceData()
    {
        Race.CalcLevels();
        ShowTime();
        IsPlaying.isActive = Race.StartTimeStamp != 0;
        if (!IsPlaying.isActive)
            return;
        UILevelRace_Item.UpdateAll(RaceItems, Race, LevelGoal);
        Layout_Page.SwitchLayout((int)(Race.IsRaceEnd ? Page.Ended : Page.Running));
    }

    public void OnRaceStart(bool isAd)
    {
        if (isAd)
            TarnAdHelper.ShowRewardVideo(StartRace, "LevelRace_Start");
        else
            StartRace();
    }

    public void StartRace()
    {
        Race.StartRace();
        InitRaceData();
        SoundHelper.I.PlaySound(SoundPack.Game_Win_TrophyFly);
    }

    public void OnClickContinue()
    {
        // A race that ended out of the HUD's sight is not forgotten before it has paid.
        if (Race.CheckRewardDue())
        {
            Close();
            UIManager.instance.OpenUI<UILevelRace_End>();
            return;
        }
        if (Race.IsRaceEnd)
        {
            Race.StartTimeStamp = 0;
            Race.Save();
        }
        Close();
    }

    protected override void Started() => InitRaceData();

    private void ShowTime()
    {
        LeftTime = Race.LeftTime;
        int seconds = Math.Clamp(LeftTime, 0, LongestShownTime);
        Text_Timer.Text = FormattableString.Invariant($"{seconds / 60:00}m {seconds % 60:00}s");
    }
}
