namespace Rollhome.Engine;

/// <summary>
/// What the display shows from one frame to the next, decided in one place. Game code says what a frame does (it
/// changes what is shown, as making a level does); the renderer asks here whether to put the frame's picture on the
/// display or leave the last one there, and the canvas asks for the picture of a hold (see
/// <see cref="CanvasGroup.HoldsBehind"/>).
/// </summary>
public static class Presentation
{
    private static float changeEnds = float.NegativeInfinity;
    private static bool hasShown;
    private static bool keptLast;
    private static RenderTexture? held;
    private static int heldHold;

    /// <summary>Whether this frame changes what is shown (see <see cref="BeginChange"/>).</summary>
    public static bool ChangesThisFrame { get; private set; }

    /// <summary>Whether a change is under way: begun this frame, or still coming in.</summary>
    public static bool IsChanging => ChangesThisFrame || Clock.Time < changeEnds;

    /// <summary>
    /// Whether the frame just run leaves the last picture on the display. It does when it changes what is shown, the
    /// frame before was shown, and the window has not changed since: its work has taken its time, so a host only readies
    /// the next frame, which draws in full. Never two frames running, so that a change made in every frame cannot
    /// freeze the display.
    /// </summary>
    public static bool KeepsLastPicture => ChangesThisFrame && hasShown && !keptLast;

    /// <summary>
    /// This frame changes what the display shows, as making a level does: its work takes the frame's time, and the new
    /// picture then comes in (a screen fades over it, say) for the seconds given. Work that would break that coming in
    /// waits for it (see <see cref="IsChanging"/>).
    /// </summary>
    public static void BeginChange(float comingIn)
    {
        ChangesThisFrame = true;
        changeEnds = Math.Max(changeEnds, Clock.Time + comingIn);
    }

    /// <summary>Told by the host whether it put the frame last drawn on the display, or left the picture before.</summary>
    public static void Presented(bool isShown)
    {
        hasShown |= isShown;
        keptLast = !isShown;
    }

    /// <summary>Told by the host that the window has changed, so that what it shows now is no picture to leave there.</summary>
    public static void WindowChanged() => hasShown = false;

    /// <summary>A picture the size of the display, for the device to take a hold's picture into.</summary>
    internal static RenderTexture HeldPictureToTake()
    {
        if (held is null || held.Width != Display.Width || held.Height != Display.Height)
        {
            held = new RenderTexture(Display.Width, Display.Height);
            heldHold = 0;
        }
        return held;
    }

    /// <summary>The picture of a hold, if the device has taken it at the display's present size.</summary>
    internal static RenderTexture? HeldPictureOf(int hold) =>
        heldHold == hold && held is { } picture && picture.Width == Display.Width && picture.Height == Display.Height
            ? picture
            : null;

    internal static void TookHeldPicture(int hold) => heldHold = hold;

    internal static void BeginFrame() => ChangesThisFrame = false;

    internal static void Reset()
    {
        ChangesThisFrame = hasShown = keptLast = false;
        changeEnds = float.NegativeInfinity;
        (held, heldHold) = (null, 0);
    }
}
