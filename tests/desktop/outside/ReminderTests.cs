namespace Desktop.Tests;

/// <summary>Reminders that wait for their time.</summary>
public sealed class ReminderTests
{
    [Fact]
    public void A_reminder_fires_once_at_its_local_time_unless_cancelled()
    {
        var world = new HeadlessOutside { Clock = { UtcOffset = TimeSpan.FromHours(-5) } };
        var ripe = new Reminder("farm", "Ripe", "", world.Clock.Now.AddMinutes(1));
        world.Notifications.Schedule(ripe with { Title = "Later", FireTime = ripe.FireTime.AddHours(1) });
        world.Notifications.Schedule(ripe);

        world.Advance(TimeSpan.FromSeconds(59));
        Assert.Empty(world.Shown);

        world.Advance(TimeSpan.FromSeconds(1));
        world.Advance(TimeSpan.FromSeconds(1));
        world.Notifications.CancelAll();
        world.Advance(TimeSpan.FromDays(1));
        Assert.Equal([ripe], world.Shown);
    }
}
