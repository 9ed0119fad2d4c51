using System.Diagnostics.CodeAnalysis;
using System.Globalization;
using System.Runtime.InteropServices;
using System.Xml;
using SkiaSharp;

namespace Rollhome.Engine;

/// <summary>A picture for the canvas: an SVG file, a drawing made in code, or a texture.</summary>
public sealed class Sprite
{
    private readonly Action<SKCanvas>? draw;
    private readonly Texture? texture;
    private (float PixelsPerUnit, WeakReference<Texture> Texture)? shared;
    private (float PixelsPerUnit, Lazy<Texture> Painting)? ahead;
    private bool isShownPixelForPixel;
    private Rect? inked;

    /// <summary>A sprite that <paramref name="draw"/> paints, in units from its top-left corner, at whatever size is needed.</summary>
    public Sprite(string name, Vector2 size, Action<SKCanvas> draw, Insets border = default) =>
        (Name, Size, this.draw, Border) = (name, size, draw, border);

    public Sprite(Texture texture, Insets border = default) =>
        (Name, Size, this.texture, Border) = (
            texture.Name,
            new Vector2(texture.Width, texture.Height),
            texture,
            border
        );

    public string Name { get; }

    /// <summary>Whether its drawing may be painted on any thread, several sizes at once, as an SVG picture's may.</summary>
    internal bool PaintsOnAnyThread { get; private init; }

    /// <summary>The natural size, in canvas units.</summary>
    public Vector2 Size { get; }

    /// <summary>The margins that keep their size when the sprite is drawn sliced.</summary>
    public Insets Border { get; }

    /// <summary>
    /// The part of the sprite's box that its texture covers, in its units from the bottom-left corner: all of it, but for a
    /// sprite painted at a size in pixels, whose texture leaves out the margins with no paint once it is painted.
    /// </summary>
    public Rect Inked => inked ?? new Rect(0, 0, Size.X, Size.Y);

    /// <summary>The sprite as a texture of its natural size, for use on a mesh. It is painted once.</summary>
    public Texture Texture => field ??= texture ?? TakeAhead(1) ?? Paint(1);

    /// <summary>
    /// Reads the size of an SVG picture, and its border from <c>data-slice="left top right bottom"</c> on the root
    /// element. The drawing itself is not parsed until it is first painted.
    /// </summary>
    public static Sprite FromSvg(string name, string svg)
    {
        using var root = XmlReader.Create(new StringReader(svg));
        root.MoveToContent();
        Vector2 size = (Numbers(root["width"]), Numbers(root["height"]), Numbers(root["viewBox"])) switch
        {
            ([> 0 and var width], [> 0 and var height], _) => new(width, height),
            (_, _, [_, _, > 0 and var width, > 0 and var height]) => new(width, height),
            _ => throw new InvalidDataException($"The picture {name} has neither a size nor a viewBox."),
        };
        Insets border = Numbers(root["data-slice"]) switch
        {
            [] => default,
            [var all] => new Insets(all),
            [var left, var top, var right, var bottom] => new Insets(left, top, right, bottom),
            _ => throw new InvalidDataException($"The data-slice of {name} needs one number or four."),
        };
        var picture = new Lazy<SKPicture?>(() => SvgParser.Parse(svg));
        return new Sprite(name, size, canvas => DrawPicture(canvas, picture.Value, size), border)
        {
            PaintsOnAnyThread = true,
        };
    }

    internal static Sprite Read(string file) => FromSvg(Path.GetFileNameWithoutExtension(file), File.ReadAllText(file));

    /// <summary>
    /// Paints the sprite into a texture for use on a mesh: once drawn, only the renderer holds it. Those who ask for the
    /// same scale while that texture is in use share it, as a big picture costs a frame to paint.
    /// </summary>
    public Texture ToTexture(float pixelsPerUnit = 1)
    {
        if (texture is not null)
            return texture;
        if (IsShared(pixelsPerUnit, out Texture? same))
            return same;
        Texture painted = TakeAhead(pixelsPerUnit) ?? Paint(pixelsPerUnit);
        shared = (pixelsPerUnit, new WeakReference<Texture>(painted));
        return painted;
    }

    /// <summary>
    /// Has a spare core paint the texture that <see cref="ToTexture"/> will next be asked for, at this scale (or
    /// <see cref="Texture"/>, at 1), so that a big picture does not cost the frame that first shows it. Whatever asks
    /// next takes it, or lets it go.
    /// </summary>
    public void PaintTextureAhead(float pixelsPerUnit)
    {
        if (texture is null && ahead?.PixelsPerUnit != pixelsPerUnit && !IsShared(pixelsPerUnit, out _))
        {
            var painting = new Lazy<Texture>(() => Paint(pixelsPerUnit));
            ahead = (pixelsPerUnit, painting);
            SpareCore.Start(() =>
            {
                // A failure is kept by the painting, and met again by its taker.
                try
                {
                    _ = painting.Value;
                }
                catch (Exception) { }
            });
        }
    }

    private bool IsShared(float pixelsPerUnit, [NotNullWhen(true)] out Texture? same)
    {
        same = null;
        return shared is { } last && last.PixelsPerUnit == pixelsPerUnit && last.Texture.TryGetTarget(out same);
    }

    /// <summary>
    /// The texture painted ahead at this scale: waited for if the spare core is at it, painted here if it has not begun.
    /// Null if there is none or it failed.
    /// </summary>
    private Texture? TakeAhead(float pixelsPerUnit)
    {
        if (ahead is not var (scale, painting))
            return null;
        ahead = null;
        try
        {
            return scale == pixelsPerUnit ? painting.Value : null;
        }
        catch (Exception failure)
        {
            Log.Exception(failure);
            return null;
        }
    }

    /// <summary>
    /// The sprite at a size in pixels, for a mesh that shows it pixel for pixel: its texture, painted when first asked
    /// for, has none of the smaller levels that such a mesh never reads, and for which the rasteriser would weigh at
    /// each pixel which level to read. Nor has it the margins where nothing is painted, which a renderer would fill for
    /// nothing: <see cref="Inked"/> says which part of the box it holds.
    /// </summary>
    public Sprite PaintedAt(int width, int height) =>
        new(Name, new Vector2(width, height), canvas => Draw(canvas, width, height), Border)
        {
            isShownPixelForPixel = true,
            PaintsOnAnyThread = PaintsOnAnyThread,
        };

    private Texture Paint(float pixelsPerUnit)
    {
        int width = Math.Max(1, (int)MathF.Ceiling(Size.X * pixelsPerUnit));
        int height = Math.Max(1, (int)MathF.Ceiling(Size.Y * pixelsPerUnit));
        if (isShownPixelForPixel)
            return PaintInked(width, height);
        var painted = new Texture(width, height)
        {
            Name = Name,
            HasMipmaps = true,
            IsDrawnOnly = true,
            IsSampled = true,
        };
        Raster.Paint(painted, 0, 0, width, height, canvas => Draw(canvas, width, height));
        return painted;
    }

    /// <summary>
    /// Paints the whole box and keeps only the smallest box that holds all its paint, with a row and a column of clear
    /// pixels around it, so that filtering at its edges reads what it read in the whole picture.
    /// </summary>
    private unsafe Texture PaintInked(int width, int height)
    {
        // Painted in memory that is freed at once, so that the whole picture leaves nothing for the collector.
        uint* whole = (uint*)NativeMemory.AllocZeroed((nuint)(width * height), sizeof(uint));
        try
        {
            var info = new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Premul);
            using (var surface = SKSurface.Create(info, (nint)whole, width * 4))
                Draw(surface.Canvas, width, height);
            var pixels = new ReadOnlySpan<uint>(whole, width * height);
            (int left, int top, int right, int bottom) = (width, height, 0, 0);
            for (int y = 0; y < height; y++)
            for (int x = 0; x < width; x++)
                if (pixels[y * width + x] >> 24 != 0)
                    (left, top, right, bottom) = (
                        Math.Min(left, x),
                        Math.Min(top, y),
                        Math.Max(right, x + 1),
                        Math.Max(bottom, y + 1)
                    );
            if (right == 0)
                (left, top, right, bottom) = (0, 0, 1, 1);
            (left, top) = (Math.Max(left - 1, 0), Math.Max(top - 1, 0));
            (right, bottom) = (Math.Min(right + 1, width), Math.Min(bottom + 1, height));
            var painted = new Texture(right - left, bottom - top)
            {
                Name = Name,
                IsDrawnOnly = true,
                IsSampled = true,
            };
            Span<uint> kept = MemoryMarshal.Cast<byte, uint>(painted.Pixels.AsSpan());
            for (int y = top; y < bottom; y++)
                pixels.Slice(y * width + left, painted.Width).CopyTo(kept[((y - top) * painted.Width)..]);
            Vector2 unit = Size / new Vector2(width, height);
            inked = new Rect(
                left * unit.X,
                (height - bottom) * unit.Y,
                painted.Width * unit.X,
                painted.Height * unit.Y
            );
            return painted;
        }
        finally
        {
            NativeMemory.Free(whole);
        }
    }

    /// <summary>Paints the sprite over a box of this size at the canvas's origin, as part of another drawing.</summary>
    public void Draw(SKCanvas canvas, float width, float height)
    {
        using var restore = new SKAutoCanvasRestore(canvas);
        canvas.Scale(width / Size.X, height / Size.Y);
        draw?.Invoke(canvas);
    }

    public override string ToString() => Name;

    /// <summary>
    /// Has a spare core paint the pixels that a canvas picture shown at these display pixels to its unit will ask for, so
    /// that a screen about to open does not paint them in its first frames. Those painted ahead before are let go.
    /// </summary>
    public void PaintAhead(params ReadOnlySpan<float> pixelsPerUnit)
    {
        if (texture is null)
            RasterCache.PaintAhead(this, pixelsPerUnit);
    }

    internal Raster Rasterise(Vector2 scale, bool alone) =>
        texture is null ? RasterCache.Find(this, scale, alone) : Raster.Whole(texture, opaque: false);

    private static void DrawPicture(SKCanvas canvas, SKPicture? picture, Vector2 size)
    {
        if (picture is null)
            return;
        canvas.Scale(size.X / picture.CullRect.Width, size.Y / picture.CullRect.Height);
        canvas.DrawPicture(picture);
    }

    private static float[] Numbers(string? text) =>
        [
            .. (text ?? "")
                .Replace("px", "")
                .Split([' ', ','], StringSplitOptions.RemoveEmptyEntries)
                .Select(part => float.TryParse(part, CultureInfo.InvariantCulture, out float number) ? number : 0),
        ];
}
