public partial class UIMutistory_Fail
{
    /// <summary>
    /// OnPlay sends KeepPlaying after a video, so the run goes on; OnMoney ends the run with the
    /// number that rewardCount holds at that moment.
    /// </summary>
    [Template("UI/UIMutistory_Fail")]
    private static SceneObject Build() =>
        Kit.Dialog<UIMutistory_Fail>(
            "You slipped!",
            Palette.Red,
            screen =>
                [
                    screen.Climb(),
                    Kit.Paragraph("Climb on, or leave the tower with the coins of this run."),
                    Kit.AdButton("Keep playing", screen.OnPlay, 640, 170).Pulsing(0.03f),
                    screen.CashOut(screen.OnMoney),
                ]
        );
}
