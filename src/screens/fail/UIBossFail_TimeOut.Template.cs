public partial class UIBossFail_TimeOut
{
    /// <summary>
    /// The label in the note gets its words in OnOpen, which needs extraTime bound here. The time
    /// shown and the time granted both come from TimeOnOffer, so they agree as long as the config
    /// does not change.
    /// </summary>
    [Template("UI/UIBossFail_TimeOut")]
    private static SceneObject Build() =>
        Kit.Dialog<UIBossFail_TimeOut>(
            "Time's up!",
            Palette.Red,
            screen =>
                [
                    ResultKit.Hero("BossGloating", 660, Palette.Red.Light),
                    ResultKit.Note(Kit.Icon("TimePlus", 92), Kit.Text(out screen.extraTime, size: 56)),
                    Kit.AdButton("More time", screen.OnExtraTime, 620, 170).Pulsing(0.03f),
                    Kit.Link("No thanks", screen.NoThanks),
                ]
        );
}
