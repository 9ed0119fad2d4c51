namespace Rollhome.Engine;

/// <summary>
/// The picture of what lay behind a holding group (see <see cref="CanvasGroup.HoldsBehind"/>) in the first frame of its
/// hold. The graphics device takes it where the draw list asks; the hold's later frames show it in place of the scene
/// and the graphics behind. Without a device none is taken, and everything is drawn as it is.
/// </summary>
internal static class HeldBackdrop
{
    private static RenderTexture? picture;
    private static int taken;

    /// <summary>A picture the size of the display, to be taken for a hold.</summary>
    public static RenderTexture ToTake()
    {
        if (picture is null || picture.Width != Display.Width || picture.Height != Display.Height)
        {
            picture = new RenderTexture(Display.Width, Display.Height);
            taken = 0;
        }
        return picture;
    }

    /// <summary>The picture of the hold, if the device has taken it at the display's present size.</summary>
    public static RenderTexture? Of(int hold) =>
        taken == hold && picture is { } held && held.Width == Display.Width && held.Height == Display.Height
            ? held
            : null;

    public static void Took(int hold) => taken = hold;

    public static void Reset() => (picture, taken) = (null, 0);
}
