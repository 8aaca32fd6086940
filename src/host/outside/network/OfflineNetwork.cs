namespace Host;

/// <summary>Sends nothing, and answers time queries from the device's own clock.</summary>
public sealed class OfflineNetwork(IClock clock) : INetwork
{
    /// <summary>The time server is this very machine, so to the game it is always connected.</summary>
    public Reachability Reachability => Reachability.LocalNetwork;

    public Pending<UdpReply> BeginExchange(ServerAddress server, byte[] request, TimeSpan timeout) =>
        new(TimePacket.Answer(request, clock.UtcNow));

    public Pending<EchoStatus> BeginEcho(string address, TimeSpan timeout) => new(EchoStatus.Success);

    public Pending<WebReply> BeginGet(string url) => new(new WebReply(null, "The game is running offline."));
}
