namespace Rollhome.Engine;

/// <summary>The picture the game draws, in pixels, with the origin at the bottom left. The host sets its size.</summary>
public static class Display
{
    public static int Width { get; private set; } = 540;
    public static int Height { get; private set; } = 960;
    public static Vector2 Size => new(Width, Height);

    /// <summary>Frames a second that the host paces the game to.</summary>
    public static int FrameRate { get; set; } = 60;

    public static void Resize(int width, int height) => (Width, Height) = (Math.Max(width, 1), Math.Max(height, 1));
}
