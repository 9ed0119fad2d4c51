/// <summary>The calendar's grid: the days of one month.</summary>
public class UICalendarLoopView : UIScrollLoopGridView
{
    private const int LongestMonth = 31;
    private const float ThisMonthOffset = -370;

    public SettingNode_Calendar Logic = null!;
    public List<int> Data = [];
    public int Count = LongestMonth;

    /// <summary>The days in the month shown.</summary>
    public int LimitCount;

    /// <summary>The month shown, from 0.</summary>
    public int Month;

    /// <summary>The coins for a day's level.</summary>
    public int reward;

    /// <summary>By <see cref="SettingNode_Calendar.GetLevelType"/>.</summary>
    public Sprite[] LevelIco = [];
    public string indexFormat = "{0}";

    public void Switch(int month)
    {
        LimitCount = TimeTools.DayInMonth(month, 1);
        Month = month;
        indexFormat = "{0} " + TimeTools.MonthInString(month, false);
        mLoopGridView.SetItemCount(LimitCount, resetPosition: false);
        mLoopGridView.MoveTo(0, offset: month == TimeTools.Month - 1 ? ThisMonthOffset : 0);
        Refresh();
    }

    /// <summary>Stops any glide, and shows the first row from the next frame on.</summary>
    public Routine MoveToTop()
    {
        mLoopGridView.Scroll.Velocity = Vector2.Zero;
        AnchoredRect content = mLoopGridView.Container;
        return Scheduler.Call(
            Wait.NextFrame,
            () => content.AnchoredPosition = content.AnchoredPosition with { Y = 0 },
            this
        );
    }

    protected override void Created()
    {
        reward = DataTables.I.Get<Level>().CalendarConfig.reward;
        Logic = GlobalSetting.Get<SettingNode_Calendar>();
        Count = LongestMonth;
        Init(Count);
    }

    protected override void _OnGetItemByRowColumn(LoopGrid grid, int day, int row, int column, LoopItem item)
    {
        if (day >= LimitCount)
            return;
        ((UICalendarLoopViewItem)item).SetInfo(
            reward,
            Logic.TaskStatus[Month][day],
            day + 1,
            FrameworkTools.MergeInt(Month, day),
            LevelIco[Logic.GetLevelType(Month, day)],
            indexFormat
        );
    }
}
