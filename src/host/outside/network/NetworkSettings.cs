namespace Host;

/// <summary>Whom the game asks for the time.</summary>
/// <param name="ProbeAddress">Pinged to learn whether the first server's provider can be reached at all.</param>
public sealed record NetworkSettings(ServerAddress FirstTimeServer, ServerAddress SecondTimeServer, string ProbeAddress)
{
    public static NetworkSettings Public { get; } = new(new("time.google.com"), new("pool.ntp.org"), "8.8.8.8");

    public static NetworkSettings Only(ServerAddress server) => new(server, server, server.Host);
}
