using System.Diagnostics;

namespace Host;

/// <summary>The runtime's stopwatch, which on some systems stops while the machine sleeps.</summary>
internal sealed class StopwatchTicks : ITickSource
{
    public long Ticks => Stopwatch.GetTimestamp();
    public long TicksPerSecond => Stopwatch.Frequency;
}
