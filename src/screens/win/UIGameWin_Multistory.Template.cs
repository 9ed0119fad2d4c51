public partial class UIGameWin_Multistory
{
    /// <summary>
    /// The button names the same Config.extra_timer that OnTimeAdd grants, so the two agree. The
    /// bar is bound here because OnOpen sets its BaseMoney.
    /// </summary>
    [Template("UI/UIGameWin_Multistory")]
    private static SceneObject Build() =>
        Kit.Dialog<UIGameWin_Multistory>(
            "Time's up!",
            Palette.Blue,
            screen =>
                [
                    screen.Climb(),
                    Kit.AdButton(screen.OnTimeAdd, 620, 150, Kit.Text($"Climb on +{Config.extra_timer}", 54)),
                    UIMoneyMuti.Build(out screen.moneyMuti, screen.OnMutiReward),
                    screen.CashOut(screen.OnMoney),
                ],
            width: 940
        );
}
