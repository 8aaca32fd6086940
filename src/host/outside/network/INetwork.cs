namespace Host;

/// <summary>The few things a game asks of the network. Failures are results; nothing here throws.</summary>
public interface INetwork
{
    Reachability Reachability { get; }

    /// <summary>
    /// Looks up the server's first IPv4 address, sends it one datagram and awaits one back, all within the time-out.
    /// </summary>
    Pending<UdpReply> BeginExchange(ServerAddress server, byte[] request, TimeSpan timeout);

    /// <summary>Like <see cref="BeginExchange"/>, but blocks until it is over.</summary>
    UdpReply Exchange(ServerAddress server, byte[] request, TimeSpan timeout) =>
        BeginExchange(server, request, timeout).Wait();

    /// <summary>Sends one echo request.</summary>
    Pending<EchoStatus> BeginEcho(string address, TimeSpan timeout);

    /// <summary>Fetches a text document from the web.</summary>
    Pending<WebReply> BeginGet(string url);
}
