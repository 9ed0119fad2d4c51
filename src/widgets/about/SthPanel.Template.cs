public partial class SthPanel
{
    /// <summary>The panel's texts are ink: it stands on a cream card.</summary>
    public static SceneObject Build() =>
        Kit.Widget<SthPanel>(panel =>
            Kit.Column(
                20,
                Kit.Showcase(Kit.Icon("Balls", 200).Floating()),
                Kit.Text(out panel.text_name, size: 88).Ink().AtMost(700),
                Kit.Plate(Palette.Sand, 460, 88, Kit.Text(out panel.text_version, size: 44).Ink().AtMost(400)),
                Kit.Space(10),
                Kit.Button("OK", Palette.Green, panel.OnClickOKBtn, "Check", 480, 140)
            )
        );
}
