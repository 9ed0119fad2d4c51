using SkiaSharp;

namespace Rollhome.Engine;

/// <summary>
/// A picture's pixels: the texture that holds them and where in it they lie, with v pointing up. A sliced picture
/// painted where only the renderer holds the pixels knows from its painting whether its middle is opaque.
/// </summary>
public readonly record struct Raster(
    Texture Texture,
    Vector2 UvMin,
    Vector2 UvMax,
    bool Opaque,
    bool OpaqueMiddle = false
)
{
    /// <summary>The texture coordinate of a point given as fractions of the picture from its bottom-left corner.</summary>
    public Vector2 Uv(Vector2 fraction) => UvMin + (UvMax - UvMin) * fraction;

    internal static Raster Whole(Texture texture, bool opaque) => new(texture, Vector2.Zero, Vector2.One, opaque);

    /// <summary>
    /// Lets <paramref name="draw"/> paint a box of a texture, in pixels from the box's top-left corner, and checks the
    /// part between the fractions <paramref name="middle"/> for <see cref="OpaqueMiddle"/>.
    /// </summary>
    internal static Raster Paint(
        Texture texture,
        int x,
        int y,
        int width,
        int height,
        Action<SKCanvas> draw,
        (Vector2 From, Vector2 To)? middle = null
    )
    {
        int offset = (y * texture.Width + x) * 4;
        bool opaque = Paint(texture.Pixels, offset, texture.Width, width, height, draw);
        texture.MarkChanged(y, height);
        return At(texture, x, y, width, height, opaque) with
        {
            OpaqueMiddle = IsOpaqueMiddle(texture.Pixels, offset, texture.Width, width, height, middle),
        };
    }

    /// <summary>
    /// Lets <paramref name="draw"/> paint a box of pixels that starts at <paramref name="offset"/>, its rows
    /// <paramref name="stride"/> pixels apart. Says whether all that it painted is opaque.
    /// </summary>
    internal static unsafe bool Paint(
        byte[] pixels,
        int offset,
        int stride,
        int width,
        int height,
        Action<SKCanvas> draw
    )
    {
        fixed (byte* start = pixels)
        {
            var info = new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Premul);
            using var surface = SKSurface.Create(info, (nint)(start + offset), stride * 4);
            draw(surface.Canvas);
        }
        return IsOpaque(pixels, offset, stride, width, height);
    }

    /// <summary>
    /// Copies pixels painted before, as tightly packed rows, into a box that starts at <paramref name="offset"/>, its rows
    /// <paramref name="stride"/> pixels apart. Says whether all of them are opaque.
    /// </summary>
    internal static bool Copy(byte[] painted, byte[] pixels, int offset, int stride, int width, int height)
    {
        for (int row = 0; row < height; row++)
            painted.AsSpan(row * width * 4, width * 4).CopyTo(pixels.AsSpan(offset + row * stride * 4));
        return IsOpaque(pixels, offset, stride, width, height);
    }

    /// <summary>
    /// Whether the part of a painted box between two fractions of it (from its bottom-left corner) is opaque, with the
    /// texels around it that filtering mixes in. None is not.
    /// </summary>
    internal static bool IsOpaqueMiddle(
        byte[] pixels,
        int offset,
        int stride,
        int width,
        int height,
        (Vector2 From, Vector2 To)? middle
    )
    {
        if (middle is not var (from, to))
            return false;
        var size = new Vector2(width, height);
        // In texels from the top-left corner, as the pixels are stored.
        Vector2 min = Vector2.Max(Vector2.Round(new Vector2(from.X, 1 - to.Y) * size) - new Vector2(2), Vector2.Zero);
        Vector2 max = Vector2.Min(Vector2.Round(new Vector2(to.X, 1 - from.Y) * size) + new Vector2(2), size);
        return max.X > min.X
            && max.Y > min.Y
            && IsOpaque(
                pixels,
                offset + ((int)min.Y * stride + (int)min.X) * 4,
                stride,
                (int)(max.X - min.X),
                (int)(max.Y - min.Y)
            );
    }

    /// <summary>The raster of a box of a texture, in pixels from its top-left corner.</summary>
    internal static Raster At(Texture texture, int x, int y, int width, int height, bool opaque)
    {
        var size = new Vector2(texture.Width, texture.Height);
        return new Raster(
            texture,
            new Vector2(x, size.Y - y - height) / size,
            new Vector2(x + width, size.Y - y) / size,
            opaque
        );
    }

    /// <summary>
    /// Whether the part between two fractions of the picture (from its bottom-left corner) is opaque, with the texels
    /// around it that filtering mixes in. Once only the renderer holds the pixels, that is known only of the middle
    /// between a sliced picture's borders.
    /// </summary>
    public bool IsOpaqueBetween(Vector2 from, Vector2 to)
    {
        if (Opaque || OpaqueMiddle)
            return true;
        if (!Texture.HasPixels)
            return false;
        var size = new Vector2(Texture.Width, Texture.Height);
        Vector2 corner = new Vector2(UvMin.X, 1 - UvMax.Y) * size;
        Vector2 box = (UvMax - UvMin) * size;
        (int x, int y, int width, int height) = (
            (int)MathF.Round(corner.X),
            (int)MathF.Round(corner.Y),
            (int)MathF.Round(box.X),
            (int)MathF.Round(box.Y)
        );
        return IsOpaqueMiddle(Texture.Pixels, (y * Texture.Width + x) * 4, Texture.Width, width, height, (from, to));
    }

    private static bool IsOpaque(byte[] pixels, int offset, int stride, int width, int height)
    {
        for (int row = 0; row < height; row++)
        {
            ReadOnlySpan<byte> painted = pixels.AsSpan(offset + row * stride * 4, width * 4);
            for (int alpha = 3; alpha < painted.Length; alpha += 4)
            {
                if (painted[alpha] != byte.MaxValue)
                    return false;
            }
        }
        return true;
    }
}
