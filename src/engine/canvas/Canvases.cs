namespace Rollhome.Engine;

/// <summary>All the canvases on show: lays them out, draws them, and finds what lies under a point.</summary>
public static class Canvases
{
    private static readonly List<Canvas> Running = [];
    private static readonly GraphicOrder Order = new();

    /// <summary>The topmost graphic that a finger at this display point would land on.</summary>
    public static Graphic? GraphicAt(Vector2 point)
    {
        ReadOnlySpan<GraphicOrder.Entry> entries = Order.Collect(Running, forPointer: true);
        for (int i = entries.Length - 1; i >= 0; i--)
        {
            Graphic graphic = entries[i].Graphic;
            if (entries[i].State.Clip.Contains(point) && graphic.Rect.ContainsScreenPoint(point, graphic.PointerMargin))
                return graphic;
        }
        return null;
    }

    /// <summary>Every graphic that catches fingers, from back to front, whether or not another covers it.</summary>
    public static List<Graphic> Touchable() =>
        [.. Order.Collect(Running, forPointer: true).ToArray().Select(entry => entry.Graphic)];

    internal static void SetRunning(Canvas canvas, bool running)
    {
        Running.Remove(canvas);
        if (running)
            Running.Add(canvas);
    }

    /// <summary>Lays out every canvas and fills <see cref="CanvasDrawList.Current"/>.</summary>
    internal static void Step()
    {
        foreach (Canvas canvas in Running)
        {
            if (canvas.Root != canvas)
                continue;
            canvas.CoverDisplay();
            canvas.Rect.LayOut();
        }
        RasterCache.BeginFrame();
        ReadOnlySpan<GraphicOrder.Entry> seen = Order.Collect(Running, forPointer: false);
        // Only a device can take a hold's picture; without one everything is drawn as it is.
        CanvasPainter.Paint(seen, CanvasDrawList.Current, Drawing.Device is null ? null : Order.Held);
    }

    internal static void Reset()
    {
        Running.Clear();
        Order.Clear();
        CanvasDrawList.Current.Clear();
        RasterCache.Clear();
        PointerRouter.Reset();
    }
}
