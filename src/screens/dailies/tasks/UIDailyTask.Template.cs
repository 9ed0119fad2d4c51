/*
 * Builds the daily task screen: a window with the deadline, the star bar and the task list, and
 * over it the page for a locked feature. The builders only create and bind the parts; ShowDay
 * fills them from the record, places the chests and switches allDone and LockPage. Rows and chests
 * are made in index order, which is how ShowDay matches them to slots and reward rows.
 */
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
                    .Set<ColumnLayout>(column => (column.Spacing, column.Padding) = (14, new Insets(50, 112, 50, 70)))
                    .At(0, 10),
                screen.Locked(),
            ]
        );

    /// <summary>
    /// UIDailyTask_Gift.Build picks its icon by index from three names, so GiftCount can't exceed
    /// 3. The chests are children of the bar because FitGiftPos works out their X from its width.
    /// </summary>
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

    /// <summary>The rows lie on hollows, one of which comes to light for each task that leaves the list.</summary>
    private SceneObject BuildList()
    {
        const float Width = UIDailyTask_Item.Width;
        IEnumerable<int> slots = Enumerable.Range(0, SettingNode_DailyTask.SlotCount);
        SceneObject done = Column(
            Showcase(Icon("Done", 260), Palette.Green.Base),
            Text("All done for today!", 64).Ink(),
            Text("New tasks come tomorrow", 42).Ink(Palette.SoftInk)
        );
        // Later children lie over earlier ones: hollows, then the notice, then the rows.
        // ShowIfAllDone reveals the notice once no row is active. The extra 150 makes room for the
        // ad button, which is 136 high.
        return Box(
            Width,
            ListHeight + 150,
            Column(6, [.. slots.Select(_ => UIDailyTask_Item.BuildHollow())]).Pin(Align.Top),
            Plate(Palette.Sand, Width, ListHeight, done.PoppingIn()).Pin(Align.Top).Bind(out allDone),
            Column(6, [.. slots.Select(BuildRow)]).Pin(Align.Top),
            AdOffer(OnAdReward, "Star", Table.Star_Video_Add, 480, 136).Pin(Align.Bottom)
        );
    }

    private SceneObject Locked() =>
        Feature
            .Tasks.Locked("Daily tasks", "Finish tasks every day for stars that open chests.", Close)
            .Bind(out LockPage);

    /// <summary>
    /// Only the button's name carries the slot, such as Claim0. The item itself learns its slot in
    /// UpdateItem.
    /// </summary>
    private static SceneObject BuildRow(int slot) =>
        UIDailyTask_Item.Build().Set<Button>(claim => claim.Owner.Named($"Claim{slot}"));
}
