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

    /// <summary>
    /// Hands the pages of freed blocks back to the system. The allocator keeps them otherwise, as each heap can shrink
    /// only from its top, and what drawing and rasterising leave free between blocks still in use adds up with every
    /// travel. It walks every heap, and so is for moments when a pause goes unseen.
    /// </summary>
    public static void GiveBack()
    {
        if (OperatingSystem.IsLinux())
            _ = Trim(0);
    }

    /// <summary>The bytes handed out and not yet freed, and those freed but still kept; zeros where unknown.</summary>
    public static (long InUse, long Kept) Account
    {
        get
        {
            if (!OperatingSystem.IsLinux())
                return (0, 0);
            var info = Statistics();
            return ((long)(info.InUseBytes + info.MappedBytes), (long)info.FreeBytes);
        }
    }

    [LibraryImport("libc", EntryPoint = "mallinfo2")]
    private static partial Info Statistics();

    [LibraryImport("libc", EntryPoint = "malloc_trim")]
    private static partial int Trim(nuint padBytes);

    [LibraryImport("libc", EntryPoint = "mallopt")]
    private static partial int SetOption(int option, int value);

    /// <summary>The allocator's own account of itself, in the order that it lays it out.</summary>
    [StructLayout(LayoutKind.Sequential)]
    private readonly struct Info
    {
        public readonly nuint Arena, FreeChunkCount, FastChunkCount, MappedCount, MappedBytes, Unused, FastFreeBytes;
        public readonly nuint InUseBytes, FreeBytes, TopReleasable;
    }
}
