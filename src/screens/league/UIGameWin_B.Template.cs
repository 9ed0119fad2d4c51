public partial class UIGameWin_B
{
    // Small enough for the player's row to stay on the canvas while it is lifted and enlarged.
    private const float TableScale = 0.8f;

    [Template("UI/UIGameWin_B")]
    private static SceneObject Build() =>
        Kit.Screen<UIGameWin_B>(
            Kit.Backdrop(Palette.Violet.Page),
            screen => [Kit.Confetti(), screen.Results().At(0, -6), Kit.CornerCoins(out screen.MoneyBar)]
        );

    private SceneObject Results()
    {
        SceneObject starred = ResultKit.CelebrationRibbon(Kit.Text("Level clear!", 84), Palette.Red);
        SceneObject hero = Kit.Showcase(Kit.Icon("CoinPile", 400));
        SceneObject ribbon = Kit.Ribbon("Level clear!", Palette.Red);
        SceneObject coins = Kit.Pill("Coin", Kit.Number(out Money, 68, "+{0}"), 320, 100);
        // The pill's own coin is both the picture that FlyCoins copies and the place the copies
        // start from.
        Img_Money = coins.FindIcon("Coin");
        SceneObject trophies = Trophies();
        SceneObject league = LeaguePanel();
        // Two layouts share this column: the first shows the starred ribbon and the hero picture,
        // the second the plain ribbon, the trophies and the league table. The coins, the race
        // panel and the button are in neither list, so switching leaves them alone.
        return Kit.Column(
                22,
                starred,
                ribbon,
                hero,
                Kit.Box(1000, 130, Kit.Row(40, coins, trophies)),
                league,
                UILevelRace_Item.Panel(out LevelRaceItem),
                Kit.Box(520, 180, Kit.Button("Next", Palette.Green, OnButtonNext, "Play").Pulsing())
            )
            .Layouts(out RankViewLayout, [starred, hero], [ribbon, trophies, league]);
    }

    private SceneObject Trophies()
    {
        SceneObject pill = Kit.Box(
            320,
            100,
            Kit.Picture(Kit.Art("Art/Kit/Pill"), 296, 100).Colored(Palette.Shade).At(12, 0),
            LeagueKit.OwnBadge(out Img_Trophy_Get, 136).At(-104, 0),
            Kit.Number(out Trophy, 68, "+{0}").AtMost(170).At(48, 0),
            Kit.Icon("Flame", 64).At(150, 44).Bind(out Img_DoubleIco)
        );
        // The curve goes up and comes back, so a run from 0 to 1 swells the pill to 1.3 and ends
        // at its normal size. Multiply plays it in 0.65 seconds, with the peak after about 0.2.
        TitleTrophyAni = pill.LerpScale(1, 1.3f).Eased(Curve.Smooth((0, 0), (0.3f, 1), (1, 0)));
        return pill;
    }

    private SceneObject LeaguePanel()
    {
        // This has to come before the panel below, which writes the timer label into the RankView
        // made here. PlayerItem is the loose copy of the player's row that Climb lifts; it shares
        // the table's box, and so its scale.
        SceneObject table = Kit.Box(
            0,
            0,
            UITrophyRank_View.Build(out RankView, TableRows, marksZones: false),
            UITrophyRank_Item.Build().Bind(out PlayerItem)
        );
        // Climb enlarges the lifted row to 1.4, which the table's 0.8 brings to 1.12 of the size
        // it was built at. The dial is built outside the scaled table, and Multiply moves it in
        // beside the row while keeping its pose on screen.
        return Kit.Box(
            860,
            670,
            Kit.Panel(Palette.Violet, 860, 610).Pin(Align.Bottom, 0, 10),
            LeagueKit.Title(out TrophyTitle, 420, 80).At(-90, 284),
            LeagueKit.Badge(out Img_Trophy, 130).At(-330, 296),
            Kit.Tag(Kit.Row(8, Kit.Icon("Clock", 48), Kit.Text(out RankView.Text_Timer, size: 38)), Palette.Blue, 72)
                .At(270, 284),
            table.At(0, -22).Scaled(TableScale),
            Kit.Box(0, 0).At(0, 130).Bind(out MutiplePos),
            UIGamePlay_Multiple.Build(out LevelMultiple, playFace: null)
        );
    }
}
