public partial class UIBossLevel_Ready
{
    /// <summary>
    /// Building the content binds rewardCount, which OnOpen then fills with the boss reward. No
    /// close handler is passed here, so the content itself must keep a way to refuse: the link to
    /// OnNo.
    /// </summary>
    [Template("UI/UIBossLevel_Ready")]
    private static SceneObject Build() =>
        Kit.Dialog<UIBossLevel_Ready>(
            "Boss level",
            Palette.Red,
            screen =>
                [
                    ResultKit.Hero("BossWaiting", 660, Palette.Red.Light),
                    Kit.Paragraph("A big board against the clock. Can you roll them all home in time?"),
                    ResultKit.Note(Kit.Text("Reward", 52), Kit.Amount("Coin", out screen.rewardCount, 68)),
                    Kit.Button("Play", Palette.Green, screen.OnPlay, "Play").Pulsing(),
                    Kit.Link("Not now", screen.OnNo),
                ]
        );
}
