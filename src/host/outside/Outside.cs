namespace Host;

/// <summary>Everything a game may know of, or do to, the world beyond its window.</summary>
public sealed record Outside
{
    public required IStore Store { get; init; }
    public required IFiles Files { get; init; }
    public required IClock Clock { get; init; }
    public required INetwork Network { get; init; }
    public required INotifications Notifications { get; init; }
    public required IShare Share { get; init; }
    public required IClipboard Clipboard { get; init; }
    public required IDevice Device { get; init; }
    public IAnalytics Analytics { get; init; } = new LoggedAnalytics();
    public NetworkSettings Settings { get; init; } = NetworkSettings.Public;
}
