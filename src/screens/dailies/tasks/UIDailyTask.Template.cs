using static Kit;

public partial class UIDailyTask
{
    private const float ListHeight = 912;

    [Template("UI/UIDailyTask")]
    private static SceneObject Build() =>
        Overlay<UIDailyTask>(screen =>
            [
                Window(
                        Text("Daily tasks", 76),
                        Palette.Teal,
                        screen.Close,
                        980,
                        TaskDeadline.Plate(out screen.Text_Title),
                        screen.BuildStarBar(),
                        screen.BuildList()
                    )
                    .Set<ColumnLayout>(column => (column.Spacing, column.Padding) = (14, new Insets(50, 112, 50, 58)))
                    .At(0, 14),
            ]
        );

    private SceneObject BuildStarBar() =>
        Card(
            Palette.Violet,
            UIDailyTask_Item.Width,
            330,
            Column(0, Icon("Star", 104).Pulsing(), Text(out Text_Star, size: 38).AtMost(140)).At(-350, 14),
            Bar(out Img_Star_Progress, Palette.Gold, 610, 56)
                .Holding([.. Enumerable.Range(0, SettingNode_DailyTask.GiftCount).Select(UIDailyTask_Gift.Build)])
                .At(40, -44)
        );

    private SceneObject BuildList()
    {
        const float Width = UIDailyTask_Item.Width;
        SceneObject[] rows = [.. Enumerable.Range(0, SettingNode_DailyTask.SlotCount).Select(BuildRow)];
        SceneObject done = Column(
            Showcase(Icon("Done", 260), Palette.Green.Light),
            Text("All done for today!", 64).Ink(),
            Text("New tasks come tomorrow", 42).Ink(Palette.SoftInk)
        );
        SceneObject locked = Plate(
            Palette.Ink.WithAlpha(0.94f),
            Width,
            ListHeight,
            Column(
                Showcase(Icon("Lock", 260), Palette.Violet.Base),
                Text("Daily tasks are locked", 60),
                Text($"Reach level {(Table.StartLevel + 1).ToD(1)} to begin").Colored(Palette.Gold.Light)
            )
        );
        return Box(
            Width,
            ListHeight + 150,
            Box(Width, ListHeight, done.PoppingIn().Bind(out allDone)).Pin(Align.Top),
            Column(6, rows).Pin(Align.Top),
            AdOffer(OnAdReward, "Star", Table.Star_Video_Add, 480, 136).Pin(Align.Bottom),
            locked.Touchable().Fill(-4).Named("LockPage").Bind(out LockPage)
        );
    }

    private static SceneObject BuildRow(int slot) =>
        UIDailyTask_Item
            .Build()
            .Set<Button>(claim => claim.Owner.Named($"Claim{slot}"))
            .PoppingIn(0.08f + 0.04f * slot);
}
