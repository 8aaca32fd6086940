namespace Host;

/// <summary>
/// A network with a time server on it. Answers come at once, or after a delay on the clock, so runs repeat exactly.
/// </summary>
public sealed class FakeNetwork(IClock clock) : INetwork
{
    private readonly List<(TimeSpan Due, byte[] Request, TaskCompletionSource<UdpReply> Reply)> late = [];

    public Reachability Reachability { get; set; } = Reachability.LocalNetwork;

    /// <summary>Whether the time server answers.</summary>
    public bool ServerUp { get; set; } = true;

    /// <summary>How far the server's clock is ahead of the device's.</summary>
    public TimeSpan ServerAhead { get; set; }

    /// <summary>
    /// How long a query in the background takes to be answered, or to fail. A blocking query is answered at once,
    /// since this clock moves only between frames.
    /// </summary>
    public TimeSpan Delay { get; set; }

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
        if (Delay <= TimeSpan.Zero)
            return new(Answer(request));
        var reply = new TaskCompletionSource<UdpReply>();
        late.Add((clock.Monotonic + Delay, request, reply));
        return new(reply.Task);
    }

    public UdpReply Exchange(ServerAddress server, byte[] request, TimeSpan timeout)
    {
        Queried.Add(server);
        return Answer(request);
    }

    public Pending<EchoStatus> BeginEcho(string address, TimeSpan timeout) => new(Echo);

    public Pending<WebReply> BeginGet(string url)
    {
        Fetched.Add(url);
        return new(Documents.TryGetValue(url, out var text) ? new WebReply(text) : new WebReply(null, "Not found."));
    }

    /// <summary>Answers the queries whose delay is over. Whoever moves the clock calls it.</summary>
    public void Tick()
    {
        for (var i = 0; i < late.Count; i++)
        {
            var (due, request, reply) = late[i];
            if (due > clock.Monotonic)
                continue;
            late.RemoveAt(i--);
            reply.SetResult(Answer(request));
        }
    }

    private UdpReply Answer(byte[] request) =>
        ServerUp ? TimePacket.Answer(request, clock.UtcNow + ServerAhead) : UdpReply.TimedOut;
}
