/*
 * Joins the seconds and nanoseconds of one clock_gettime reading into a single count;
 * CountingSleep takes a trial reading, so a failure here leads to the stopwatch.
 */
using System.Runtime.InteropServices;

namespace Host;

/// <summary>Linux's count of time since the machine started, the time it slept included.</summary>
internal sealed partial class BootTicks : ITickSource
{
    private const int SinceBoot = 7;
    private const long NanosecondsPerSecond = 1_000_000_000;

    public long Ticks
    {
        get
        {
            if (GetTime(SinceBoot, out var time) != 0)
                throw new PlatformNotSupportedException("The system keeps no time since it started.");
            // The long constant widens the product: 5 seconds and 20 nanoseconds give
            // 5,000,000,020.
            return time.Seconds * NanosecondsPerSecond + time.Nanoseconds;
        }
    }

    public long TicksPerSecond => NanosecondsPerSecond;

    [StructLayout(LayoutKind.Sequential)]
    private struct TimeSpec
    {
        public nint Seconds;
        public nint Nanoseconds;
    }

    [LibraryImport("libc", EntryPoint = "clock_gettime")]
    private static partial int GetTime(int clock, out TimeSpec time);
}
