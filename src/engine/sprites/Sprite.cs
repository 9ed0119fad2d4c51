using System.Globalization;
using System.Xml;
using SkiaSharp;

namespace Rollhome.Engine;

/// <summary>A picture for the canvas: an SVG file, a drawing made in code, or a texture.</summary>
public sealed class Sprite
{
    private readonly Action<SKCanvas>? draw;
    private readonly Texture? texture;
    private (float PixelsPerUnit, WeakReference<Texture> Texture)? shared;
    private bool isShownPixelForPixel;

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

    /// <summary>The natural size, in canvas units.</summary>
    public Vector2 Size { get; }

    /// <summary>The margins that keep their size when the sprite is drawn sliced.</summary>
    public Insets Border { get; }

    /// <summary>The sprite as a texture of its natural size, for use on a mesh. It is painted once.</summary>
    public Texture Texture => field ??= texture ?? Paint(1);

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
        return new Sprite(name, size, canvas => DrawPicture(canvas, picture.Value, size), border);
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
        if (shared is { } last && last.PixelsPerUnit == pixelsPerUnit && last.Texture.TryGetTarget(out Texture? same))
            return same;
        Texture painted = Paint(pixelsPerUnit);
        shared = (pixelsPerUnit, new WeakReference<Texture>(painted));
        return painted;
    }

    /// <summary>
    /// The sprite at a size in pixels, for a mesh that shows it pixel for pixel: its texture, painted when first asked
    /// for, has none of the smaller levels that such a mesh never reads, and for which the rasteriser would weigh at
    /// each pixel which level to read.
    /// </summary>
    public Sprite PaintedAt(int width, int height) =>
        new(Name, new Vector2(width, height), canvas => Draw(canvas, width, height), Border)
        {
            isShownPixelForPixel = true,
        };

    private Texture Paint(float pixelsPerUnit)
    {
        int width = Math.Max(1, (int)MathF.Ceiling(Size.X * pixelsPerUnit));
        int height = Math.Max(1, (int)MathF.Ceiling(Size.Y * pixelsPerUnit));
        var painted = new Texture(width, height)
        {
            Name = Name,
            HasMipmaps = !isShownPixelForPixel,
            IsDrawnOnly = true,
            IsSampled = true,
        };
        Raster.Paint(painted, 0, 0, width, height, canvas => Draw(canvas, width, height));
        return painted;
    }

    /// <summary>Paints the sprite over a box of this size at the canvas's origin, as part of another drawing.</summary>
    public void Draw(SKCanvas canvas, float width, float height)
    {
        using var restore = new SKAutoCanvasRestore(canvas);
        canvas.Scale(width / Size.X, height / Size.Y);
        draw?.Invoke(canvas);
    }

    public override string ToString() => Name;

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
