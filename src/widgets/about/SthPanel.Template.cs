public partial class SthPanel
{
    public static SceneObject Build() =>
        Kit.Widget<SthPanel>(panel =>
            Kit.Column(
                Kit.Icon("Balls", 200),
                Kit.Text(out panel.text_name, size: 84),
                Kit.Text(out panel.text_version).AtMost(700),
                Kit.Button("OK", Palette.Green, panel.OnClickOKBtn, "Check", 400, 130)
            )
        );
}
