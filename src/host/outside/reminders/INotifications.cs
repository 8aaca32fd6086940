namespace Host;

/// <summary>Shows reminders outside the window while the player is away.</summary>
public interface INotifications
{
    /// <summary>Adds a channel, or renames the one with that identifier.</summary>
    void Register(ReminderChannel channel);

    void Schedule(Reminder reminder);

    void CancelAll();
}
