namespace RvFramework.Core;

/// <summary>Fits the first canvas on or below its object to the framework's reference resolution.</summary>
public sealed class CanvasAdapter : Component
{
    /// <summary>1 (keep the height) on a display wider than the reference shape, else 0 (keep the width).</summary>
    internal static float BestMatch
    {
        get
        {
            Vector2 reference = FrameworkMain.instance.screenSize;
            return Display.Height * reference.X < reference.Y * Display.Width ? 1 : 0;
        }
    }

    internal static Canvas FitCanvasBelow(Component holder)
    {
        Canvas canvas = holder.FindBelow<Canvas>() ?? throw new InvalidOperationException($"{holder} has no canvas.");
        CanvasScaler scaler = canvas.Owner.GetOrAdd<CanvasScaler>();
        scaler.ReferenceSize = FrameworkMain.instance.screenSize;
        scaler.Match = BestMatch;
        return canvas;
    }

    protected override void Created() => FitCanvasBelow(this);
}
