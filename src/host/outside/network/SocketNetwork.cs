/*
 * Does time queries, pings and web fetches on the thread pool and hands each back as a Pending
 * that the caller can poll. The Begin methods only start a task; the private async methods do the
 * work and turn expected exceptions into results. Other exceptions stay in the task and surface
 * when its result is read.
 */
using System.Net;
using System.Net.NetworkInformation;
using System.Net.Sockets;

namespace Host;

/// <summary>The real network.</summary>
public sealed class SocketNetwork : INetwork
{
    /// <summary>In bytes.</summary>
    private const int LongestDocument = 16 << 20;

    private static readonly TimeSpan WebTimeout = TimeSpan.FromSeconds(30);

    public Reachability Reachability
    {
        get
        {
            try
            {
                // True means that some network interface is up, not that a server can be reached.
                // Carrier data is not told apart.
                return NetworkInterface.GetIsNetworkAvailable() ? Reachability.LocalNetwork : Reachability.None;
            }
            catch (NetworkInformationException)
            {
                return Reachability.None;
            }
        }
    }

    public Pending<UdpReply> BeginExchange(ServerAddress server, byte[] request, TimeSpan timeout)
    {
        // Copied before the task starts, so the caller may reuse its array at once.
        byte[] copy = [.. request];
        return new(Task.Run(() => ExchangeAsync(server, copy, timeout)));
    }

    public Pending<EchoStatus> BeginEcho(string address, TimeSpan timeout) =>
        new(Task.Run(() => EchoAsync(address, timeout)));

    public Pending<WebReply> BeginGet(string url) => new(Task.Run(() => GetAsync(url)));

    private static async Task<UdpReply> ExchangeAsync(ServerAddress server, byte[] request, TimeSpan timeout)
    {
        // One deadline spans lookup, sending and receiving: a lookup of 3 seconds out of 5 leaves
        // 2 for the rest.
        using var deadline = new CancellationTokenSource(timeout);
        try
        {
            // Not every system can call off a lookup, so it is left behind rather than awaited.
            var addresses = await Dns.GetHostAddressesAsync(server.Host).WaitAsync(deadline.Token);
            if (Array.Find(addresses, found => found.AddressFamily == AddressFamily.InterNetwork) is not { } address)
                return UdpReply.Unaddressed;

            using var socket = new UdpClient(AddressFamily.InterNetwork);
            // Connecting a UDP socket sends nothing; it fixes the peer, so that datagrams from
            // other addresses are not received as the answer.
            socket.Connect(address, server.Port);
            await socket.SendAsync(request, deadline.Token);
            return new UdpReply((await socket.ReceiveAsync(deadline.Token)).Buffer);
        }
        catch (OperationCanceledException)
        {
            return UdpReply.TimedOut;
        }
        catch (Exception failure) when (failure is SocketException or ArgumentException)
        {
            // A failed name lookup also arrives here, as a SocketException.
            return new UdpReply(null, failure.Message);
        }
    }

    private static async Task<EchoStatus> EchoAsync(string address, TimeSpan timeout)
    {
        try
        {
            using var ping = new Ping();
            return (await ping.SendPingAsync(address, timeout)).Status switch
            {
                IPStatus.Success => EchoStatus.Success,
                IPStatus.TimedOut => EchoStatus.TimedOut,
                _ => EchoStatus.Failed,
            };
        }
        catch (Exception failure) when (failure is PingException or NotSupportedException or ArgumentException)
        {
            // An address that cannot be resolved ends here too, since Ping wraps that error in a
            // PingException.
            return EchoStatus.Failed;
        }
    }

    private static async Task<WebReply> GetAsync(string url)
    {
        try
        {
            // Running out of time surfaces as an OperationCanceledException and a body over
            // 16,777,216 bytes as an HttpRequestException, so both become a reply without text.
            using var web = new HttpClient { Timeout = WebTimeout, MaxResponseContentBufferSize = LongestDocument };
            return new WebReply(await web.GetStringAsync(url));
        }
        catch (Exception failure) when (failure is HttpRequestException or OperationCanceledException
            or UriFormatException or InvalidOperationException or NotSupportedException)
        {
            return new WebReply(null, failure.Message);
        }
    }
}
