using SkiaSharp;

namespace Rollhome.Engine;

/// <summary>A picture's pixels: the texture that holds them and where in it they lie, with v pointing up.</summary>
public readonly record struct Raster(Texture Texture, Vector2 UvMin, Vector2 UvMax, bool Opaque)
{
    /// <summary>The texture coordinate of a point given as fractions of the picture from its bottom-left corner.</summary>
    public Vector2 Uv(Vector2 fraction) => UvMin + (UvMax - UvMin) * fraction;

    internal static Raster Whole(Texture texture, bool opaque) => new(texture, Vector2.Zero, Vector2.One, opaque);

    /// <summary>Lets <paramref name="draw"/> paint a box of a texture, in pixels from the box's top-left corner.</summary>
    internal static unsafe Raster Paint(Texture texture, int x, int y, int width, int height, Action<SKCanvas> draw)
    {
        fixed (byte* pixels = texture.Pixels)
        {
            var info = new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Premul);
            using var surface = SKSurface.Create(info, (nint)(pixels + (y * texture.Width + x) * 4), texture.Width * 4);
            draw(surface.Canvas);
        }
        texture.MarkChanged(y, height);
        var size = new Vector2(texture.Width, texture.Height);
        return new Raster(
            texture,
            new Vector2(x, size.Y - y - height) / size,
            new Vector2(x + width, size.Y - y) / size,
            IsOpaque(texture, x, y, width, height)
        );
    }

    /// <summary>
    /// Whether the part between two fractions of the picture (from its bottom-left corner) is opaque, with the texels
    /// around it that filtering mixes in.
    /// </summary>
    public bool IsOpaqueBetween(Vector2 from, Vector2 to)
    {
        if (Opaque)
            return true;
        if (!Texture.HasPixels)
            return false;
        var size = new Vector2(Texture.Width, Texture.Height);
        // In texels from the top-left corner, as the pixels are stored.
        Vector2 topLeft = new Vector2(Uv(from).X, 1 - Uv(to).Y) * size;
        Vector2 bottomRight = new Vector2(Uv(to).X, 1 - Uv(from).Y) * size;
        Vector2 rasterMin = new Vector2(UvMin.X, 1 - UvMax.Y) * size;
        Vector2 rasterMax = new Vector2(UvMax.X, 1 - UvMin.Y) * size;
        Vector2 min = Vector2.Max(Vector2.Round(topLeft) - new Vector2(2), Vector2.Round(rasterMin));
        Vector2 max = Vector2.Min(Vector2.Round(bottomRight) + new Vector2(2), Vector2.Round(rasterMax));
        return max.X > min.X
            && max.Y > min.Y
            && IsOpaque(Texture, (int)min.X, (int)min.Y, (int)(max.X - min.X), (int)(max.Y - min.Y));
    }

    private static bool IsOpaque(Texture texture, int x, int y, int width, int height)
    {
        for (int row = y; row < y + height; row++)
        {
            ReadOnlySpan<byte> pixels = texture.Pixels.AsSpan((row * texture.Width + x) * 4, width * 4);
            for (int alpha = 3; alpha < pixels.Length; alpha += 4)
            {
                if (pixels[alpha] != byte.MaxValue)
                    return false;
            }
        }
        return true;
    }
}
