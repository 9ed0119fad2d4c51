using System.Diagnostics;

/// <summary>What a tester may put where the game keeps a file: each kind is named for a test's table of cases.</summary>
public static class StrangeFiles
{
    /// <summary>The kinds that no read may be stuck on or drown in.</summary>
    public static TheoryData<string> Unreadable => ["pipe", "zeros", "noise", "folder", "huge"];

    /// <summary>Puts a thing of that kind at the path, in place of whatever was there.</summary>
    public static void Put(string path, string kind)
    {
        if (File.Exists(path))
            File.Delete(path);
        switch (kind)
        {
            case "pipe":
                using (var mkfifo = Process.Start("mkfifo", [path]))
                    mkfifo.WaitForExit();
                break;
            case "zeros":
                File.CreateSymbolicLink(path, "/dev/zero");
                break;
            case "noise":
                File.CreateSymbolicLink(path, "/dev/urandom");
                break;
            case "folder":
                Directory.CreateDirectory(Path.Combine(path, "inside"));
                break;
            case "huge":
                // Sparse, so that it takes no room on the disk.
                using (var file = File.Create(path))
                    file.SetLength(1L << 32);
                break;
            default:
                throw new ArgumentException($"No kind \"{kind}\".");
        }
    }

    /// <summary>A folder at the path that cannot be set aside, since every name beside it is taken.</summary>
    public static void PutImmovable(string path)
    {
        Put(path, "folder");
        Directory.CreateDirectory(path + ".damaged");
        for (int i = 2; i <= 9; i++)
            Directory.CreateDirectory($"{path}.damaged{i}");
    }

    /// <summary>
    /// Runs what reads the file on another thread, and fails if it is still stuck after some seconds, then freeing it
    /// by opening the pipe at both ends, so that a hang fails the test rather than holding every test after it.
    /// </summary>
    public static void Within(string path, Action read) =>
        Within(
            path,
            () =>
            {
                read();
                return true;
            }
        );

    /// <inheritdoc cref="Within(string, Action)"/>
    public static T Within<T>(string path, Func<T> read)
    {
        var reading = Task.Run(read);
        if (reading.Wait(TimeSpan.FromSeconds(10)))
            return reading.Result;
        using (new FileStream(path, FileMode.Open, FileAccess.ReadWrite)) { }
        reading.Wait();
        Assert.Fail($"Reading {Path.GetFileName(path)} was stuck.");
        return default!;
    }
}
