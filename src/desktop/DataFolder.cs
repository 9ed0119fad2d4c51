using System.Runtime.InteropServices;
using Microsoft.Win32.SafeHandles;

namespace Rollhome.Desktop;

/// <summary>The folder that the game stores everything in, held against a second copy of the game until disposed.</summary>
internal sealed partial class DataFolder : IDisposable
{
    private const string LockName = ".lock";

    private readonly SafeFileHandle? folderHold;
    private readonly FileStream claim;

    private DataFolder(string path, SafeFileHandle? folderHold, FileStream claim) =>
        (Path, this.folderHold, this.claim) = (path, folderHold, claim);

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

        SafeFileHandle? folderHold = HoldFolder(path);
        try
        {
            // The system lets go of both locks however the process ends, so the file itself means nothing. Its lock
            // is what a copy finds where it cannot lock the folder, and what an older copy looks for.
            return new DataFolder(path, folderHold, LockFile(path));
        }
        catch
        {
            folderHold?.Dispose();
            throw;
        }
    }

    public void Dispose()
    {
        claim.Dispose();
        folderHold?.Dispose();
    }

    private static StartupException Unwritable(string path) =>
        new($"Rollhome cannot write to the data folder \"{path}\"; choose another with --data-dir.");

    private static StartupException AlreadyRunning(string path) =>
        new($"Rollhome is already running with the data folder \"{path}\".");

    private static FileStream LockFile(string path)
    {
        string file = System.IO.Path.Combine(path, LockName);
        if (Directory.Exists(file))
        {
            if (DataFile.SetAside(file) is not { } aside)
            {
                throw new StartupException(
                    $"Rollhome cannot lock the data folder \"{path}\": a folder \"{LockName}\" is in the way of its lock file."
                );
            }
            Log.Warning(
                $"A folder \"{LockName}\" stood where the data folder's lock belongs, and is set aside as \"{System.IO.Path.GetFileName(aside)}\"."
            );
        }
        try
        {
            return File.Open(file, FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None);
        }
        catch (UnauthorizedAccessException)
        {
            throw Unwritable(path);
        }
        catch (IOException)
        {
            throw AlreadyRunning(path);
        }
    }

    /// <summary>
    /// Locks the folder itself, which no one can delete from under the game while it runs, as they could its lock file.
    /// Windows keeps an open file from being deleted, so there the file's lock is enough; so it is on a file system that
    /// has no locks for folders.
    /// </summary>
    private static SafeFileHandle? HoldFolder(string path)
    {
        if (OperatingSystem.IsWindows())
            return null;
        var folder = new SafeFileHandle(
            open(path, OperatingSystem.IsMacOS() ? MacCloseOnExec : LinuxCloseOnExec),
            true
        );
        if (folder.IsInvalid)
            return null;
        if (flock(folder.DangerousGetHandle().ToInt32(), LockExclusive | LockNonBlocking) == 0)
            return folder;
        int error = Marshal.GetLastPInvokeError();
        folder.Dispose();
        if (error == (OperatingSystem.IsMacOS() ? MacWouldBlock : LinuxWouldBlock))
            throw AlreadyRunning(path);
        return null;
    }

    private const int LinuxCloseOnExec = 0x80000;
    private const int MacCloseOnExec = 0x1000000;
    private const int LockExclusive = 2;
    private const int LockNonBlocking = 4;
    private const int LinuxWouldBlock = 11;
    private const int MacWouldBlock = 35;

    [LibraryImport("libc", SetLastError = true, StringMarshalling = StringMarshalling.Utf8)]
    private static partial int open(string path, int flags);

    [LibraryImport("libc", SetLastError = true)]
    private static partial int flock(int descriptor, int operation);
}
