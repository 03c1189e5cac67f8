using System.Runtime.InteropServices;

namespace Pool.Desktop;

/// <summary>
/// Left to itself, the GNU C library keeps the memory of every picture that was ever freed, in a heap for each thread:
/// about a hundred megabytes after a tour of the pages.
/// </summary>
static partial class NativeHeap
{
    const int MmapThreshold = -3, ArenaMax = -8;
    const int LargeBlock = 256 * 1024;

    static bool isGlibc;
    static int rasterisingSeen;

    public static void ReturnLargeBlocks()
    {
        if (OperatingSystem.IsLinux() && NativeLibrary.TryLoad("libc.so.6", out _))
        {
            _ = SetOption(MmapThreshold, LargeBlock);
            _ = SetOption(ArenaMax, 2);
            isGlibc = true;
        }
    }

    /// <summary>
    /// Making a page's rasters frees tens of megabytes in small blocks, whose pages the library keeps even when they are
    /// wholly free: once the frame that made them is drawn, they go back to the system, off the game's thread.
    /// </summary>
    public static void AfterFrame()
    {
        if (isGlibc && Renderer.RasterisingFrames != rasterisingSeen)
        {
            rasterisingSeen = Renderer.RasterisingFrames;
            Task.Run(() => Trim(0)).Forget();
        }
    }

    [LibraryImport("libc.so.6", EntryPoint = "malloc_trim")]
    private static partial int Trim(nuint keptAtTop);

    [LibraryImport("libc.so.6", EntryPoint = "mallopt")]
    private static partial int SetOption(int option, int value);
}
