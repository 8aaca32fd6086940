namespace Host;

/// <summary>A clock that moves only when it is told to.</summary>
public sealed class VirtualClock : IClock
{
    /// <summary>The local time. Setting it is the player changing the clock: no time passes.</summary>
    public DateTime Now { get; set; } = new(2027, 3, 10, 10, 3, 0);

    public TimeSpan UtcOffset { get; set; }
    public TimeSpan Monotonic { get; private set; }
    public DateTime UtcNow => DateTime.SpecifyKind(Now - UtcOffset, DateTimeKind.Utc);

    public TimeSpan UtcOffsetAt(DateTime utc) => UtcOffset;

    public void Advance(TimeSpan time)
    {
        Now += time;
        Monotonic += time;
    }
}
