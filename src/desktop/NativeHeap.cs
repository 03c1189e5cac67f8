using System.Runtime.InteropServices;
using SkiaSharp;

namespace Pool.Desktop;

/// <summary>
/// Left to themselves, Skia keeps the filtered pieces of every picture that it rasterised, and the GNU C library the memory
/// of every picture that was ever freed, in a heap for each thread: each about a hundred megabytes after a tour of the pages.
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
    /// Making a page's rasters leaves tens of megabytes that nothing will use again: once the frame that made them is
    /// drawn, they go back to the system, off the game's thread.
    /// </summary>
    public static void AfterFrame()
    {
        if (Renderer.RasterisingFrames != rasterisingSeen)
        {
            rasterisingSeen = Renderer.RasterisingFrames;
            Task.Run(ReturnWhatRasterisingLeft).Forget();
        }
    }

    static void ReturnWhatRasterisingLeft()
    {
        // Skia keeps what each filter of the art made, up to 128 MB. That spares work only for art made again at the same size
        // after the picture budget let it go, and holds more memory than the budget itself.
        SKGraphics.PurgeResourceCache();

        // The rest is freed in small blocks, whose pages the library keeps even when they are wholly free.
        if (isGlibc)
        {
            _ = Trim(0);
        }
    }

    [LibraryImport("libc.so.6", EntryPoint = "malloc_trim")]
    private static partial int Trim(nuint keptAtTop);

    [LibraryImport("libc.so.6", EntryPoint = "mallopt")]
    private static partial int SetOption(int option, int value);
}
