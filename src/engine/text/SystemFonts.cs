using SkiaSharp;

namespace Rollhome.Engine;

/// <summary>The machine's own fonts, for characters that the game's lack.</summary>
internal static class SystemFonts
{
    // On Linux the drawing library is built without the system's font service, so the files are searched by hand.
    private const string LinuxFolder = "/usr/share/fonts";

    // Those most like the game's own come first.
    private static readonly Lazy<Lazy<SKTypeface?>[]> Files = new(() =>
        [
            .. Directory
                .EnumerateFiles(LinuxFolder, "*", new EnumerationOptions { RecurseSubdirectories = true })
                .Where(file => Path.GetExtension(file) is ".ttf" or ".otf" or ".ttc")
                .OrderBy(file => (!file.Contains("Sans"), !file.Contains("Bold"), Path.GetFileName(file).Length))
                .Select(file => new Lazy<SKTypeface?>(() => SKTypeface.FromFile(file))),
        ]
    );

    /// <summary>A typeface that has the character, if any does.</summary>
    public static SKTypeface? Find(int codePoint) =>
        SKFontManager.Default.MatchCharacter(null, SKFontStyle.Bold, null, codePoint)
        ?? (Directory.Exists(LinuxFolder) ? Files.Value : [])
            .Select(file => file.Value)
            .FirstOrDefault(typeface => typeface is not null && Has(typeface, codePoint));

    private static bool Has(SKTypeface typeface, int codePoint)
    {
        using var font = new SKFont(typeface);
        return font.ContainsGlyph(codePoint);
    }
}
