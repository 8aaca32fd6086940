using System.Net;
using System.Net.Sockets;

namespace Fixtures;

/// <summary>A UDP server on this machine that misbehaves as it is told to.</summary>
public sealed class LoopbackServer : IDisposable
{
    private readonly UdpClient socket = new(new IPEndPoint(IPAddress.Loopback, 0));

    /// <param name="answer">The reply to a request; without it the server is silent.</param>
    public LoopbackServer(Func<byte[], byte[]?>? answer = null, TimeSpan delay = default)
    {
        Address = new ServerAddress("127.0.0.1", ((IPEndPoint)socket.Client.LocalEndPoint!).Port);

        // It ends, unobserved, with the exception that closing the socket raises.
        _ = Task.Run(async () =>
        {
            while (true)
            {
                var request = await socket.ReceiveAsync();
                await Task.Delay(delay);
                if (answer?.Invoke(request.Buffer) is { } reply)
                    await socket.SendAsync(reply, request.RemoteEndPoint);
            }
        });
    }

    public ServerAddress Address { get; }

    public static byte[] TimeRequest => [0x1B, .. new byte[TimePacket.Length - 1]];

    /// <summary>An address where nothing listens.</summary>
    public static ServerAddress Vacant()
    {
        using var server = new LoopbackServer();
        return server.Address;
    }

    public void Dispose() => socket.Dispose();
}
