/// <summary>A button that shows the chosen one of some options, and opens a list of them all.</summary>
public sealed class Dropdown : Component
{
    private Label caption = null!;
    private LineList list = null!;

    /// <summary>The window with the list. Whoever places the button places this too, over everything else.</summary>
    public SceneObject Picker { get; private set; } = null!;

    public IReadOnlyList<string> Options
    {
        get;
        set
        {
            field = value;
            Choose(0);
        }
    } = [];

    public int Index { get; private set; }

    /// <summary>None while there are no options.</summary>
    public string? Chosen => Options.ElementAtOrDefault(Index);

    public static SceneObject Build(string title, float width) =>
        Kit.Widget<Dropdown>(dropdown =>
            {
                SceneObject lines = LineList
                    .Build(1080, 100, 48, dropdown.Line, dropdown.Choose)
                    .Bind(out dropdown.list);
                dropdown.Picker = DebugKit.Panel(title, Palette.Blue, lines).Hidden();
                SceneObject caption = Kit.Text(out dropdown.caption).Ink().Aligned(Align.Left).Width(width - 150);
                return Kit.Button(Palette.Cream, dropdown.Open, width, 120, caption, Kit.Icon("Down", 56));
            })
            .Named(title);

    public void Choose(int index)
    {
        Index = index;
        caption.Text = Chosen ?? "";
        Picker.Active = false;
    }

    private void Open()
    {
        if (Chosen is null)
            return;
        Picker.Active = true;
        list.Show(Options.Count);
        list.MovePanelToIndex(Index, 0);
    }

    private (string, Color) Line(int index) => (Options[index], index == Index ? Palette.Green.Dark : Palette.Ink);
}
