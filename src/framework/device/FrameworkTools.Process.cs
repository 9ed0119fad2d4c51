namespace RvFramework.Core;

// Where the running program lies, and how much memory it takes.
public static partial class FrameworkTools
{
    /// <summary>The folder of the files shipped with the game, ending in a separator.</summary>
    public static string GetCurrentDataPath() =>
        Path.GetFullPath(Runtime.Host.AssetFolder + Path.DirectorySeparatorChar);

    /// <summary>The same folder as a "file://" address.</summary>
    public static string GetCurrentDataPathInWebRequset() => new Uri(GetCurrentDataPath()).AbsoluteUri;

    /// <summary>The process's working set in MiB.</summary>
    public static double GetProcessUsedMemory() => Environment.WorkingSet / 1024.0 / 1024.0;
}
