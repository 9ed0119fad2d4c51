/*
 * Lays out the settings dialog from the shared switches, a blur row and the privacy links. The
 * blur switch gets its callback here, while UISetting.OnOpen sets its state at each opening.
 */
using static Kit;

public partial class UISetting
{
    [Template("UI/UISetting")]
    private static SceneObject Build() =>
        Dialog<UISetting>(
            "Settings",
            Palette.Blue,
            screen =>
                [
                    screen.SwitchRows(
                        SwitchRow("Blur", out screen.blur).Set<RvSwitchButton>(blur => blur.callback = screen.OnBlur)
                    ),
                    Button("Done", Palette.Green, screen.Close, "Check"),
                    PrivacyLink(),
                ],
            close: screen => screen.Close
        );
}
