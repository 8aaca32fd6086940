using System.Runtime.InteropServices;

namespace Host;

/// <summary>
/// Windows' interrupt time, in tenths of a microsecond, which runs on while the machine sleeps or hibernates; its
/// unbiased form does not.
/// </summary>
internal sealed partial class InterruptTicks : ITickSource
{
    public long Ticks
    {
        get
        {
            QueryInterruptTimePrecise(out var time);
            return (long)time;
        }
    }

    public long TicksPerSecond => TimeSpan.TicksPerSecond;

    [LibraryImport("api-ms-win-core-realtime-l1-1-1")]
    private static partial void QueryInterruptTimePrecise(out ulong time);
}
