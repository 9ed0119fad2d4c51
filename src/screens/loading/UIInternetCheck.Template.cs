public partial class UIInternetCheck
{
    /// <summary>
    /// "Try again" only starts a check and leaves the dialog open. The dialog goes away through
    /// Close, which the link, the close control and a "Close" command in OnUICmd all reach.
    /// </summary>
    [Template("UI/UIInternetCheck")]
    private static SceneObject Build() =>
        Kit.Dialog<UIInternetCheck>(
            "No connection",
            Palette.Blue,
            screen =>
                [
                    Kit.Showcase(Kit.Icon("NoNetwork", 280), Palette.Blue.Light),
                    Kit.Paragraph("You seem to be offline. Check your connection and try again."),
                    Kit.Button("Try again", Palette.Green, screen.Check, "Replay"),
                    Kit.Link("Play offline", screen.Close, "Play", 440),
                ],
            close: screen => screen.Close
        );
}
