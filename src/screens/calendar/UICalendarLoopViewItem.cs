/// <summary>One day of the calendar. Today's level is free, and one that is over is played again for a video.</summary>
public partial class UICalendarLoopViewItem : LoopItem
{
    public UIStatusImage bg = null!;
    public UIStatusImage ico = null!;
    public Label title = null!;

    /// <summary>The day of the month.</summary>
    public RvTextNumber index = null!;
    public RvTextNumber reward = null!;
    public Image ico_level = null!;

    /// <summary>What the cell shows, which today holds larger than the rest.</summary>
    public AnchoredRect face = null!;

    /// <summary>0 is a day that is over, 1 today, 2 a day to come.</summary>
    /// <summary>One <see cref="Look"/> each.</summary>
    public UILayout uiLayout = null!;

    private enum Look
    {
        /// <summary>A day gone by: its outcome, and no level.</summary>
        Over,
        Today,
        ToCome,
    }

    /// <summary>By <see cref="DayStatus"/>.</summary>
    public Color[] TitleColor = [];

    /// <summary>The month and the day, packed.</summary>
    public int LevelId;

    public void SetInfo(int coins, int status, int day, int levelId, Sprite levelIcon, string indexFormat)
    {
        (index.format, index.number) = (indexFormat, day);
        (reward.number, LevelId) = (coins, levelId);
        title.Color = TitleColor[status];
        (title.Text, Look look) = status switch
        {
            DayStatus.Missed => ("错过！", Look.Over),
            DayStatus.Today => ("", Look.Today),
            DayStatus.Failed => ("失败！", Look.Over),
            DayStatus.Won => ("完成！", Look.Over),
            DayStatus.Future => ("", Look.ToCome),
            _ => ("", Look.Over),
        };
        uiLayout.SwitchLayout((int)look);
        if (look != Look.Over)
        {
            ico_level.Sprite = levelIcon;
            ico_level.UseNativeSize();
        }
        bg.SetStatus(status);
        ico.SetStatus(status);
        // Today stands out even once it is played, while the grid waits for tomorrow.
        bool isToday = levelId == FrameworkTools.MergeInt(TimeTools.Month - 1, TimeTools.Day - 1);
        face.Owner.Transform.LocalScale = new Vector3(isToday ? TodayScale : 1);
    }

    public void OnClick() => LevelListScreen.Enter<UICalendar_List>(LevelType.Calendar, LevelId);

    public void OnAdClick() => TarnAdHelper.ShowRewardVideo(OnClick, "CalendarPlay");
}
