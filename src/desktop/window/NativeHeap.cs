using System.Runtime.InteropServices;

namespace Rollhome.Desktop;

/// <summary>How the C library hands out the memory that the graphics driver and the other native libraries ask for.</summary>
internal static partial class NativeHeap
{
    private const int MmapThreshold = -3;
    private const int LargeBlock = 128 * 1024;

    /// <summary>
    /// Gives each large block, such as a texture's pixels, pages of its own that go back to the system once it is freed.
    /// Left to itself the C library raises that threshold past the largest block freed so far, after which pictures are
    /// carved from the shared heap, and the gaps they leave stay with the program.
    /// </summary>
    public static void ReturnLargeBlocks()
    {
        if (!OperatingSystem.IsLinux())
            return;
        try
        {
            _ = mallopt(MmapThreshold, LargeBlock);
        }
        catch (Exception problem) when (problem is DllNotFoundException or EntryPointNotFoundException)
        {
            // Another C library keeps its own ways, which are no worse.
        }
    }

    [LibraryImport("libc.so.6")]
    private static partial int mallopt(int parameter, int value);
}
