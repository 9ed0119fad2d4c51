namespace RvFramework.Core;

/// <summary>The sort orders of the framework's canvases, back to front.</summary>
public static class CanvasOrder
{
    public const int TouchSurface = -100;
    public const int Screens = 0;
    public const int Banner = 50;
    public const int Effects = 100;
    public const int Cover = 200;
    public const int Debug = 220;
    public const int Consent = 240;
    public const int Ads = 260;
    public const int Toasts = 300;
}
