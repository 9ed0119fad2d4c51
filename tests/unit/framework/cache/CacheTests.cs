/// <summary>
/// Exercises the cache's typed groups, in memory and on disk, along with the file handle's folder
/// operations and two components that read their settings from the cache. The persistence tests
/// share one course: fill a group, Dump it, spoil one of its files, restart the framework and
/// reopen the group under the same name. That order matters, because the spoiled file must be in
/// place before the group loads again. Damage is expected to cost only the map stored in that file.
/// </summary>
public class CacheTests : FrameworkTest
{
    static FileHandle Files => FileHandle.instance;

    [Fact]
    public void OneKeyHoldsAValueOfEachTypeUntilRemoved()
    {
        CacheGroup group = CacheManager.Default;
        // AddInt adds to what the key holds, so two calls with 3 read back as 6. Int, float and
        // object live side by side under "k", while the string lookup finds nothing and gives its
        // fallback.
        group.AddInt("k", 3);
        group.AddInt("k", 3);
        group.SetFloat("k", 0.5f);
        group.SetObject("k", "thing");
        Assert.Equal((6, 0.5f, "none"), (group.GetInt("k"), group.GetFloat("k"), group.GetString("k", "none")));
        // The key does hold an object, a string, so asking for a Sprite throws instead of
        // returning null.
        Assert.Throws<InvalidCastException>(() => group.GetObject<Sprite>("k"));

        // One Remove clears the key for every type set above, which is why the getters now return
        // the fallbacks passed in, or null for the object.
        group.Remove("k");
        Assert.Equal((-1, -1f, null), (group.GetInt("k", -1), group.GetFloat("k", -1), group.GetObject<string>("k")));
        // The name is already taken, so CreateGroup answers null rather than handing back the
        // existing group.
        Assert.Null(CacheManager.instance.CreateGroup("Default"));
    }

    [Fact]
    public void APersistedGroupWhoseFolderCannotBeMadeStillWorksInMemory()
    {
        // A file where the group's folder belongs: the folder cannot be made, as on a full or read-only disk.
        File.WriteAllText($"{Runtime.Host.DataFolder}/Blocked", "");

        CacheGroup group = CacheManager.instance.CreateGroup("Blocked", isDump: true)!;
        group.SetInt("k", 4);

        Assert.Equal(4, group.GetInt("k"));
    }

    [Fact]
    public void APersistedGroupLosesOnlyTheMapWhoseFileIsBroken()
    {
        CacheGroup before = CacheManager.instance.CreateGroup("Kept", isDump: true)!;
        before.SetInt("k", 1);
        before.SetBool("k", true);
        // Only about six significant digits survive the file: 1.2345678 comes back as 1.23457.
        before.SetFloat("k", 1.2345678f);
        before.SetString("k", "球");
        before.Dump();
        // The path is joined to the file name without a separator, so it must already end in one.
        // "[1]" cannot be read as the int map, and GetInt falls back to 0.
        File.WriteAllText(before.path + "intData", "[1]");

        RestartFramework();
        CacheGroup after = CacheManager.instance.GetGroup("Kept", isAutoCreate: true, isDump: true)!;

        Assert.Equal(
            (0, true, 1.23457f, "球"),
            (after.GetInt("k"), after.GetBool("k"), after.GetFloat("k"), after.GetString("k"))
        );
    }

    [Theory]
    [MemberData(nameof(StrangeFiles.Unreadable), MemberType = typeof(StrangeFiles))]
    public void APersistedGroupStartsWithoutAFileThatIsNotAFileOfSaneSize(string kind)
    {
        CacheGroup before = CacheManager.instance.CreateGroup("Kept", isDump: true)!;
        before.SetInt("k", 1);
        before.SetString("k", "球");
        before.Dump();
        StrangeFiles.Put(before.path + "intData", kind);

        // Restart and reopening both run inside the callback, so the load happens while the
        // strange file is being handled.
        CacheGroup after = StrangeFiles.Within(
            before.path + "intData",
            () =>
            {
                RestartFramework();
                return CacheManager.instance.GetGroup("Kept", isAutoCreate: true, isDump: true)!;
            }
        );

        Assert.Equal((0, "球"), (after.GetInt("k"), after.GetString("k")));
        Assert.Contains("intData", Assert.Single(Warnings));
    }

    [Fact]
    public void CleaningKeepsFoldersThatHoldOnlyFoldersAndDeletingKeepsNothing()
    {
        string top = Path.Combine(Host.DataFolder, "top");
        // "/hollow" gets no file of its own, only a nested folder with one, whereas "/full" has
        // files at both levels.
        foreach (string folder in new[] { "", "/full", "/full/nested", "/hollow/nested" })
        {
            Files.CreateDirectory(top + folder);
            Files.CreateFile(top + folder + "/file");
        }
        // A read-only file must not stop the cleaning.
        File.SetAttributes(top + "/file", FileAttributes.ReadOnly);

        Files.CleanFolder(top);
        // "/full" went with everything below it because it held a file directly; "/hollow" held
        // only a folder and kept its contents.
        Assert.Equal([Path.Combine(top, "hollow", "nested", "file")], Files.GetFilenNames(top, "*", true)!);
        Files.DeleteFolder(top);

        Assert.False(Files.IsExistDirectory(top) || Files.Contains(top, "*"));
        Assert.Equal("", Files.ReadAllString(top + "/file"));
        Assert.Throws<FileNotFoundException>(() => Files.DeleteFolder(top));
    }

    [Fact]
    public void CacheValuesChooseAMaterialAndAnAnimatorState()
    {
        Material red = Material.Lit(Color.White);
        Assets.Put("Material/Red", red);
        CacheManager.Default.SetString("HairName", "Red");
        // The value stored under "mood" wins over the component's own state, so "Wave" plays and
        // not "Walk". Both cache entries must be set before the first frame runs.
        TarnPlayAnimatorState.GolbalSet("mood", "Wave");
        var figure = new SceneObject("Figure");
        MeshRenderer renderer = figure.Add<MeshRenderer>();
        Animator animator = figure.Add(new Animator(new("Idle", 1), new("Walk", 1), new("Wave", 1)));
        figure.Add<TarnMaterialChange>();
        figure.Add(new TarnPlayAnimatorState { state = "Walk", readFromData = "mood" });

        RunFrames(2);

        Assert.Equal((red, "Wave"), (renderer.Material, animator.Current!.Name));
    }
}
