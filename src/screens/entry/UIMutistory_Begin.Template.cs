public partial class UIMutistory_Begin
{
    /// <summary>
    /// The buttons in OneOf must keep the order of the Entry enum, because OnOpen casts an Entry to
    /// the layout index: 0 is the free button, 1 the one with a video. Swapped, a player whose
    /// tower level id is 0 would be asked for a video.
    /// </summary>
    [Template("UI/UIMutistory_Begin")]
    private static SceneObject Build() =>
        Kit.Dialog<UIMutistory_Begin>(
            "The tower",
            Palette.Blue,
            screen =>
                [
                    ResultKit.Hero("Tower", 380, Palette.Blue.Light),
                    Kit.Paragraph("Clear as many floors as you can before the time runs out."),
                    Terms(DataTables.I.Get<Level>().MutistoryConfig),
                    Kit.OneOf(
                        out screen.uILayout,
                        560,
                        160,
                        Kit.Button("Play", Palette.Green, screen.OnPlay, "Play").Pulsing(),
                        Kit.AdButton("Play", screen.OnAdPlay).Pulsing()
                    ),
                ],
            close: screen => screen.Close
        );

    /// <summary>
    /// The terms are read from the config when the dialog is built, not at each opening; an
    /// earn_per_floor of 5 would read "5 a floor".
    /// </summary>
    private static SceneObject Terms(_MutistoryConfig run) =>
        ResultKit.Note(
            Kit.Icon("Clock", 80),
            Kit.Text(run.timer, 50),
            Kit.Space(16),
            Kit.Icon("Coin", 76),
            Kit.Text(FormattableString.Invariant($"{run.earn_per_floor} a floor"), 50)
        );
}
