/*
 * Gathers the characters from U+2E80 upwards in the C# sources and JSON tables and fails with a
 * list of those the shipped typefaces lack. Reading by runes keeps a surrogate pair as one
 * character.
 */
using System.Runtime.CompilerServices;

public class FontTests : EngineTest
{
    private const int FirstChineseCharacter = 0x2E80;

    [Fact]
    public void TheCutFontHasEveryChineseCharacterOfTheCodeAndTheTables()
    {
        string missing = string.Concat(
            Directory
                .EnumerateFiles(SourceFolder(), "*.cs", SearchOption.AllDirectories)
                .Concat(Directory.EnumerateFiles(Assets.FullPath("Data"), "*.json"))
                .SelectMany(file => File.ReadAllText(file).EnumerateRunes())
                .Where(character => character.Value >= FirstChineseCharacter)
                .Distinct()
                .Where(character => !Typefaces.Ships(character))
        );
        Assert.True(missing.Length == 0, $"Run authoring/fonts/cut-chinese-font to add {missing}");
    }

    /// <summary>
    /// The compiler fills in this source file's path, so the test needs the source tree still at
    /// the place it was built from.
    /// </summary>
    private static string SourceFolder([CallerFilePath] string thisFile = "") =>
        Path.Combine(Path.GetDirectoryName(thisFile)!, "../../../../src");
}
