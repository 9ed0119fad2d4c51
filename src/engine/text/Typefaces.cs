using System.Globalization;
using System.Text;
using SkiaSharp;

namespace Rollhome.Engine;

/// <summary>Finds each character in the game's Latin font, then its Chinese font, then any font of the system.</summary>
public static class Typefaces
{
    /// <summary>Height of a capital letter, in ems.</summary>
    internal const float CapHeight = 0.7f;

    // Outlines are taken at this size and scaled down to one em, which keeps them free of rounding.
    private const float DesignSize = 1000;

    private static readonly Lazy<SKFont[]> Shipped = new(() =>
        [Open("Fonts/Fredoka-SemiBold.ttf"), Open("Fonts/NotoSansSC-ExtraBold.ttf")]
    );
    private static readonly Lazy<Dictionary<(int, int), float>> KernedPairs = new(() =>
        File.ReadLines(Assets.FullPath("Fonts/Fredoka-kerning.txt"))
            .ToDictionary(
                line => ((int)line[0], (int)line[1]),
                line => int.Parse(line[2..], CultureInfo.InvariantCulture) / 1000f
            )
    );
    private static readonly Dictionary<int, Glyph> Glyphs = [];

    /// <summary>Whether the game's own fonts have this character, so that it looks the same on every machine.</summary>
    public static bool Ships(Rune character) => Shipped.Value.Any(font => font.ContainsGlyph(character.Value));

    /// <summary>How much further apart two characters stand than their advance says, in ems; mostly less than 0.</summary>
    internal static float Kerning(int left, int right) => KernedPairs.Value.GetValueOrDefault((left, right));

    internal static Glyph Find(int codePoint)
    {
        if (!Glyphs.TryGetValue(codePoint, out Glyph? glyph))
            Glyphs[codePoint] = glyph = Search(codePoint);
        return glyph;
    }

    private static Glyph Search(int codePoint)
    {
        if (Rune.IsControl(new Rune(codePoint)))
            return new Glyph(new SKPath(), codePoint == '\t' ? 1 : 0);
        foreach (SKFont font in Shipped.Value)
        {
            if (font.ContainsGlyph(codePoint))
                return Read(font, codePoint);
        }
        if (SystemFonts.Find(codePoint) is not { } typeface)
            return Find('?');
        using SKFont fallback = Unhinted(typeface);
        return Read(fallback, codePoint);
    }

    private static Glyph Read(SKFont font, int codePoint)
    {
        ushort id = font.GetGlyph(codePoint);
        SKPath outline = font.GetGlyphPath(id) ?? new SKPath();
        outline.Transform(SKMatrix.CreateScale(1 / DesignSize, 1 / DesignSize));
        return new Glyph(outline, font.MeasureText([id]) / DesignSize);
    }

    private static SKFont Open(string path) =>
        Unhinted(
            SKTypeface.FromFile(Assets.FullPath(path))
                ?? throw new FileNotFoundException($"The font {path} is missing or damaged.")
        );

    private static SKFont Unhinted(SKTypeface typeface) =>
        new(typeface, DesignSize)
        {
            Hinting = SKFontHinting.None,
            LinearMetrics = true,
            Subpixel = true,
        };
}
