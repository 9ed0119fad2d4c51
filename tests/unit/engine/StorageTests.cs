/// <summary>
/// Checks that preferences and save files survive kills, damaged files, failed writes and odd
/// things standing in their places. The tests work on real files in Host.DataFolder, and
/// RestartEngine makes the engine read them afresh. With quit: false the restart stands for a kill,
/// so only what earlier frames wrote can come back. The names used beside a file are .new for the
/// version being written, .backup for the one before and .damaged for what was set aside.
/// </summary>
public class StorageTests : EngineTest
{
    private string PreferencesPath => Path.Combine(Host.DataFolder, Preferences.FileName);

    [Fact]
    public void AKillKeepsWhatEarlierFramesStoredAndNothingThatWasOnlySet()
    {
        // Preferences are written by the frame without being asked, while a save file is written
        // only after Store. That is why Unstored.es comes back empty.
        Preferences.SetInt("Money", 5);
        SaveFile.Open("Stored.es").Set("Skins", new[] { 1, 2 });
        SaveFile.Open("Stored.es").Store();
        SaveFile.Open("Unstored.es").Set("Flag", true);
        RunFrames();
        RestartEngine(quit: false);

        Assert.Equal(5, Preferences.GetInt("Money"));
        Assert.Equal([1, 2], SaveFile.Open("Stored.es").Get<int[]>("Skins", []));
        Assert.False(SaveFile.Open("Unstored.es").Has("Flag"));
    }

    /// <summary>
    /// An empty file, one cut short, noise, valid JSON that is not an object, and an object with
    /// the same key twice.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("{\"Money\":2")]
    [InlineData("\u0001\uFFFD noise")]
    [InlineData("[1]")]
    [InlineData("{\"Money\":1,\"Money\":2}")]
    public void ADamagedFileGivesItsBackupThenTheDefaults(string damage)
    {
        // Two separate writes are needed: the second turns the file holding 1 into the backup,
        // which is why 1 and not 2 is expected after the damage.
        StoreMoney(1);
        StoreMoney(2);
        File.WriteAllText(PreferencesPath, damage);
        RestartEngine();
        Assert.Equal(1, Preferences.GetInt("Money"));
        Assert.Single(Warnings);
        Assert.Equal(damage, File.ReadAllText(PreferencesPath + ".damaged"));

        // With the backup ruined as well, nothing is left to read and the caller's own default of
        // -1 comes back.
        File.WriteAllText(PreferencesPath + ".backup", damage);
        RestartEngine();
        Assert.Equal(-1, Preferences.GetInt("Money", -1));
    }

    /// <summary>
    /// Text, null, a number too large for an int, and a number that the caller's condition refuses.
    /// Only the bad value falls back to its default; Level beside it is still read.
    /// </summary>
    [Theory]
    [InlineData("\"many\"")]
    [InlineData("null")]
    [InlineData("1e99")]
    [InlineData("-3")]
    public void AnUnusableValueReadsAsItsDefault(string json)
    {
        File.WriteAllText(PreferencesPath, $$"""{"Money":{{json}},"Level":4}""");

        Assert.Equal(7, Preferences.GetInt("Money", 7, money => money >= 0));
        Assert.Equal(4, Preferences.GetInt("Level"));
        Assert.Single(Warnings);
    }

    [Fact]
    public void AFailedWriteKeepsTheOldFileAndIsTriedAgain()
    {
        StoreMoney(1);
        // The new version is first written under the .new name, so blocking that name makes the
        // write fail while the old file stays whole.
        StrangeFiles.PutImmovable(PreferencesPath + ".new");
        StoreMoney(2);
        Assert.Contains("Preferences.json.new", Assert.Single(Warnings));
        Assert.Equal("{\"Money\":1}", File.ReadAllText(PreferencesPath));

        Directory.Delete(PreferencesPath + ".new", recursive: true);
        // Gives the engine time to try again by itself. The restart is a kill, so a write made on
        // quitting cannot be what saved the 2.
        RunSeconds(6);
        RestartEngine(quit: false);
        Assert.Equal(2, Preferences.GetInt("Money"));
    }

    /// <summary>
    /// When the disk does not recover, the obstacle still stands at Shop.es.new during the restart.
    /// Both values must be read back all the same, and never one without the other.
    /// </summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void FilesStoredInOneFrameArriveTogetherThoughTheWritingIsCutShort(bool diskRecovers)
    {
        string obstacle = Path.Combine(Host.DataFolder, "Shop.es.new");
        StrangeFiles.PutImmovable(obstacle);
        Preferences.SetInt("Money", 40);
        SaveFile.Open("Shop.es").Set("Owned", true);
        SaveFile.Open("Shop.es").Store();
        RunFrames();
        if (diskRecovers)
            Directory.Delete(obstacle, recursive: true);
        RestartEngine(quit: false);

        Assert.Equal(40, Preferences.GetInt("Money"));
        Assert.True(SaveFile.Open("Shop.es").Get("Owned", false));
    }

    [Theory]
    [MemberData(nameof(StrangeFiles.Unreadable), MemberType = typeof(StrangeFiles))]
    public void ASaveThatIsNotAFileOfSaneSizeIsSetAsideAndItsBackupUsed(string kind)
    {
        StoreMoney(1);
        StoreMoney(2);
        StrangeFiles.Put(PreferencesPath, kind);
        int money = StrangeFiles.Within(
            PreferencesPath,
            () =>
            {
                RestartEngine();
                return Preferences.GetInt("Money");
            }
        );

        Assert.Equal(1, money);
        Assert.Contains("Preferences.json", Assert.Single(Warnings));
        Assert.True(Path.Exists(PreferencesPath + ".damaged"));
        // After the bad file is set aside, the path must be usable for new writes again.
        StoreMoney(3);
        RestartEngine();
        Assert.Equal(3, Preferences.GetInt("Money"));
    }

    [Theory]
    [InlineData("Preferences.json")]
    [InlineData("Preferences.json.new")]
    [InlineData("Preferences.json.backup")]
    [InlineData("Journal.json")]
    [InlineData("Journal.json.new")]
    public void AFolderWhereTheGameWritesIsSetAsideAndTheWriteGoesThrough(string obstacle)
    {
        StoreMoney(1);
        StrangeFiles.Put(Path.Combine(Host.DataFolder, obstacle), "folder");
        WriteTwoFilesInOneFrame();
        RestartEngine(quit: false);

        AssertBothWritesArrived();
        Assert.Contains($"\"{obstacle}\"", Assert.Single(Warnings));
        // The folder is moved away with its contents and not deleted, as the entry inside it
        // shows.
        Assert.True(Directory.Exists(Path.Combine(Host.DataFolder, obstacle + ".damaged", "inside")));
    }

    [Theory]
    [InlineData("Preferences.json.new", "pipe")]
    [InlineData("Preferences.json.new", "zeros")]
    [InlineData("Preferences.json.new", "link")]
    [InlineData("Journal.json.new", "pipe")]
    [InlineData("Journal.json.new", "link")]
    public void WhatStandsWhereANewVersionIsWrittenIsReplacedRatherThanWrittenInto(string obstacle, string kind)
    {
        StoreMoney(1);
        string path = Path.Combine(Host.DataFolder, obstacle);
        // Beside the data folder and not in it, with the folder's name in front so that tests with
        // different folders do not share the file.
        string elsewhere = Path.Combine(Host.DataFolder, "..", Path.GetFileName(Host.DataFolder) + ".elsewhere");
        File.WriteAllText(elsewhere, "not the game's");
        if (kind == "link")
            File.CreateSymbolicLink(path, elsewhere);
        else
            StrangeFiles.Put(path, kind);
        StrangeFiles.Within(path, WriteTwoFilesInOneFrame);
        RestartEngine(quit: false);

        AssertBothWritesArrived();
        // Writing through the link would have overwritten its target, so the link itself must have
        // been replaced.
        Assert.Equal("not the game's", File.ReadAllText(elsewhere));
        // It lies outside the data folder, so the test removes it itself.
        File.Delete(elsewhere);
    }

    // The preferences and a save file of its own, both written in the same frame.
    private void WriteTwoFilesInOneFrame()
    {
        Preferences.SetInt("Money", 2);
        SaveFile.Open("Shop.es").Set("Owned", true);
        SaveFile.Open("Shop.es").Store();
        RunFrames();
    }

    private static void AssertBothWritesArrived()
    {
        Assert.Equal(2, Preferences.GetInt("Money"));
        Assert.True(SaveFile.Open("Shop.es").Get("Owned", false));
    }

    /// <summary>
    /// The frame is what writes the value, so each call makes one version of the file, and a second
    /// call pushes the first into the backup.
    /// </summary>
    private void StoreMoney(int amount)
    {
        Preferences.SetInt("Money", amount);
        RunFrames();
    }
}
