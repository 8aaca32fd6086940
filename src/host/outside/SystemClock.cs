namespace Host;

/// <summary>The operating system's clock and time zone.</summary>
/// <param name="ticks">What real time is counted by; the system's count that goes on while the machine sleeps.</param>
public sealed class SystemClock(ITickSource ticks) : IClock
{
    private readonly long start = ticks.Ticks;

    public SystemClock() : this(ITickSource.CountingSleep())
    {
    }

    public DateTime UtcNow => DateTime.UtcNow;

    // Nanoseconds for a night, times the ticks of a second, overflow 64 bits.
    public TimeSpan Monotonic =>
        TimeSpan.FromTicks((long)((Int128)(ticks.Ticks - start) * TimeSpan.TicksPerSecond / ticks.TicksPerSecond));

    public TimeSpan UtcOffsetAt(DateTime utc) =>
        TimeZoneInfo.Local.GetUtcOffset(DateTime.SpecifyKind(utc, DateTimeKind.Utc));
}
