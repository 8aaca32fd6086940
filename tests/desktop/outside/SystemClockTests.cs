using System.Globalization;

namespace Desktop.Tests;

/// <summary>The real time that game time and reminders run on, which counts the nights that the machine sleeps.</summary>
public sealed class SystemClockTests
{
    private const double UptimeStep = 0.01;

    [Theory]
    [InlineData(1_000_000_000)]
    [InlineData(10_000_000)]
    [InlineData(24_000_000)]
    [InlineData(1_000)]
    public void Ticks_become_the_time_since_the_clock_was_made_at_any_rate_and_across_a_sleep(long perSecond)
    {
        var source = new Ticking(perSecond) { Ticks = long.MaxValue / 2 };
        var clock = new SystemClock(source);
        Assert.Equal(TimeSpan.Zero, clock.Monotonic);

        var night = TimeSpan.FromHours(9) + TimeSpan.FromMilliseconds(1);
        source.Ticks += perSecond * (long)night.TotalMilliseconds / 1000;
        Assert.Equal(night, clock.Monotonic);

        source.Ticks += perSecond * 400 * 24 * 3600;
        Assert.Equal(night + TimeSpan.FromDays(400), clock.Monotonic);
    }

    [Fact]
    public void On_Linux_the_count_is_the_time_since_the_machine_started_as_the_system_reports_it()
    {
        Assert.SkipUnless(OperatingSystem.IsLinux(), "Only Linux keeps its uptime in a file.");
        var source = ITickSource.CountingSleep();
        // The stopwatch, which stops while the machine sleeps, reads the same as the uptime on a machine that never has.
        Assert.IsType<BootTicks>(source);
        var before = Seconds(source);
        var uptime = double.Parse(File.ReadAllText("/proc/uptime").Split(' ')[0], CultureInfo.InvariantCulture);
        var after = Seconds(source);

        // The system gives its uptime cut down to hundredths.
        Assert.InRange(uptime, before - UptimeStep, after);
    }

    private static double Seconds(ITickSource source) => (double)source.Ticks / source.TicksPerSecond;

    private sealed class Ticking(long perSecond) : ITickSource
    {
        public long Ticks { get; set; }
        public long TicksPerSecond => perSecond;
    }
}
