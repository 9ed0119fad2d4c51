using Rollhome.Desktop;

namespace Rollhome.Playtest;

/// <summary>Commands that check pixels, and so need a window.</summary>
internal static class PictureCommands
{
    /// <summary>Channels this close count as alike.</summary>
    private const int Tolerance = 6;

    private static Rect watched;
    private static byte[]? before;
    private static int drawsBefore;

    [Command("shot")]
    private static void Shot(Player player, string file)
    {
        string path = Path.GetFullPath(Literal.Unquote(file));
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        File.WriteAllBytes(path, Png.Encode(Capture(player)));
    }

    /// <summary>Remembers what a rectangle of the canvas, counted from its top left, looks like now.</summary>
    [Command("watch")]
    private static void Watch(Player player, float x, float y, float width, float height)
    {
        watched = new Rect(x, y, width, height);
        before = WatchedPixels(player);
    }

    /// <summary>Checks what percentage of the watched pixels has changed since.</summary>
    [Command("changed")]
    private static void Changed(Player player, string comparison, string percent)
    {
        if (before is null)
            throw new PlaytestFailure("nothing is being watched");
        double changed =
            100 * before.Chunk(4).Zip(WatchedPixels(player).Chunk(4), Differ).Average(differs => differs ? 1.0 : 0);
        if (!Literal.Compare(changed, comparison, percent))
            throw new PlaytestFailure(
                $"expected {comparison} {percent}% of the pixels to change, but {changed:0.##}% did"
            );

        static bool Differ(byte[] old, byte[] now) => old.Zip(now, (a, b) => Math.Abs(a - b)).Take(3).Max() > Tolerance;
    }

    /// <summary>Whether the frame last drawn by <c>draw</c> was shown, rather than leave the last picture on the display.</summary>
    public static bool IsShown { get; private set; }

    /// <summary>Draws and shows the frame that has just run, as the desktop program does after each.</summary>
    [Command("draw")]
    private static void Draw(Player player) => IsShown = player.ShowFrame();

    /// <summary>Remembers how many draw calls the window takes for a frame now.</summary>
    [Command("count-draws")]
    private static void CountDraws(Player player) => drawsBefore = DrawCalls(player);

    /// <summary>Checks how many draw calls a frame takes now beyond those counted last.</summary>
    [Command("draws")]
    private static void Draws(Player player, string comparison, string count)
    {
        int more = DrawCalls(player) - drawsBefore;
        if (!Literal.Compare(more, comparison, count))
            throw new PlaytestFailure($"expected {comparison} {count} more draw calls, but a frame took {more} more");
    }

    private static int DrawCalls(Player player)
    {
        GameWindow window = player.Window ?? throw new PlaytestFailure("counting draw calls needs --window");
        window.Draw();
        return window.Renderer.DrawCalls;
    }

    private static Texture Capture(Player player) =>
        player.Window?.Capture() ?? throw new PlaytestFailure("a picture needs --window");

    private static byte[] WatchedPixels(Player player)
    {
        Texture frame = Capture(player);
        int InPixels(float length) => (int)(length * frame.Width / ScreenCommands.CanvasSize.X);

        return
        [
            .. Enumerable
                .Range(InPixels(watched.Y), InPixels(watched.Height))
                .SelectMany(row => new ArraySegment<byte>(
                    frame.Pixels,
                    (row * frame.Width + InPixels(watched.X)) * 4,
                    InPixels(watched.Width) * 4
                )),
        ];
    }
}
