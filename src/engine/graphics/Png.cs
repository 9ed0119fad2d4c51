using SkiaSharp;

namespace Rollhome.Engine;

/// <summary>Turns textures into PNG files.</summary>
public static class Png
{
    /// <summary>The file's bytes; an opaque file ignores the texture's alpha.</summary>
    public static byte[] Encode(Texture texture, bool opaque = true)
    {
        var format = new SKImageInfo(
            texture.Width,
            texture.Height,
            SKColorType.Rgba8888,
            opaque ? SKAlphaType.Opaque : SKAlphaType.Premul
        );
        using SKImage image = SKImage.FromPixelCopy(format, texture.Pixels);
        using SKData file = image.Encode(SKEncodedImageFormat.Png, 100);
        return file.ToArray();
    }
}
