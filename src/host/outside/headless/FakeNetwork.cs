namespace Host;

/// <summary>A network with a time server on it. Every answer is there at once, so runs repeat exactly.</summary>
public sealed class FakeNetwork(IClock clock) : INetwork
{
    public Reachability Reachability { get; set; } = Reachability.LocalNetwork;

    /// <summary>Whether the time server answers.</summary>
    public bool ServerUp { get; set; } = true;

    /// <summary>How far the server's clock is ahead of the device's.</summary>
    public TimeSpan ServerAhead { get; set; }

    public EchoStatus Echo { get; set; } = EchoStatus.Success;

    /// <summary>The documents on the web, by address.</summary>
    public Dictionary<string, string> Documents { get; } = [];

    /// <summary>The servers asked for the time, in order.</summary>
    public List<ServerAddress> Queried { get; } = [];

    /// <summary>The web addresses asked for, in order.</summary>
    public List<string> Fetched { get; } = [];

    public Pending<UdpReply> BeginExchange(ServerAddress server, byte[] request, TimeSpan timeout)
    {
        Queried.Add(server);
        return new(ServerUp ? TimePacket.Answer(request, clock.UtcNow + ServerAhead) : UdpReply.TimedOut);
    }

    public Pending<EchoStatus> BeginEcho(string address, TimeSpan timeout) => new(Echo);

    public Pending<WebReply> BeginGet(string url)
    {
        Fetched.Add(url);
        return new(Documents.TryGetValue(url, out var text) ? new WebReply(text) : new WebReply(null, "Not found."));
    }
}
