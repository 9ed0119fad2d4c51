/*
 * Turns script lines about screens and input into waits, printed lists and fed events. Waiting
 * commands run frames until OpenScreens reports the wanted state, and fail with a message
 * otherwise. Commands that take a position give it in canvas units, which OnDisplay converts, so a
 * script does not depend on the display's size.
 */
namespace Rollhome.Playtest;

/// <summary>Commands about screens, buttons, the pointer and the keyboard.</summary>
internal static class ScreenCommands
{
    internal static readonly Vector2 CanvasSize = new(1080, 1920);

    [Command("open")]
    private static void Open(Player player, string screen)
    {
        UIManager.instance.OpenUI(screen);
        Await(player, screen);
    }

    [Command("await")]
    private static void Await(Player player, string screen)
    {
        GameTypes.Named(screen);
        // Being open is not enough: a press sent while touches are still refused would be lost, so
        // both must hold.
        player.RunUntil(
            () => OpenScreens.IsOpen(screen) && OpenScreens.TakeTouches,
            () => $"expected {screen} to be open and take touches"
        );
    }

    [Command("await-closed")]
    private static void AwaitClosed(Player player, string screen)
    {
        GameTypes.Named(screen);
        // This waits for absence, so a screen that was never opened satisfies it as well.
        player.RunUntil(() => !OpenScreens.IsShowing(screen), () => $"expected {screen} to be gone");
    }

    [Command("screens")]
    private static void Screens(Player player) => Console.WriteLine($"screens = {OpenScreens.Names}");

    [Command("buttons")]
    private static void ListButtons(Player player) => Console.WriteLine($"buttons = {Buttons.DescribeReachable()}");

    [Command("press")]
    private static void Press(Player player, string name) => player.Press(Literal.Unquote(name));

    /// <summary>A press at a point of the 1080 × 1920 canvas, counted from its top left.</summary>
    [Command("touch")]
    private static void Touch(Player player, float x, float y) => player.Tap(OnDisplay(x, y));

    [Command("drag")]
    private static void Drag(Player player, float fromX, float fromY, float toX, float toY) =>
        player.Drag(OnDisplay(fromX, fromY), OnDisplay(toX, toY), frames: 20);

    /// <summary>Taps so many times with two fingers at once, at the foot of the canvas where no dialog reaches.</summary>
    [Command("drum")]
    private static void Drum(Player player, int times)
    {
        // Down and up need a frame each, hence twice the count: 3 taps take 6 frames. The last
        // frame is always an up, so no finger stays pressed.
        for (int frame = 0; frame < 2 * times; frame++)
        {
            PointerPhase phase = frame % 2 == 0 ? PointerPhase.Down : PointerPhase.Up;
            Input.FeedPointer(0, phase, OnDisplay(440, 1780));
            Input.FeedPointer(1, phase, OnDisplay(640, 1780));
            player.RunFrame();
        }
    }

    [Command("type")]
    private static void Type(Player player, string text)
    {
        Input.FeedText(Literal.Unquote(text));
        player.RunFrame();
    }

    [Command("key")]
    private static void PressKey(Player player, string name)
    {
        Key key = name.Equals("Return", StringComparison.OrdinalIgnoreCase)
            ? Key.Enter
            : Enum.Parse<Key>(name, ignoreCase: true);
        // Press and release are both fed before the frame runs, so the key is not left held for
        // later commands.
        Input.FeedKey(key);
        Input.FeedKeyRelease(key);
        player.RunFrame();
    }

    /// <summary>
    /// Scripts count y from the top but the display counts it from the bottom, so y is flipped
    /// before scaling. On a 540 × 960 display, (540, 480) becomes (270, 720).
    /// </summary>
    private static Vector2 OnDisplay(float x, float y) => new Vector2(x, CanvasSize.Y - y) / CanvasSize * Display.Size;
}
