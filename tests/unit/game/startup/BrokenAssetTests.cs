/*
 * Each case copies the asset folder, spoils one file in the copy, restarts the runtime on it and
 * launches the game. The game must then exit with a nonzero code, and its first error must match
 * the report pattern. The rows cover missing files, broken structure, unknown types and names that
 * lead to nothing in another table.
 */
using System.Text.RegularExpressions;

/// <summary>Starts the real game on a copy of its assets in which one file has been spoilt.</summary>
public class BrokenAssetTests : EngineTest
{
    private const string Index = "Data/_Index";
    private const string Bosses = "Levels/Boss_Level_Config";
    /// <summary>
    /// The (?s) lets the dot match line breaks, so the whole file is one match and is replaced
    /// once. Patterns without it stay within a line, which lets a row drop a single entry.
    /// </summary>
    private const string Everything = "(?s).+";

    /// <summary>Each match of the pattern is replaced; without a replacement the file is deleted.</summary>
    [Theory]
    [InlineData(Index, Everything, null, "\"Data/_Index\".* missing")]
    [InlineData(Index, Everything, "[]", "\"Data/_Index\".* lists no table")]
    [InlineData(Index, @"Data\.Shop", "Data.Stall", "\"Data/Shop\".*Stall\" is not a record type")]
    [InlineData(Index, ".*\"Shop\".*", "", @"Data\.Shop.* not present")]
    [InlineData(Index, ".*\"Guide\".*", "", @"Data\.Guide.* not present")]
    [InlineData("Data/League", Everything, null, "\"Data/League\".* missing")]
    [InlineData("Data/GameConfig", @"""reward"": \d+", "\"reward\": \"lots\"", "\"Data/GameConfig\".*reward")]
    [InlineData(Bosses, Everything, null, "\"Boss_Level_Config\".* missing")]
    [InlineData(Bosses, @"\]\}\s*$", "", "Boss_Level_Config is malformed")]
    [InlineData(Bosses, Everything, "{\"levelData\": []}", "\"Boss_Level_Config\".* holds no level")]
    [InlineData(Bosses, @"""Id"":2\b", "\"Id\":1", "\"Boss_Level_Config\".* two levels have one id.* 1")]
    [InlineData("Data/Ball", "Stripe_Red", "Stripe_Rad", "Ball table names \"SkinBall/Stripe_Rad\"")]
    [InlineData("Data/HumanAsset", "Human/Chef", "Human/Chief", "HumanAsset table names \"Human/Chief\"")]
    [InlineData(
        "Data/SkinAsset",
        "\"root\": \"[^\"]*\"",
        "\"root\": \"Nowhere\"",
        "SkinAsset table names \"Nowhere/Ground\""
    )]
    [InlineData(
        "Data/Level",
        @"""order"": \[1, 2,",
        "\"order\": [1, 77,",
        "Country_Config of Tulipa names level \"77_Tulipa\", which Country_Level_Config"
    )]
    [InlineData(
        "Data/Level",
        @"""Normal_Order"": \[\s*1,",
        "\"Normal_Order\": [9999,",
        "Normal_Order names level \"9999\", which Normal_Level_Config"
    )]
    [InlineData(Bosses, @"""groupId"":\d+", "\"groupId\":99", @"Boss_Level_Config, level \d+: .*no piece 99")]
    public void TheGameSaysWhatIsWrongAndExits(string file, string pattern, string? replacement, string report)
    {
        // The spoiling touches only this copy; the folder the other tests read stays as it is.
        string assets = CopyAssets();
        string spoilt = Path.Combine(assets, file + ".json");
        if (replacement is null)
            File.Delete(spoilt);
        else
            File.WriteAllText(spoilt, Regex.Replace(File.ReadAllText(spoilt), pattern, replacement));

        // The test base already has a runtime going, so it is stopped before one with the spoilt
        // assets starts.
        Runtime.Stop();
        Runtime.Start(new SimulatedHost { DataFolder = Host.DataFolder, AssetFolder = assets });
        GameLaunch.Start(new LaunchOptions());
        // If a pattern matches nothing, the copy stays intact and the game has no reason to exit,
        // so an outdated pattern shows up here.
        RunUntil(() => Runtime.ExitCode is not null);

        Assert.NotEqual(0, Runtime.ExitCode);
        // Only the first error is compared, so the spoilt file has to be reported before any
        // failure that follows from it.
        Assert.Matches(report, TakeErrors()[0]);
    }

    private string CopyAssets()
    {
        string folder = Path.Combine(Host.DataFolder, "assets");
        foreach (string file in Directory.EnumerateFiles(Host.AssetFolder, "*", SearchOption.AllDirectories))
        {
            // The relative path keeps the subfolders, since assets are found by names such as
            // Data/Shop. File.Copy doesn't overwrite, so the target folder has to be new for each
            // case.
            string copy = Path.Combine(folder, Path.GetRelativePath(Host.AssetFolder, file));
            Directory.CreateDirectory(Path.GetDirectoryName(copy)!);
            File.Copy(file, copy);
        }
        return folder;
    }
}
