namespace Host;

/// <summary>A notification to be shown at a local time.</summary>
/// <param name="Channel">The identifier of a <see cref="ReminderChannel"/>.</param>
public sealed record Reminder(string Channel, string Title, string Text, DateTime FireTime, string SmallIcon = "");
