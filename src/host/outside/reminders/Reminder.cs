namespace Host;

/// <summary>A notification to be shown after a wait.</summary>
/// <param name="Channel">The identifier of a <see cref="ReminderChannel"/>.</param>
/// <param name="Wait">
/// How long after it is scheduled it is shown. A wait, not a time of day: the game's clock and the device's may
/// disagree.
/// </param>
public sealed record Reminder(string Channel, string Title, string Text, TimeSpan Wait, string SmallIcon = "");
