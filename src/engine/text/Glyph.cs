using SkiaSharp;

namespace Rollhome.Engine;

/// <summary>A character's shape in one font. Lengths are in ems, y down from the baseline.</summary>
internal sealed class Glyph(SKPath shape, float advance)
{
    public SKRect Bounds { get; } = shape.TightBounds;
    public float Advance => advance;
    public bool IsBlank => Bounds.IsEmpty;

    /// <summary>Paints it from <paramref name="pen"/>, thickened all round and blurred by so many pixels.</summary>
    public void Draw(SKCanvas canvas, Vector2 pen, float pixelsPerEm, float outline, Color color, float blur = 0)
    {
        using var placed = new SKPath(shape);
        placed.Transform(SKMatrix.CreateScaleTranslation(pixelsPerEm, pixelsPerEm, pen.X, pen.Y));
        using var paint = new SKPaint { IsAntialias = true, ColorF = new SKColorF(color.R, color.G, color.B, color.A) };
        // A Gaussian blur has faded out three deviations from the edge.
        using SKMaskFilter? soften = blur > 0 ? SKMaskFilter.CreateBlur(SKBlurStyle.Normal, blur / 3) : null;
        paint.MaskFilter = soften;
        canvas.DrawPath(placed, paint);
        if (outline <= 0)
            return;
        (paint.IsStroke, paint.StrokeWidth, paint.StrokeJoin) = (true, outline * 2, SKStrokeJoin.Round);
        canvas.DrawPath(placed, paint);
    }
}
