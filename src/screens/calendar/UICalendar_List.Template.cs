public partial class UICalendar_List
{
    /// <summary>
    /// Both the grid and the well around it take this height, so a change resizes the two together.
    /// </summary>
    private const float DaysHeight = 950;

    /// <summary>
    /// The out arguments bind the screen's fields while the tree is built, so OnOpen can rely on
    /// them. The Month0 to Month4 captions are never meant to be read: SetUpTabs overwrites each
    /// with the name of its month.
    /// </summary>
    [Template("UI/UICalendar_List")]
    private static SceneObject Build() =>
        Kit.Page<UICalendar_List>(
            "Daily",
            Palette.Blue,
            screen =>
                [
                    Kit.CornerCoins(out _),
                    screen.MonthPanel().Pin(Align.Top, 0, Kit.HeaderHeight),
                    Kit.Tabs(
                            out screen.uiTabSelect,
                            [.. Enumerable.Range(0, TabCount).Select(tab => Kit.Tab($"Month{tab}", null, 190, 116))]
                        )
                        .Pin(Align.Top, 0, 526),
                    screen.Days(),
                    screen.Today().Pin(Align.Bottom, 0, Kit.BannerHeight + 16),
                    Kit.TaskCard(out screen.DailyTaskTipButton, LevelTask.CompleteDailyChallenge)
                        .Pin(Align.BottomRight, Kit.Margin, Kit.BannerHeight + 30),
                ],
            close: screen => screen.Close
        );

    /// <summary>
    /// Builds the panel empty; OnSelectChange fills its title, bar, percentage, trophy and rank
    /// each time a month is chosen.
    /// </summary>
    private SceneObject MonthPanel()
    {
        // Files are numbered from 1 but months from 0, so Trophy1 lands at index 0 and
        // SetStatus(0) shows it for January.
        Sprite[] trophies = [.. Enumerable.Range(1, Months).Select(month => Kit.Art($"Art/Calendar/Trophy{month}"))];
        return Kit.Panel(
            Palette.Cream,
            1000,
            316,
            Kit.Box(270, 270, Kit.Rays(330), Kit.StatusPicture(out trophy, 256, 256, trophies).PoppingIn())
                .At(-334, 14),
            Kit.Column(
                    10,
                    Kit.Text(out title, size: 68).Ink().AtMost(600),
                    Kit.Bar(out progressFill, Palette.Green, 600, 64).Holding(Kit.Number(out progress, 42, "{0}%")),
                    Kit.Row(
                        14,
                        Kit.Icon("Podium", 72),
                        Kit.Text("Rank", 44).Ink(Palette.SoftInk),
                        Kit.Text(out rank, size: 54).Ink().Width(180),
                        Kit.Text(out rankFlag, "★", 44).Ink(Palette.Gold.Base)
                    )
                )
                .At(140, 16)
        );
    }

    private SceneObject Days()
    {
        // Five columns share a width of 1000: each takes 200, which is a cell of 182 and a gap of
        // 18. A month of 31 days needs seven rows.
        SceneObject days = CellGrid(
            CalendarView = new UICalendarLoopView(),
            DaysHeight,
            5,
            UICalendarLoopViewItem.Build,
            UICalendarLoopViewItem.Gap
        );
        // Scrolling stays off until OnOpenAnimationEnd turns it on. This has to follow CellGrid,
        // which is given the view to set up.
        CalendarView.mLoopGridView.Scroll.Enabled = false;
        CalendarView.LevelIco =
        [
            .. new[] { "Pedestrian", "Swap", "Crossing", "Barrier", "Light" }.Select(kind =>
                Kit.Art($"Art/Calendar/{kind}")
            ),
        ];
        SceneObject toCome = Kit.Column(
                40,
                Padlocked("Calendar", Palette.Blue.Light),
                Kit.Text(out unlockText, size: 64).AtMost(920)
            )
            .PoppingIn();
        // The order must match DaysView, whose value is the layout index: 0 shows the days, 1 the
        // notice with the padlock.
        return Well(656, DaysHeight, days, toCome).Layouts(out CalendarViewLayout, [days], [toCome]);
    }

    /// <summary>
    /// The order must match NextLevel: 0 is the countdown row, 1 the play button. TimeTick writes
    /// the time, and ShowToday starts it only once today's level is played.
    /// </summary>
    private SceneObject Today() =>
        Kit.OneOf(
            out nextLevelLayout,
            640,
            170,
            Kit.ListRow(
                Palette.Cream,
                640,
                156,
                Kit.Icon("Clock", 96),
                Kit.Text("Next in", 46).Ink(Palette.SoftInk),
                Kit.Text(out nextLevelTime, size: 60).Ink().Width(260).Aligned(Align.Left)
            ),
            Kit.Button("Play today", Palette.Green, OnPlay, "Play", 620, 164).Pulsing(0.04f)
        );
}
