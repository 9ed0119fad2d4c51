public partial class UIChallengeLevel_Ready
{
    /// <summary>
    /// Both buttons close the dialog. OnPlay also sets isGoChallenge, which OnCloseAnimationEnd
    /// reads, so the challenge list opens only once this dialog's closing animation has ended.
    /// </summary>
    [Template("UI/UIChallengeLevel_Ready")]
    private static SceneObject Build() =>
        Kit.Dialog<UIChallengeLevel_Ready>(
            "New challenge",
            Palette.Violet,
            screen =>
                [
                    Kit.Showcase(Kit.Icon("Trials", 320)),
                    Kit.Paragraph("You unlocked a tougher puzzle, with few moves and a big prize."),
                    Kit.Button("Show me", Palette.Green, screen.OnPlay, "Play").Pulsing(),
                    Kit.Link("Not now", screen.OnNo),
                ]
        );
}
