/*
 * Collects log lines from any thread and lists them on screen. Record only queues a line;
 * LateFrame moves the queue into entries, where the newest is at index 0, and then refreshes the
 * list. The list holds no text of its own: it calls Line for each row it draws and Read for a
 * pressed one, both by index into entries. Any change to entries must therefore be followed by
 * Refresh.
 */
using System.Collections.Concurrent;

/// <summary>Keeps the latest lines of the log and shows them, newest first. Pressing a line shows all of it.</summary>
public sealed class LogViewer : Component
{
    public const int Capacity = 500;

    // Files are written, and may fail, on other threads.
    private readonly ConcurrentQueue<(LogLevel, string)> arriving = new();
    private readonly List<(LogLevel Level, string Text)> entries = [];
    private SceneObject panel = null!;
    private LineList list = null!;
    private Label detail = null!;

    public bool IsShown => panel.Active;

    public IReadOnlyList<(LogLevel Level, string Text)> Entries => entries;

    public static SceneObject Build() =>
        Kit.Widget<LogViewer>(viewer =>
        {
            SceneObject detail = Kit.Text(out viewer.detail, size: 30).Ink().Aligned(Align.TopLeft).Fill(20);
            (viewer.detail.Wrap, viewer.detail.MinFontSize) = (true, 20);
            viewer.panel = DebugKit.Panel(
                "Log",
                Palette.Blue,
                LineList.Build(780, 60, 30, viewer.Line, viewer.Read).Bind(out viewer.list),
                Kit.Plate(Color.White, DebugKit.PanelWidth - 120, 290, detail).With(new RectMask()),
                Kit.Link("Clear", viewer.Clear)
            );
            // Only the panel is hidden, not the layer around it, so lines go on being gathered
            // while the log is closed.
            return Kit.Layer(viewer.panel.Hidden());
        });

    public void Toggle()
    {
        // Flipped before Refresh, which does nothing for a hidden panel.
        panel.Active = !IsShown;
        Refresh();
    }

    public void Clear()
    {
        // Lines still waiting in the queue are kept and appear at the next LateFrame.
        entries.Clear();
        detail.Text = "";
        Refresh();
    }

    protected override void Created() => Log.Written += Record;

    protected override void LateFrame()
    {
        if (arriving.IsEmpty)
            return;
        // Each line goes in at the front, so the last to arrive ends up first.
        while (arriving.TryDequeue(out (LogLevel, string) entry))
            entries.Insert(0, entry);
        // The oldest lines are at the end: 498 kept and 5 new make 503, and the last 3 go.
        if (entries.Count > Capacity)
            entries.RemoveRange(Capacity, entries.Count - Capacity);
        Refresh();
    }

    protected override void Destroyed() => Log.Written -= Record;

    private void Record(LogLevel level, string line) => arriving.Enqueue(RvDebug.Read(level, line));

    /// <summary>
    /// Skips the work while the log is closed; Toggle catches up when it opens.
    /// </summary>
    private void Refresh()
    {
        if (IsShown)
            list.Show(entries.Count);
    }

    private void Read(int index) => detail.Text = entries[index].Text;

    /// <summary>
    /// A row has space for one line, so a stack trace shows only its first; Read gives the whole
    /// text.
    /// </summary>
    private (string, Color) Line(int index) =>
        (
            entries[index].Text.Split('\n')[0],
            entries[index].Level switch
            {
                LogLevel.Error => Palette.Red.Dark,
                LogLevel.Warning => Palette.Gold.Dark,
                _ => Palette.Ink,
            }
        );
}
