using System.Runtime.InteropServices;

namespace Desktop;

/// <summary>The C library's allocator, from which the pixels of every picture come.</summary>
internal static partial class NativeHeap
{
    private const int MapThresholdOption = -3;
    private const int LargeBlockBytes = 256 << 10;

    /// <summary>
    /// Has large blocks go back to the system as they are freed. Left to itself, the allocator on Linux soon keeps
    /// them, in a heap for each worker, and the process grows with every travel.
    /// </summary>
    public static void ReturnLargeBlocks()
    {
        if (OperatingSystem.IsLinux())
            _ = SetOption(MapThresholdOption, LargeBlockBytes);
    }

    [LibraryImport("libc", EntryPoint = "mallopt")]
    private static partial int SetOption(int option, int value);
}
