namespace Rollhome.Desktop;

/// <summary>The folder that the game stores everything in, held against a second copy of the game until disposed.</summary>
internal sealed class DataFolder : IDisposable
{
    private readonly FileStream claim;

    private DataFolder(string path, FileStream claim) => (Path, this.claim) = (path, claim);

    /// <summary>The platform's place for application data.</summary>
    public static string Default =>
        System.IO.Path.Combine(
            Environment.GetFolderPath(
                Environment.SpecialFolder.LocalApplicationData,
                Environment.SpecialFolderOption.DoNotVerify
            ),
            "Rollhome"
        );

    public string Path { get; }

    public static DataFolder Claim(string path)
    {
        try
        {
            path = Directory.CreateDirectory(path).FullName;
            File.Create(System.IO.Path.Combine(path, $".probe-{Environment.ProcessId}"), 1, FileOptions.DeleteOnClose)
                .Dispose();
        }
        catch (Exception problem) when (problem is IOException or UnauthorizedAccessException or ArgumentException)
        {
            throw Unwritable(path);
        }

        try
        {
            // The system lets go of the lock however the process ends, so the file itself means nothing.
            return new DataFolder(
                path,
                File.Open(
                    System.IO.Path.Combine(path, ".lock"),
                    FileMode.OpenOrCreate,
                    FileAccess.ReadWrite,
                    FileShare.None
                )
            );
        }
        catch (UnauthorizedAccessException)
        {
            throw Unwritable(path);
        }
        catch (IOException)
        {
            throw new StartupException($"Rollhome is already running with the data folder \"{path}\".");
        }
    }

    public void Dispose() => claim.Dispose();

    private static StartupException Unwritable(string path) =>
        new($"Rollhome cannot write to the data folder \"{path}\"; choose another with --data-dir.");
}
