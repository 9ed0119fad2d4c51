public partial class UILevelRace
{
    /// <summary>
    /// Looked up in the data tables at each use, so the static Prize can read the rules without a
    /// screen.
    /// </summary>
    private static LevelRace Rules => DataTables.I.Get<LevelRace>();

    [Template("UI/UILevelRace")]
    private static SceneObject Build() =>
        Kit.Overlay<UILevelRace>(screen =>
            [Kit.Window(Kit.Text("Level race", 76), Palette.Teal, screen.Close, 940, screen.Pages()), screen.Locked()]
        );

    private static SceneObject Banner() => Kit.Picture("Art/Race/Banner", 820);

    /// <summary>
    /// The place counts from 0 and indexes both the reward table and Medals, so each needs an entry
    /// for it. StartPage passes 0 up to Medals.Count - 1.
    /// </summary>
    private static SceneObject Prize(int place)
    {
        _LR_Reward reward = Rules.LR_Reward[place];
        // An item the reward does not hold shows as 0, because CountOf falls back to the default
        // count.
        SceneObject Amount(string icon, PropItemID item) =>
            Kit.Amount(icon, out _, 46)
                .Set<RvTextNumber>(amount => amount.number = UILevelRace_End.CountOf(reward, item));

        SceneObject content = Kit.Column(
            6,
            Kit.Icon(UILevelRace_Item.Medals[place], 120),
            Amount("Coin", PropItemID.Money),
            Amount("Drone", PropItemID.Prop_UAV)
        );
        // Places 0, 1 and 2 give 0.1, 0.18 and 0.26, so the three plates do not pop in together.
        return Kit.Plate(Palette.Sand, 256, 290, content.Ink()).PoppingIn(0.1f + 0.08f * place);
    }

    private SceneObject Pages()
    {
        // This call also assigns IsShowAdBtn, so it must run before the return below attaches that
        // toggle.
        SceneObject start = StartPage();
        SceneObject race = RacePage().Hidden();
        // Both pages are built up front in the same box. InitRaceData later turns this toggle on
        // when the race has a start time stamp, which shows the race page in place of the start
        // page.
        IsPlaying = new SceneObjectToggle { activeObj = race, otherObj = start };
        return Kit.Box(820, 1150, start, race).With(IsPlaying).With(IsShowAdBtn);
    }

    private SceneObject StartPage()
    {
        SceneObject free = Kit.Button("Start", Palette.Green, () => OnRaceStart(false), "Flag").Pulsing();
        SceneObject paid = Kit.AdButton("Start", () => OnRaceStart(true), 520).Named("StartWithVideo").Hidden();
        // The click handlers are lambdas, so both buttons are given the name of the method they
        // lead to.
        free.Get<Button>()!.HandlerName = paid.Get<Button>()!.HandlerName = nameof(OnRaceStart);
        // The two buttons share one spot. OnOpen shows the paid one when RaceTimes is not 0, and
        // the free one when it is 0.
        IsShowAdBtn = new SceneObjectToggle { activeObj = paid, otherObj = free };
        // The goal and the minutes follow the table, a duration of 3600 reading as 60 minutes. The
        // four rivals and first three winners are fixed words, so a change to Lanes or Medals
        // needs this sentence changed too.
        string rules = FormattableString.Invariant(
            $"Race four rivals to {Rules.LevelGoal} levels in {Rules.RaceDuration / 60} minutes. The first three win a prize!"
        );
        return Kit.Column(
            40,
            Banner(),
            Kit.Paragraph(rules, 46, 780),
            Kit.Row(26, [.. Enumerable.Range(0, UILevelRace_Item.Medals.Count).Select(Prize)]),
            Kit.Box(520, 160, free, paid)
        );
    }

    /// <summary>
    /// The two tags must stay in the order of the Page enum, since InitRaceData casts its value to
    /// the layout index: 0 for the clock, 1 for the finished race.
    /// </summary>
    private SceneObject RacePage() =>
        Kit.Column(
            18,
            Kit.OneOf(
                out Layout_Page,
                820,
                100,
                Kit.Tag(
                    Kit.Row(12, Kit.Icon("Clock", 68), Kit.Text(out Text_Timer, size: 52).Width(240)),
                    Palette.Violet,
                    92
                ),
                Kit.Tag(Kit.Row(12, Kit.Icon("Flag", 68), Kit.Text("The race is over", 52)), Palette.Red, 92)
            ),
            UILevelRace_Item.Cards(out RaceItems),
            Kit.Button("Continue", Palette.Green, OnClickContinue, "Play", height: 150)
        );

    private SceneObject Locked() =>
        Feature.Race.Locked("Level race", "Race four rivals for coins and drones.", Close).Bind(out LockPage);
}
