namespace Host;

/// <summary>Holds reminders until they are due. Whoever owns it calls <see cref="Tick"/> now and then.</summary>
public sealed class ReminderTimer(IClock clock, Action<Reminder> show) : INotifications
{
    private readonly Dictionary<string, ReminderChannel> channels = [];
    private readonly List<Reminder> scheduled = [];

    public IReadOnlyCollection<ReminderChannel> Channels => channels.Values;
    public IReadOnlyList<Reminder> Scheduled => scheduled;

    public void Register(ReminderChannel channel) => channels[channel.Id] = channel;

    public void Schedule(Reminder reminder) => scheduled.Add(reminder);

    public void CancelAll() => scheduled.Clear();

    public void Tick()
    {
        for (var i = 0; i < scheduled.Count; i++)
        {
            var reminder = scheduled[i];
            if (reminder.FireTime > clock.Now)
                continue;
            scheduled.RemoveAt(i--);
            show(reminder);
        }
    }
}
