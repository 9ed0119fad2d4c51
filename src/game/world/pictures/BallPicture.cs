/*
 * Paints a ball as a stack of flat layers: a shadow, a dark rim, a disc of the base tone, the
 * skin's pattern, then a shade and a highlight. DrawBall works in units of the ball's radius, so
 * its numbers hold at any size. The pattern comes from the "BallFace/" assets, which Face paints
 * by asking Facing which point of the ball lies behind each texel. They are keyed by pattern name
 * alone, so skins that differ only in tone share one.
 */
using SkiaSharp;

/// <summary>Paints a ball skin flat, lit much as the board lights it.</summary>
public static class BallPicture
{
    private const int PatternSize = 176;

    private static readonly Quaternion Pose = Quaternion.FromEuler(94, 0, 0) * Quaternion.FromEuler(0, 6, -14);

    /// <summary>
    /// The centre and radius are in the canvas's current units. The shadow reaches 1.18 radii below
    /// the centre and the rim 1.035 around it, so callers must leave that margin.
    /// </summary>
    public static void DrawBall(this SKCanvas canvas, BallSkin skin, float x, float y, float radius)
    {
        using var restore = new SKAutoCanvasRestore(canvas);
        canvas.Translate(x, y);
        canvas.Scale(radius);
        using SKPaint paint = Brush(Palette.Ink.WithAlpha(0.22f));
        canvas.DrawOval(0.14f, 0.86f, 0.92f, 0.32f, paint);
        paint.Color = ToSkia(skin.Tone.Dark);
        canvas.DrawCircle(0, 0, 1.035f, paint);
        paint.Color = ToSkia(skin.Tone.Base);
        canvas.DrawCircle(0, 0, 1, paint);

        void Glaze(SKShader shader)
        {
            // Each shader serves one draw and is released after it. The paint's colour no longer
            // shows under a shader, but its alpha still scales the result.
            using (paint.Shader = shader)
                canvas.DrawCircle(0, 0, 1, paint);
        }

        void Glow(SKPoint center, float reach, Color[] colors, float[] stops) =>
            Glaze(
                SKShader.CreateRadialGradient(center, reach, [.. colors.Select(ToSkia)], stops, SKShaderTileMode.Clamp)
            );

        Texture pattern = Assets.Require<Texture>("BallFace/" + skin.PatternName);
        using SKImage image = SKImage.FromPixelCopy(
            new SKImageInfo(PatternSize, PatternSize, SKColorType.Rgba8888),
            pattern.Pixels
        );
        // Stretches the texture over the unit disc's square: pixel 0 lands on -1, 88 on 0 and 176
        // on 1.
        var onBall = SKMatrix.CreateScaleTranslation(2f / PatternSize, 2f / PatternSize, -1, -1);
        Glaze(
            image.ToShader(
                SKShaderTileMode.Clamp,
                SKShaderTileMode.Clamp,
                new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Linear),
                onBall
            )
        );

        Color shade = Color.Lerp(skin.Tone.Dark, Palette.Ink, 0.4f);
        // Clear out to 0.5 * 1.45, about 0.73 from a centre up and to the left, then darker up to
        // the lower right edge, which lies about 1.46 away.
        Glow(new(-0.28f, -0.36f), 1.45f, [shade.WithAlpha(0), shade.WithAlpha(0.55f)], [0.5f, 1]);
        Color white = Color.White;
        // A bright core out to about 0.16, a quick drop by 0.23, then a faint halo that ends at
        // 0.65.
        Glow(
            new(-0.36f, -0.48f),
            0.65f,
            [white.WithAlpha(0.9f), white.WithAlpha(0.28f), white.WithAlpha(0)],
            [0.24f, 0.36f, 1]
        );
    }

    public static SKPaint Brush(Color color) => new() { IsAntialias = true, Color = ToSkia(color) };

    private static SKColor ToSkia(Color color) => (SKColor)new SKColorF(color.R, color.G, color.B, color.A);

    /// <summary>The half of a pattern that faces the viewer.</summary>
    [AssetFamily("BallFace/")]
    private static object? Face(string name) =>
        BallPatterns.Named(name) is { } pattern
            ? BallSkin.Paint(pattern, new Texture(PatternSize, PatternSize), Facing)
            : null;

    private static Vector3 Facing(Vector2 uv)
    {
        // Texture y runs down and the ball's y up, hence the flip. The texture's middle gives (0,
        // 0, -1), straight at the viewer. Corners lie outside the disc, where the root would be of
        // a negative number; the Max turns that into 0, so they take the direction of the nearest
        // rim point.
        var across = new Vector2(uv.X * 2 - 1, 1 - uv.Y * 2);
        return Pose.Rotate(new Vector3(across, -MathF.Sqrt(Math.Max(1 - across.LengthSquared(), 0))).Unit);
    }
}
