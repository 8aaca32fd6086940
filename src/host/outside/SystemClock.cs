using System.Diagnostics;

namespace Host;

/// <summary>The operating system's clock and time zone.</summary>
public sealed class SystemClock : IClock
{
    private readonly long start = Stopwatch.GetTimestamp();

    public DateTime UtcNow => DateTime.UtcNow;
    public TimeSpan Monotonic => Stopwatch.GetElapsedTime(start);

    public TimeSpan UtcOffsetAt(DateTime utc) =>
        TimeZoneInfo.Local.GetUtcOffset(DateTime.SpecifyKind(utc, DateTimeKind.Utc));
}
