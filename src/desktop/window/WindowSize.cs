using System.Globalization;

namespace Rollhome.Desktop;

/// <summary>A window's width and height, in the desktop's own units.</summary>
public readonly record struct WindowSize(int Width, int Height)
{
    public const int Smallest = 90;
    public const int Largest = 8192;

    /// <summary>Reads a size such as "540x960".</summary>
    public static bool TryParse(string text, out WindowSize size)
    {
        static int Side(string digits) =>
            int.TryParse(digits, NumberStyles.None, CultureInfo.InvariantCulture, out int side)
            && side is >= Smallest and <= Largest
                ? side
                : 0;

        size = text.Split('x', 'X') is [string width, string height]
            ? new WindowSize(Side(width), Side(height))
            : default;
        return size is { Width: > 0, Height: > 0 };
    }
}

/// <summary>Where the game's 9:16 picture lies in a window, in pixels from the bottom left.</summary>
public readonly record struct Letterbox(int X, int Y, int Width, int Height)
{
    public const float Aspect = 9f / 16f;

    public static Letterbox Within(int windowWidth, int windowHeight)
    {
        int width = Math.Clamp((int)MathF.Round(windowHeight * Aspect), 1, Math.Max(windowWidth, 1));
        int height = Math.Clamp((int)MathF.Round(windowWidth / Aspect), 1, Math.Max(windowHeight, 1));
        return new Letterbox((windowWidth - width) / 2, (windowHeight - height) / 2, width, height);
    }
}
