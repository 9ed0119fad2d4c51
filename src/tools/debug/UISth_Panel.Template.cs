public partial class UISth_Panel
{
    [Template("UI/UISth_Panel")]
    private static SceneObject Build() =>
        Kit.Dialog<UISth_Panel>(
            "Version",
            Palette.Teal,
            // The card's own button only hides the card, which would leave an empty dialog.
            screen => [SthPanel.Build().Set<Button>(ok => ok.Clicked += screen.Close)],
            close: screen => screen.Close
        );
}
