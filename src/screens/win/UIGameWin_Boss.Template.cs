public partial class UIGameWin_Boss
{
    /// <summary>
    /// LevelWinScreen.OnOpen writes to the winnings, the multiplier bar and the take button, so the
    /// column must go on binding all three.
    /// </summary>
    [Template("UI/UIGameWin_Boss")]
    private static SceneObject Build() =>
        Celebration<UIGameWin_Boss>(
            Palette.Blue,
            screen =>
                Kit.Column(
                    ResultKit.CelebrationRibbon(Kit.Text("Boss beaten!", 84), Palette.Red),
                    ResultKit.Hero("BossBeaten", 720, Palette.Gold.Light),
                    ResultKit.Winnings(out screen.moneyReward),
                    screen.Multiplier()
                )
        );
}
