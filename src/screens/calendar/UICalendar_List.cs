/// <summary>The calendar: a level for every day, by month, with each month's trophy and rank.</summary>
public partial class UICalendar_List : LevelListScreen
{
    private const int TabCount = 5;
    private const int Months = 12;

    public UITabButtonSelects uiTabSelect = null!;
    public UICalendarLoopView CalendarView = null!;

    /// <summary>The month of each tab, from 0.</summary>
    public int[] MonthArr = new int[TabCount];
    public Label[] tabText = [];
    public Label title = null!;
    public Label rank = null!;
    public Label rankFlag = null!;
    public Label unlockText = null!;

    /// <summary>The percentage of the month's days that were won.</summary>
    public RvTextNumber progress = null!;
    public int currentId;
    public Label nextLevelTime = null!;

    /// <summary>One <see cref="NextLevel"/> each.</summary>
    public UILayout nextLevelLayout = null!;

    /// <summary>One <see cref="DaysView"/> each.</summary>
    public UILayout CalendarViewLayout = null!;

    private enum NextLevel
    {
        /// <summary>The wait for tomorrow's level.</summary>
        Waiting,

        /// <summary>The button that plays today's.</summary>
        Play,
    }

    private enum DaysView
    {
        Month,

        /// <summary>The notice of a month that is still to come.</summary>
        ToCome,
    }

    /// <summary>The seconds until midnight.</summary>
    public int LeftSnd;
    public UIDailyTaskTipButton DailyTaskTipButton = null!;

    private UIStatusImage trophy = null!;
    private Image progressFill = null!;
    private Routine? ticking;

    private static SettingNode_Calendar Calendar => GlobalSetting.Get<SettingNode_Calendar>();
    private static int ThisMonth => TimeTools.Month - 1;

    public override void OnOpen(object? _data)
    {
        base.OnOpen(_data);
        // The game may have been running since yesterday.
        Calendar.UpdateToToday();
        ShowToday();
    }

    public override void OnUICmd(NotifyEvent data)
    {
        base.OnUICmd(data);
        if (data.Cmd != StringDefine.UICmd_DayTurned)
            return;
        uiTabSelect.OnButtonSwitch -= OnSelectChange;
        ticking?.Stop();
        ShowToday();
    }

    /// <summary>Chooses today's month and shows the wait for tomorrow's level or the button that plays today's.</summary>
    private void ShowToday()
    {
        SetUpTabs();

        bool isPlayed = Calendar.isCurrentPlayed();
        nextLevelLayout.SwitchLayout((int)(isPlayed ? NextLevel.Waiting : NextLevel.Play));
        if (isPlayed)
        {
            DateTime now = Clock.LocalNow;
            LeftSnd = (int)(now.Date.AddDays(1) - now).TotalSeconds;
            ticking = this.StartRoutine(TickEverySecond());
        }
        CalendarView.MoveToTop();
        DailyTaskTipButton.Check();
    }

    public override void OnOpenAnimationEnd()
    {
        base.OnOpenAnimationEnd();
        CalendarView.mLoopGridView.Scroll.Enabled = true;
    }

    public override void OnCloseAnimation()
    {
        ticking?.Stop();
        base.OnCloseAnimation();
    }

    public override void OnClose()
    {
        base.OnClose();
        uiTabSelect.OnButtonSwitch -= OnSelectChange;
    }

    public void OnPlay() =>
        Enter<UICalendar_List>(LevelType.Calendar, FrameworkTools.MergeInt(ThisMonth, TimeTools.Day - 1));

    public void TimeTick()
    {
        LeftSnd = Math.Max(0, LeftSnd - 1);
        nextLevelTime.Text = TimeTools.Time2HMS(LeftSnd);
    }

    public void OnSelectChange(int id)
    {
        currentId = id;
        int month = MonthArr[id];
        title.Text = TimeTools.MonthInString(month, false) + " 挑战";
        progressFill.FillAmount = Calendar.GetCompletePercent(month);
        progress.number = (int)(Calendar.GetCompletePercent(month) * 100);
        trophy.SetStatus(month);
        trophy.Get<PopIn>()!.Enter();

        bool isToCome = month > ThisMonth;
        CalendarViewLayout.SwitchLayout((int)(isToCome ? DaysView.ToCome : DaysView.Month));
        rank.Text = isToCome ? "-" : Calendar.GetRank(month).ToN(0);
        rank.Align = isToCome ? Align.Center : Align.Right;
        rankFlag.Alpha = isToCome ? 0 : 1;
        if (isToCome)
            unlockText.Text = $"新挑战将刷新于{TimeTools.MonthInString(month, true)}.";
        else
            CalendarView.Switch(month);
    }

    /// <summary>Chooses this month, in the middle tab where the year allows it.</summary>
    private void SetUpTabs()
    {
        tabText = [.. uiTabSelect.FindAllBelow<Label>()];
        int first = Math.Clamp(ThisMonth - TabCount / 2, 0, Months - TabCount);
        for (int tab = 0; tab < TabCount; tab++)
        {
            MonthArr[tab] = first + tab;
            tabText[tab].Text = TimeTools.MonthInString(MonthArr[tab], false);
        }
        currentId = ThisMonth - first;

        uiTabSelect.Init();
        uiTabSelect.OnButtonSwitch += OnSelectChange;
        if (uiTabSelect.Id == currentId)
            OnSelectChange(currentId);
        else
            uiTabSelect.Id = currentId;
    }

    private IEnumerable<Wait> TickEverySecond()
    {
        while (true)
        {
            TimeTick();
            yield return Wait.RealSeconds(1);
        }
    }
}
