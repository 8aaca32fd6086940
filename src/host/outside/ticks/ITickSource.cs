namespace Host;

/// <summary>A count of real time kept by the system, from some moment of its own choosing.</summary>
public interface ITickSource
{
    long Ticks { get; }

    long TicksPerSecond { get; }

    /// <summary>
    /// The count that goes on while the machine sleeps, so that a reminder set for an hour waits an hour of the
    /// player's time, and game time does not miss the night. Where the system lacks it, the stopwatch, which stops.
    /// </summary>
    static ITickSource CountingSleep()
    {
        try
        {
            ITickSource? counting = OperatingSystem.IsLinux() ? new BootTicks()
                : OperatingSystem.IsWindows() ? new InterruptTicks()
                : OperatingSystem.IsMacOS() ? new ContinuousTicks()
                : null;
            if (counting != null)
            {
                _ = counting.Ticks;
                return counting;
            }
        }
        catch (Exception missing) when (missing is EntryPointNotFoundException or DllNotFoundException
                                        or PlatformNotSupportedException)
        {
            Log.Warning($"Time asleep will not count: {missing.Message}");
        }
        return new StopwatchTicks();
    }
}
