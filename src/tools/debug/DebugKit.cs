/// <summary>The pieces that the developers' panels share.</summary>
internal static class DebugKit
{
    public const float PanelWidth = 1000;

    /// <summary>Names a button and hands its presses to a handler that tells buttons apart by name.</summary>
    public static SceneObject Reporting(this SceneObject piece, string name, Action<Button> handler) =>
        piece.Named(name).Set<Button>(button => button.ClickedButton += handler);

    /// <summary>A window that leaves the strip below it free, and hides itself when it is closed.</summary>
    public static SceneObject Panel(string title, Tone tone, params SceneObject[] content)
    {
        SceneObject panel = Kit.Layer().Touchable();
        return panel.Holding(
            Kit.Window(Kit.Text(title, 76), tone, () => panel.Active = false, PanelWidth, content).At(0, 70)
        );
    }
}
