/// <summary>The gallery's pages that show the pieces of the kit.</summary>
internal static class KitPages
{
    /// <summary>
    /// The out variables coins, tabs, slider and fill are assigned while the arguments of Sheet are
    /// evaluated. Starting values are therefore set after that call, and the page is returned last.
    /// Buttons given a null action are there for their looks.
    /// </summary>
    [Template("Gallery/Buttons")]
    private static SceneObject Buttons()
    {
        SceneObject page = Gallery.Sheet(
            Palette.Violet,
            Kit.Row(
                40,
                Kit.Counter("Coin", out RvTextNumber coins),
                Kit.Pill("Energy", Kit.Text("3")),
                Kit.Pill("Clock", Kit.Text("04:59"))
            ),
            Kit.Tabs(
                out UITabButtonSelects tabs,
                Kit.Tab("Balls", "Ball"),
                Kit.Tab("Grounds").Holding(Kit.RedDot()),
                Kit.Tab("Trails")
            ),
            Kit.Row(
                Kit.Button("Toast", Palette.Green, ShowToast, "Play", 480).Pulsing(0.03f),
                Kit.Button("Dialog", Palette.Blue, OpenDialog, "Gift", 480)
            ),
            Kit.Row(
                Kit.Button(
                        Palette.Orange,
                        () => coins.AnimationTo(coins.number + 200, 0.6f),
                        480,
                        160,
                        Kit.Icon("Video", 86),
                        Kit.Text("+200", 68),
                        Kit.Icon("Coin", 84)
                    )
                    .Named("Coins"),
                Kit.Button("Locked", Palette.Green, null, "Lock", 480)
                    .Set<Button>(button => button.Interactable = false)
            ),
            Kit.Row(
                44,
                Kit.IconButton("Trophy", Palette.Violet, null, "League", 160),
                Kit.IconButton("Calendar", Palette.Blue, null, "Daily", 160).Holding(Kit.RedDot()),
                Kit.IconButton("Shop", Palette.Gold, null, "Shop", 160),
                Kit.IconButton("Tasks", Palette.Teal, null, "Tasks", 160),
                Kit.IconButton("Drone", Palette.Pink, null, size: 160).Holding(Kit.Badge(out _, Palette.Green))
            ),
            Kit.Row(
                Kit.CloseButton(null),
                Kit.RoundButton("Info", Palette.Blue, null),
                Kit.Link("Not now", null),
                Kit.Switch(out _, "Sound")
            ),
            Kit.Row(
                Kit.Bar(out Image fill, Palette.Green, 460).Holding(Kit.Text("Progress", 34)),
                Kit.Slider(out RvUISlider slider, Palette.Gold, 480)
            ),
            Kit.Row(
                Kit.Field(out _, "Your name", 560),
                Kit.Tag("New", Palette.Red),
                Kit.Tag("x3", Palette.Gold).Turned(-10)
            ),
            Kit.Ribbon("关卡 18", Palette.Red),
            Kit.Bubble(820, 120, Kit.Text("Tap a ball to roll it home").Ink())
        );
        (coins.number, tabs.Id, slider.Value) = (1250, 0, 0.65f);
        // The slider's value goes to the bar unscaled, so both must use the same range. A slider
        // at 0.65 gives a FillAmount of 0.65.
        slider.Callback += moved => fill.FillAmount = moved.Value;
        return page;
    }

    /// <summary>
    /// Both lists come from projections: six icon names go through Offer and fill two rows of
    /// three, and the places 1 to 12 go through Standing. Adding a name or raising the count
    /// lengthens the list without other changes.
    /// </summary>
    [Template("Gallery/Cards")]
    private static SceneObject Cards() =>
        Gallery.Sheet(
            Palette.Blue,
            Kit.Plate(
                Palette.Shade,
                1000,
                740,
                Kit.Grid(
                    3,
                    14,
                    [.. new[] { "Balls", "Ground", "Trail", "ChestGold", "CoinPile", "Gift" }.Select(Offer)]
                )
            ),
            Kit.Panel(
                Palette.Violet,
                1000,
                800,
                Kit.ScrollList(out _, 940, 690, [.. Enumerable.Range(1, 12).Select(Standing)]),
                Kit.Text("Silver league", 56).Colored(Palette.Gold.Light).Pin(Align.Top, 0, -26)
            )
        );

    /// <summary>
    /// The page is driven by the file names in the atlas, so a new icon shows up here without a
    /// change to the code. Each name serves both as the key of the icon and as its caption, which
    /// AtMost keeps within 150.
    /// </summary>
    [Template("Gallery/Icons")]
    private static SceneObject Icons()
    {
        // The query is lazy and builds scene objects as it runs. The spread in the call below runs
        // it once; enumerating it a second time would build a second set of icons.
        IEnumerable<SceneObject> icons = Assets
            .Require<SpriteAtlas>("Art/Icons")
            .FileNames.Select(name => Kit.Column(0, Kit.Icon(name, 124), Kit.Text(name, 30).AtMost(150)));
        return Gallery.Sheet(Palette.Teal, Kit.ScrollGrid(out _, 1000, 1660, 6, [.. icons]));
    }

    /// <summary>
    /// The price is a fixed text and the button has no action, so the label that Amount hands out
    /// is discarded.
    /// </summary>
    private static SceneObject Offer(string icon) =>
        Kit.Card(
            Palette.Cream,
            310,
            350,
            Kit.Icon(icon, 180).Pin(Align.Top, 0, 22),
            Kit.Button(Palette.Green, null, 260, 110, Kit.Amount("Coin", out _, 44, "600")).Pin(Align.Bottom, 0, 28)
        );

    /// <summary>
    /// Place 3 is the odd one out, with a gold row and a name of its own, which shows a highlighted
    /// row among plain ones. The trophies drop by 25 a place, so the order of the list agrees with
    /// the scores: place 1 has 475, place 3 has 425 and place 12 has 200.
    /// </summary>
    private static SceneObject Standing(int place) =>
        Kit.ListRow(
                place == 3 ? Palette.Gold : Palette.Cream,
                920,
                136,
                Kit.Text($"{place}").Width(64),
                Kit.Avatar(out _, 88),
                Kit.Text(place == 3 ? "Player4821" : "Juniper").Aligned(Align.Left).Grow(),
                Kit.Amount("Trophy", out _, 50, $"{500 - place * 25}")
            )
            .Ink();

    /// <summary>
    /// The manager's instance is looked up when the button is pressed, so building the page does
    /// not need it to exist yet. OpenDialog works the same way.
    /// </summary>
    private static void ShowToast() => UITostaManager.instance.ShowToast("A toast says it in one line");

    private static void OpenDialog() => UIManager.instance.OpenUI<GalleryDialog>();
}
