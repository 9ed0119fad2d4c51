/// <summary>The screen behind the hidden gesture of the settings and the profile: the state of the ads, and the version.</summary>
public class UIGameDebuger : UIRoot
{
    /// <summary>
    /// Handles the three buttons of the dialog by name; a name without a case is ignored.
    /// </summary>
    public void OnClick(Button btn)
    {
        switch (btn.Name)
        {
            case "MediationDebug":
                SdkHelper.ShowAdDebug();
                break;
            case "CreativeDebugger":
                // Does nothing when there is no mediation service.
                SdkHelper.Services.Mediation?.ShowCreativeDebugger();
                break;
            // The button is named with the same nameof, so renaming the class keeps the two in
            // step.
            case nameof(UISth_Panel):
                UIManager.instance.OpenUI<UISth_Panel>();
                break;
        }
    }

    /// <summary>
    /// The buttons get null as their own action, which leaves OnClick, attached by Reporting, to do
    /// the work. Each name given here needs its case there.
    /// </summary>
    [Template("UI/UIGameDebuger")]
    private static SceneObject Build() =>
        Kit.Dialog<UIGameDebuger>(
            "Diagnostics",
            Palette.Teal,
            screen =>
                [
                    Kit.Button("Loaded ads", Palette.Blue, null, "Video", 640)
                        .Reporting("MediationDebug", screen.OnClick),
                    Kit.Button("Last ad", Palette.Blue, null, "Bulb", 640)
                        .Reporting("CreativeDebugger", screen.OnClick),
                    Kit.Button("Version", Palette.Blue, null, "Info", 640)
                        .Reporting(nameof(UISth_Panel), screen.OnClick),
                ],
            close: screen => screen.Close
        );
}
