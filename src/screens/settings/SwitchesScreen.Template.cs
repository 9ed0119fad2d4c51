/*
 * Builds the switch rows and privacy buttons for screens derived from SwitchesScreen. SwitchRows
 * fills the Sound, Music and Shake fields that OnOpen goes on to use, so a derived screen must
 * include it in its template; rows of its own follow as extra arguments.
 */
using PrivacyViewSetting;
using static Kit;

public abstract partial class SwitchesScreen
{
    /// <summary>
    /// The name serves as icon name, label and switch name at once, so changing the wording also
    /// changes which icon is asked for.
    /// </summary>
    protected static SceneObject SwitchRow(string name, out RvSwitchButton toggle) =>
        ListRow(
            Palette.Cream,
            780,
            160,
            Icon(name),
            Text(name, 54).Ink().Grow().Aligned(Align.Left),
            Switch(out toggle, name)
        );

    /// <summary>The privacy policy, for everyone, and the consent settings, which hide from players not asked for them.</summary>
    protected static SceneObject PrivacyLink()
    {
        var link = new SettingLinkButton();
        return Row(
            20,
            Link("Privacy", link.OnCall, "Shield", 340).With(link),
            Link("Privacy policy", ReadPolicy, "Document", 420)
        );
    }

    private static void ReadPolicy() => UIManager.instance.OpenUI<UIPrivacyPolicy>();

    protected SceneObject SwitchRows(params SceneObject[] more) =>
        Column(
            10,
            [SwitchRow("Sound", out Sound), SwitchRow("Music", out Music), SwitchRow("Vibration", out Shake), .. more]
        );
}
