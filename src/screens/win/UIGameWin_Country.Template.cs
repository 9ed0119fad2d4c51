public partial class UIGameWin_Country
{
    /// <summary>
    /// Uses Kit.Screen directly, because Celebration accepts only a LevelWinScreen and this screen
    /// is a UIAnimationRoot. It therefore has no coin bar, and its one button leads on through
    /// OnButtonClick.
    /// </summary>
    [Template("UI/UIGameWin_Country")]
    private static SceneObject Build() =>
        Kit.Screen<UIGameWin_Country>(
            Kit.Backdrop(Palette.Teal.Page),
            screen =>
                [
                    Kit.Column(
                            40,
                            ResultKit.CelebrationRibbon(Kit.Text("Level clear!", 84), Palette.Red),
                            screen.Journey(),
                            Kit.Button("Continue", Palette.Green, screen.OnButtonClick, "Play", 600, 180).Pulsing()
                        )
                        .At(0, 50),
                    Kit.Confetti(),
                ]
        );

    /// <summary>
    /// Binds the labels, pictures and bar that OnOpen fills from the country chain, so each out
    /// field here must stay bound. The tips are held to 780 to keep a long line inside the panel's
    /// width of 900.
    /// </summary>
    private SceneObject Journey() =>
        Kit.Panel(
            Palette.Cream,
            900,
            940,
            Kit.Column(
                    20,
                    ResultKit.CountryBanner(out TopBg, out Title, out cityName),
                    Kit.Row(
                        Kit.Showcase(Kit.Icon("ChestGold", 210)),
                        Kit.Row(12, Kit.Icon("Coin", 100), Kit.Text(out money, size: 88).Ink())
                    ),
                    Kit.Bar(out fill, Palette.Green, 760, 80).Holding(Kit.Text(out progress, size: 50)),
                    Kit.Text(out tips, size: 50).Ink().AtMost(780)
                )
                .At(0, 14)
        );
}
