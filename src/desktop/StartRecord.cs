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

    public static void Keep(string folder)
    {
        try
        {
            ProfileOptimization.SetProfileRoot(Directory.CreateDirectory(folder).FullName);
            ProfileOptimization.StartProfile(FileName);
        }
        catch (Exception problem) when (problem is IOException or UnauthorizedAccessException or ArgumentException)
        {
            Log.Warning($"The start cannot be noted in \"{folder}\": {problem.Message}");
        }
    }
}
