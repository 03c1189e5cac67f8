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

    public static void ReturnLargeBlocks()
    {
        if (OperatingSystem.IsLinux() && NativeLibrary.TryLoad("libc.so.6", out _))
        {
            _ = SetOption(MmapThreshold, LargeBlock);
            _ = SetOption(ArenaMax, 2);
        }
    }

    [LibraryImport("libc.so.6", EntryPoint = "mallopt")]
    private static partial int SetOption(int option, int value);
}
