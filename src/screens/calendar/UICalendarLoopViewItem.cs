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

    /// <summary>0 is a day that is over, 1 today, 2 a day to come.</summary>
    public UILayout uiLayout = null!;

    /// <summary>By <see cref="DayStatus"/>.</summary>
    public Color[] TitleColor = [];

    /// <summary>The month and the day, packed.</summary>
    public int LevelId;

    public void SetInfo(int coins, int status, int day, int levelId, Sprite levelIcon, string indexFormat)
    {
        (index.format, index.number) = (indexFormat, day);
        (reward.number, LevelId) = (coins, levelId);
        title.Color = TitleColor[status];
        (title.Text, int layout) = status switch
        {
            DayStatus.Missed => ("错过！", 0),
            DayStatus.Today => ("", 1),
            DayStatus.Failed => ("失败！", 0),
            DayStatus.Won => ("完成！", 0),
            DayStatus.Future => ("", 2),
            _ => ("", 0),
        };
        uiLayout.SwitchLayout(layout);
        if (layout != 0)
        {
            ico_level.Sprite = levelIcon;
            ico_level.UseNativeSize();
        }
        bg.SetStatus(status);
        ico.SetStatus(status);
    }

    public void OnClick() => LevelListScreen.Enter<UICalendar_List>(LevelType.Calendar, LevelId);

    public void OnAdClick() => TarnAdHelper.ShowRewardVideo(OnClick, "CalendarPlay");
}
