/*
 * Scales the system's raw count to nanoseconds by a ratio read once, at construction, where a
 * failure throws and CountingSleep falls back to the stopwatch.
 */
using System.Runtime.InteropServices;

namespace Host;

/// <summary>macOS's continuous time, which unlike its absolute time runs on while the machine sleeps.</summary>
internal sealed partial class ContinuousTicks : ITickSource
{
    private const long NanosecondsPerSecond = 1_000_000_000;

    private readonly Timebase nanosecondsPerTick;

    public ContinuousTicks()
    {
        if (TimebaseInfo(out nanosecondsPerTick) != 0)
            throw new PlatformNotSupportedException("The system gives no rate for its continuous time.");
    }

    /// <summary>
    /// Multiplied before dividing, to keep the fraction, and in 128 bits, as the product may
    /// outgrow 64: at 125/3, 24 ticks give 1000, not 24 * 41 = 984.
    /// </summary>
    public long Ticks =>
        (long)((Int128)ContinuousTime() * nanosecondsPerTick.Numerator / nanosecondsPerTick.Denominator);

    public long TicksPerSecond => NanosecondsPerSecond;

    [StructLayout(LayoutKind.Sequential)]
    private struct Timebase
    {
        public uint Numerator;
        public uint Denominator;
    }

    [LibraryImport("libc", EntryPoint = "mach_continuous_time")]
    private static partial ulong ContinuousTime();

    [LibraryImport("libc", EntryPoint = "mach_timebase_info")]
    private static partial int TimebaseInfo(out Timebase rate);
}
