using System.Runtime;

namespace Rollhome.Desktop;

/// <summary>
/// Has the runtime note, in a file of a folder, which methods a start had to compile, so that the next start compiles
/// them on spare cores before the main thread calls them. Without that file, or with one it cannot read, a start only
/// goes without the head start.
/// </summary>
public static class StartRecord
{
    private const string FileName = "Start.jit";

    /// <summary>Many times what a start notes; the runtime would read anything larger whole before the first frame.</summary>
    private const int MaxBytes = 16 << 20;

    public static void Keep(string folder)
    {
        try
        {
            string root = Directory.CreateDirectory(folder).FullName;
            if (!CanUse(Path.Combine(root, FileName)))
                return;
            ProfileOptimization.SetProfileRoot(root);
            ProfileOptimization.StartProfile(FileName);
        }
        catch (Exception problem) when (problem is IOException or UnauthorizedAccessException or ArgumentException)
        {
            Log.Warning($"The start cannot be noted in \"{folder}\": {problem.Message}");
        }
    }

    /// <summary>
    /// Whether the runtime may read and write the file: what it cannot use, such as a pipe that would hold the start
    /// forever, is set aside, and a start whose file cannot be freed goes without.
    /// </summary>
    private static bool CanUse(string file)
    {
        if (!Path.Exists(file) || DataFile.Problem(file, MaxBytes) is not { } problem)
            return true;
        bool isFreed = DataFile.SetAside(file) is not null;
        Log.Warning(
            isFreed
                ? $"{FileName} {problem}, so it is set aside and this start goes without its head start."
                : $"{FileName} {problem} and cannot be moved, so no start is noted."
        );
        return isFreed;
    }
}
