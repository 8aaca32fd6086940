namespace Host;

/// <summary>A kind of reminder, for systems that let the player allow or mute each kind.</summary>
public sealed record ReminderChannel(string Id, string Name, string Description);
