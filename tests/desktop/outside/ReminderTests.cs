/*
 * Schedules reminders in a HeadlessOutside and moves two times apart from each other: Advance
 * passes the wait, while setting Clock.Now only turns the device clock.
 */
namespace Desktop.Tests;

/// <summary>Reminders that wait for their time.</summary>
public sealed class ReminderTests
{
    [Fact]
    public void A_reminder_fires_once_when_its_wait_is_over_unless_cancelled_whatever_the_device_clock_says()
    {
        var world = new HeadlessOutside { Clock = { UtcOffset = TimeSpan.FromHours(-5) } };
        var ripe = new Reminder("farm", "Ripe", "", TimeSpan.FromMinutes(1));
        world.Notifications.Schedule(ripe with { Title = "Later", Wait = TimeSpan.FromHours(1) });
        world.Notifications.Schedule(ripe);

        world.Clock.Now = world.Clock.Now.AddDays(1);
        world.Advance(TimeSpan.FromSeconds(59));
        Assert.Empty(world.Shown);

        // Even with the clock turned back, the sixtieth second fires the reminder and the next
        // does not repeat it. Cancelling must then stop "Later", whose hour would end within the
        // last day.
        world.Clock.Now = world.Clock.Now.AddDays(-2);
        world.Advance(TimeSpan.FromSeconds(1));
        world.Advance(TimeSpan.FromSeconds(1));
        world.Notifications.CancelAll();
        world.Advance(TimeSpan.FromDays(1));
        Assert.Equal([ripe], world.Shown);
    }
}
