/*
 * Writes a configuration for chronyd into a temporary folder, starts it on a vacant loopback port
 * and returns from the constructor only once it has answered a time request.
 */
namespace Fixtures;

/// <summary>A real time server on this machine. It serves the machine's clock and never sets it.</summary>
public sealed class Chronyd : IDisposable
{
    private const string DebianPath = "/usr/sbin/chronyd";

    private readonly TempFolder folder = new();
    private readonly ChildProcess server;

    public Chronyd()
    {
        File.WriteAllText(folder["chrony.conf"], $"""
            port {Address.Port}
            bindaddress 127.0.0.1
            allow 127.0.0.1
            local stratum 8
            cmdport 0
            bindcmdaddress /
            pidfile {folder["chrony.pid"]}
            """);
        // The -x option keeps it from touching the clock, and -d keeps it in the foreground, where
        // ChildProcess can watch and kill it.
        server = new ChildProcess(
            File.Exists(DebianPath) ? DebianPath : "chronyd",
            ["-4", "-x", "-d", "-U", "-u", Environment.UserName, "-f", folder["chrony.conf"]]);
        Patience.Until("chronyd answers", () =>
        {
            // Fails at once with the server's own output if it has ended, instead of waiting out
            // the limit.
            server.AssertRunning();
            INetwork network = new SocketNetwork();
            return network.Exchange(Address, LoopbackServer.TimeRequest, TimeSpan.FromSeconds(1)).Data != null;
        });
    }

    public ServerAddress Address { get; } = LoopbackServer.Vacant();

    public void Dispose()
    {
        // The server goes first, as its files lie in the folder.
        server.Dispose();
        folder.Dispose();
    }
}
