/*
 * Fills 64 MB of native memory, frees all but the last block, and checks by the process's working
 * set that NativeHeap.GiveBack returns at least about half of it.
 */
using System.Runtime.InteropServices;

namespace Desktop.Tests;

public sealed class NativeHeapTests
{
    private const int Megabyte = 1 << 20;

    /// <summary>Blocks freed below one still in use are kept by the allocator, resident, until they are given back.</summary>
    [Fact]
    public void Freed_blocks_below_one_in_use_go_back_to_the_system()
    {
        Assert.SkipUnless(OperatingSystem.IsLinux(), "Only the allocator on Linux keeps what is freed.");
        const int Blocks = 4096, BlockBytes = 16 << 10;
        // Writing to the blocks makes their pages resident; untouched memory would not show in the
        // working set.
        var ones = Enumerable.Repeat((byte)1, BlockBytes).ToArray();
        var blocks = new nint[Blocks];
        for (var i = 0; i < Blocks; i++)
        {
            blocks[i] = Marshal.AllocHGlobal(BlockBytes);
            Marshal.Copy(ones, 0, blocks[i], BlockBytes);
        }
        // The last block stays in use until after the measurement, so the freed ones lie below a
        // live one.
        foreach (var block in blocks[..^1])
            Marshal.FreeHGlobal(block);

        var kept = Environment.WorkingSet;
        NativeHeap.GiveBack();
        var given = kept - Environment.WorkingSet;
        Marshal.FreeHGlobal(blocks[^1]);

        // The bound is 4096 × 16384 / 2 bytes, or 32 MB; the margin allows for other changes in
        // the process's memory.
        Assert.True(given > Blocks * BlockBytes / 2, $"{given / Megabyte} MB given back");
    }
}
