namespace Host;

/// <summary>Whom the game asks for the time.</summary>
/// <param name="ProbeAddress">Pinged to learn whether the first server's provider can be reached at all.</param>
public sealed record NetworkSettings(ServerAddress FirstTimeServer, ServerAddress SecondTimeServer, string ProbeAddress)
{
    public static NetworkSettings Public { get; } = new(new("time.google.com"), new("pool.ntp.org"), "8.8.8.8");

    /// <summary>For a network that answers from the device's own clock and asks nobody.</summary>
    public static NetworkSettings Offline { get; } = Public with { AnsweredBy = "the device's clock" };

    /// <summary>What answers in the servers' place, if anything does, as the log names it.</summary>
    public string? AnsweredBy { get; init; }

    /// <summary>Where a confirmed time came from, as the log names it.</summary>
    public string TimeSource => AnsweredBy ?? "the internet";

    public static NetworkSettings Only(ServerAddress server) => new(server, server, server.Host);

    /// <summary>Where an answer from that server came from, as the log names it.</summary>
    public string SourceOf(ServerAddress server) => AnsweredBy ?? server.ToString();
}
