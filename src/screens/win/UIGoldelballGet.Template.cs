public partial class UIGoldelballGet
{
    /// <summary>
    /// The take button only closes the screen, since OnClose pays the plain coins from
    /// btnMoneyReward. A watched video adds the rest and then closes as well, so both ways end in
    /// that payment.
    /// </summary>
    [Template("UI/UIGoldelballGet")]
    private static SceneObject Build() =>
        Kit.Overlay<UIGoldelballGet>(screen =>
            [
                Kit.Window(
                    Kit.Text("Golden ball!", 76),
                    Palette.Gold,
                    close: null,
                    940,
                    Kit.Showcase(Kit.Icon("GoldenBall", 320)),
                    Kit.Paragraph("It was full of coins!", 52),
                    UIMoneyMuti.Build(out screen.moneyMuti, screen.OnMutiReward),
                    ResultKit.TakeButton(screen.Close, out screen.btnMoneyReward)
                ),
                Kit.CornerCoins(out screen.moneyBar),
            ]
        );
}
