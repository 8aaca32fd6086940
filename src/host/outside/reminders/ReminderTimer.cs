namespace Host;

/// <summary>
/// Holds reminders until they are due, by the clock that nobody can set. Whoever owns it calls <see cref="Tick"/> now
/// and then.
/// </summary>
public sealed class ReminderTimer(IClock clock, Action<Reminder> show) : INotifications
{
    private readonly Dictionary<string, ReminderChannel> channels = [];
    private readonly List<(Reminder Reminder, TimeSpan Due)> scheduled = [];

    public IReadOnlyCollection<ReminderChannel> Channels => channels.Values;
    public IEnumerable<Reminder> Scheduled => scheduled.Select(each => each.Reminder);

    public void Register(ReminderChannel channel) => channels[channel.Id] = channel;

    public void Schedule(Reminder reminder) => scheduled.Add((reminder, clock.Monotonic + reminder.Wait));

    public void CancelAll() => scheduled.Clear();

    public void Tick()
    {
        for (var i = 0; i < scheduled.Count; i++)
        {
            var (reminder, due) = scheduled[i];
            if (due > clock.Monotonic)
                continue;
            scheduled.RemoveAt(i--);
            show(reminder);
        }
    }
}
