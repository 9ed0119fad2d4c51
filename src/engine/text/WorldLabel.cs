using SkiaSharp;

namespace Rollhome.Engine;

/// <summary>Text in the scene, centred on its object in the xy plane and read from the -z side.</summary>
public class WorldLabel : Renderer
{
    private const int MostPixelsPerEm = 64;
    private const int FewestPixelsPerEm = 8;
    private const float LineSpacing = 1.2f;

    private readonly TextLayout layout = new();
    private (int Revision, Color Color, float Outline, Color OutlineColor, int PixelsPerEm) painted;
    private Texture? texture;
    private readonly TextBuffer characters = new();

    /// <summary>Counts the changes of the text, so that painting can tell whether it is still current.</summary>
    private int revision = 1;

    public string Text
    {
        get => characters.Text;
        set => revision += characters.Set(value) ? 1 : 0;
    }

    /// <summary>Sets the text without making a string of it.</summary>
    public void SetText(ReadOnlySpan<char> value) => revision += characters.Set(value) ? 1 : 0;

    /// <summary>The height of an em, in the scene's units.</summary>
    public float FontSize { get; set; } = 1;

    public Color Color { get; set; } = Color.White;

    /// <inheritdoc cref="Label.Outline"/>
    public float Outline { get; set; }

    public Color OutlineColor { get; set; } = Color.Black;

    protected override void Attached() => Material ??= Material.Shared("Transparent");

    internal override void Submit(CameraView view)
    {
        if (characters.Length == 0 || Material is null)
            return;
        int pixelsPerEm = PixelsPerEmFor(view.Camera);
        if (painted != (revision, Color, Outline, OutlineColor, pixelsPerEm))
            Paint(pixelsPerEm);
        float unit = FontSize / pixelsPerEm;
        Matrix4x4 place =
            Matrix4x4.CreateScale(texture!.Width * unit, texture.Height * unit, 1) * Transform.LocalToWorld;
        // Each label has a texture of its own, and so costs a draw.
        if (view.Sees(new Bounds(place.Translation, new Vector3(place.X.Length(), place.Y.Length(), 0))))
            view.Add(this, Mesh.Quad, Mesh.Quad.Part(0), Material, place);
    }

    /// <summary>
    /// The next power of two up from the size at which the camera shows an em on the display, within bounds. So painted,
    /// the label is never shrunk by more than half and needs no smaller copies, which a software rasteriser pays for
    /// whenever it is painted again.
    /// </summary>
    private int PixelsPerEmFor(Camera camera)
    {
        Vector3 at = Transform.Position;
        float distance = Vector3.Dot(at - camera.Transform.Position, camera.Transform.Forward);
        float pixelsPerUnit = camera.PixelSize.Y / (camera.HalfViewAt(distance).Y * 2);
        float seen = FontSize * Transform.LocalToWorld.Y.AsVector3().Length() * pixelsPerUnit;
        if (!float.IsFinite(seen))
            return MostPixelsPerEm;
        return (int)
            Math.Clamp(
                BitOperations.RoundUpToPowerOf2((uint)Math.Min(MathF.Ceiling(seen), MostPixelsPerEm)),
                FewestPixelsPerEm,
                MostPixelsPerEm
            );
    }

    private void Paint(int pixelsPerEm)
    {
        painted = (revision, Color, Outline, OutlineColor, pixelsPerEm);
        layout.Read(characters.Span, pixelsPerEm, tags: false);
        layout.Break(float.PositiveInfinity, LineSpacing);
        // Whole ems, with room for descenders, so that a changing number keeps its texture.
        Vector2 size = Vector2.Round(layout.Size / pixelsPerEm + new Vector2(1 + 2 * Outline)) * pixelsPerEm;
        if (texture is null || texture.Width != size.X || texture.Height != size.Y)
            texture = new Texture((int)size.X, (int)size.Y) { Name = Name };
        (Values ??= new MaterialValues()).Texture = texture;
        Raster.Paint(
            texture,
            0,
            0,
            texture.Width,
            texture.Height,
            canvas =>
            {
                canvas.Clear();
                if (Outline > 0)
                    PaintLines(canvas, size, pixelsPerEm, OutlineColor, Outline);
                PaintLines(canvas, size, pixelsPerEm, Color, 0);
            }
        );
    }

    private void PaintLines(SKCanvas canvas, Vector2 size, int pixelsPerEm, Color color, float outline)
    {
        float baseline = (size.Y - layout.Size.Y + pixelsPerEm * (1 + Typefaces.CapHeight)) / 2;
        foreach (TextLayout.Line line in layout.Lines)
        {
            var pen = new Vector2((size.X - line.Width) / 2, baseline);
            foreach (TextLayout.Letter letter in layout.Letters[line.Start..line.End])
            {
                letter.Glyph.Draw(canvas, pen, pixelsPerEm, outline * pixelsPerEm, color);
                pen.X += letter.Advance;
            }
            baseline += pixelsPerEm * LineSpacing;
        }
    }
}
