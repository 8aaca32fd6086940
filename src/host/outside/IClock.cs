namespace Host;

/// <summary>The device's wall clock, which its owner may set to anything, and a stopwatch that nobody can.</summary>
public interface IClock
{
    DateTime UtcNow { get; }

    /// <summary>Real time since some fixed moment. It never runs backwards, and runs on while no frames do.</summary>
    TimeSpan Monotonic { get; }

    /// <summary>The local time.</summary>
    DateTime Now => ToLocal(UtcNow);

    /// <summary>How far local time is ahead of UTC at present.</summary>
    TimeSpan UtcOffset => UtcOffsetAt(UtcNow);

    TimeSpan UtcOffsetAt(DateTime utc);

    DateTime ToLocal(DateTime utc) => DateTime.SpecifyKind(utc + UtcOffsetAt(utc), DateTimeKind.Unspecified);
}
