/*
 * Checks the text helpers for numbers, ranks, colours and asset paths, going there and back where
 * a helper has a counterpart.
 */
using System.Globalization;

public class FormattingTests : EngineTest
{
    [Fact]
    public void NumbersReadTheSameInEveryLanguage()
    {
        CultureInfo before = CultureInfo.CurrentCulture;
        // German writes a decimal comma, so a helper that followed the current culture would fail
        // here. The finally block puts the old culture back, or later code on this thread would
        // inherit this one.
        CultureInfo.CurrentCulture = CultureInfo.GetCultureInfo("de-DE");
        try
        {
            Assert.Equal(["1,234.50000", "-007", "1.50"], [1234.5f.ToN(4), (-7).ToD(3), 1.5f.ToF(2)]);
            Assert.Equal("1.5,2", FrameworkTools.FloatArrayToString([1.5f, 2]));
            Assert.Equal([1.5f, 0, 2], "1.5,,2".ToFloatArray());
            Assert.Equal("1.5K", GameHelper.NumberFormatByFlag(1500));
        }
        finally
        {
            CultureInfo.CurrentCulture = before;
        }
    }

    /// <summary>
    /// The number is divided by 1000 for each suffix and then rounded: 1250 is 1.25K, shown as
    /// 1.3K. Suffixes end at Sx, so 2e24 keeps four digits before it.
    /// </summary>
    [Theory]
    [InlineData(999.9f, "0.#", "999.9")]
    [InlineData(1000f, "0.#", "1K")]
    [InlineData(1250f, "0.#", "1.3K")]
    [InlineData(1234567f, "0.##", "1.23M")]
    [InlineData(2e24f, "0.#", "2000Sx")]
    public void LargeNumbersAreShortened(float number, string format, string text) =>
        Assert.Equal(text, GameHelper.NumberFormatByFlag(number, format));

    [Fact]
    public void EveryPlaceAfterTheThirdEndsInTh() =>
        Assert.Equal(["1ST", "2ND", "3RD", "4TH", "21TH"], new[] { 1, 2, 3, 4, 21 }.Select(place => place.ToRank()));

    /// <summary>
    /// Six digits get an alpha of FF; a wrong digit or a wrong length reads as white.
    /// </summary>
    [Theory]
    [InlineData("#FF000080", "#FF000080")]
    [InlineData("00ff7f", "#00FF7FFF")]
    [InlineData("#GG0000", "#FFFFFFFF")]
    [InlineData("#F00", "#FFFFFFFF")]
    public void HexColoursComeBackAsTheyWereOrAsWhite(string read, string written) =>
        Assert.Equal(written, ColorTools.ColorToHex(ColorTools.HexToColor(read)));

    [Fact]
    public void AssetPathsGoBothWays()
    {
        string file = Host.AssetFolder + "/Data/Ball.json";
        Assert.Equal("Assets/Data/Ball.json", file.Format2AssetPath());
        Assert.Equal(file, "Assets/Data/Ball.json".AssetPath2Real());
    }
}
