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
