public partial class UIChallenge_List
{
    private const float ListHeight = 1190;

    /// <summary>
    /// A new screen has currentId 0, so it opens on the normal tab, in step with Lists, which hides
    /// the extreme grid and its cover.
    /// </summary>
    [Template("UI/UIChallenge_List")]
    private static SceneObject Build() =>
        Kit.Page<UIChallenge_List>(
            "Challenges",
            Palette.Violet,
            screen =>
                [
                    Kit.CornerCoins(out _),
                    screen.Banner().Pin(Align.Top, 0, Kit.HeaderHeight),
                    Kit.Tabs(out screen.uiTabSelect, Kit.Tab("Normal", "Trials", 494), Kit.Tab("Extreme", "Flame", 494))
                        .Set<UITabButtonSelects>(tabs => tabs.Id = screen.currentId)
                        .Pin(Align.Top, 0, 464),
                    screen.Lists(),
                ],
            close: screen => screen.Close
        );

    /// <summary>
    /// Lies over the extreme grid and takes the touches itself, so that its cards can't be pressed
    /// while the tab is locked. OnSelectChange decides when it shows.
    /// </summary>
    private static SceneObject Cover()
    {
        // The count comes from the level table, so the notice follows a change made there.
        int needed = DataTables.I.Get<Level>().extreme_unlock_count;
        SceneObject notice = Kit.Column(
            36,
            Padlocked("Flame"),
            Kit.Text("Not a move to spare", 72),
            Kit.Text(FormattableString.Invariant($"Win the first {needed} normal challenges to get in."), 48)
        );
        return Kit.Plate(Palette.Ink, 1040, ListHeight, notice.PoppingIn()).Touchable();
    }

    private SceneObject Banner() =>
        Kit.Panel(
            Palette.Pink,
            1000,
            252,
            Kit.Box(220, 220, Kit.Rays(280, Color.White), Kit.Icon("Trials", 190).Floating(5)).At(-360, 12),
            Kit.Text("Few moves, big prizes!", 52).At(40, 62),
            Kit.EnergyCounter(out _, 320).At(30, -30),
            Kit.TaskCard(out DailyTaskTipButton, LevelTask.CompleteChallengeLevel).At(398, 14)
        );

    /// <summary>
    /// Stacks both grids and the cover in one place; OnSelectChange then swaps which is active.
    /// </summary>
    private SceneObject Lists()
    {
        // The order is that of the tabs, as gridView is indexed by tab id. The second leaves
        // isNormal false and so lists the extreme challenges.
        gridView = [new UIChallengeLoopView { isNormal = true }, new UIChallengeLoopView()];
        return Well(
            602,
            ListHeight,
            CellGrid(gridView[0], ListHeight, 2, () => UIChallengeViewItem.Build("Trials", Palette.Blue)),
            CellGrid(gridView[1], ListHeight, 2, () => UIChallengeViewItem.Build("Flame", Palette.Red)).Hidden(),
            Cover().Bind(out ExtremeCover).Hidden()
        );
    }
}
