using PrivacyViewSetting;
using static Kit;

public abstract partial class SwitchesScreen
{
    protected static SceneObject SwitchRow(string name, out RvSwitchButton toggle) =>
        ListRow(
            Palette.Cream,
            780,
            160,
            Icon(name),
            Text(name, 54).Ink().Grow().Aligned(Align.Left),
            Switch(out toggle, name)
        );

    /// <summary>It hides itself from players who are not asked for consent.</summary>
    protected static SceneObject PrivacyLink()
    {
        var link = new SettingLinkButton();
        return Link("Privacy", link.OnCall, "Shield").With(link);
    }

    protected SceneObject SwitchRows(params SceneObject[] more) =>
        Column(
            10,
            [SwitchRow("Sound", out Sound), SwitchRow("Music", out Music), SwitchRow("Vibration", out Shake), .. more]
        );
}
