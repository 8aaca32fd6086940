/*
 * Sends UDP requests through SocketNetwork to servers on this machine, and one through
 * OfflineNetwork, then checks the UdpReply: its data, a timeout or a missing address. Exchange
 * waits for the reply, while BeginExchange returns a query that is polled until done.
 */
using System.Buffers.Binary;

namespace Desktop.Tests;

/// <summary>Time queries over real sockets on this machine, and with none.</summary>
public sealed class NetworkTests
{
    private static readonly TimeSpan Brief = TimeSpan.FromMilliseconds(300);

    private readonly INetwork network = new SocketNetwork();

    [Fact]
    public void A_real_time_server_is_found_by_name_and_tells_the_time()
    {
        using var chronyd = new Chronyd();

        var reply = network.Exchange(
            chronyd.Address with { Host = "localhost" }, LoopbackServer.TimeRequest, Patience.Limit);

        Assert.Equal(DateTime.UtcNow, TimeIn(reply), TimeSpan.FromSeconds(5));
    }

    [Fact]
    public void A_silent_server_times_out_in_the_background()
    {
        using var silent = new LoopbackServer();

        var query = network.BeginExchange(silent.Address, [1], TimeSpan.FromSeconds(1));

        Assert.False(query.IsDone);
        Patience.Until("the query gives up", () => query.IsDone);
        Assert.Equal(UdpReply.TimedOut, query.Result);
    }

    [Fact]
    public void A_late_answer_is_not_taken_for_that_of_the_next_query()
    {
        // The first query gives up after 300 ms, but its echo is held back for 1200 ms and arrives
        // while the second is waiting, which must still get [2] and not [1].
        using var late = new LoopbackServer(request => request, Brief * 4);

        Assert.Equal(UdpReply.TimedOut, network.Exchange(late.Address, [1], Brief));
        Assert.Equal([2], network.Exchange(late.Address, [2], Patience.Limit).Data);
    }

    [Fact]
    public void A_closed_port_and_a_host_with_no_IPv4_address_are_failures_not_exceptions()
    {
        // A port where nobody listens has an address but no data; the IPv6 literal has no address
        // to send to at all.
        Assert.True(network.Exchange(LoopbackServer.Vacant(), [1], Brief) is { Data: null, NoAddress: false });
        Assert.True(network.Exchange(new ServerAddress("::1"), [1], Patience.Limit).NoAddress);
    }

    [Fact]
    public void Offline_the_device_clock_answers_in_UTC_and_not_the_server()
    {
        using var server = new LoopbackServer(request => request);
        var clock = new VirtualClock { Now = new(2027, 3, 10, 9, 0, 0, 123), UtcOffset = TimeSpan.FromHours(7) };
        INetwork offline = new OfflineNetwork(clock);

        var reply = offline.Exchange(server.Address, LoopbackServer.TimeRequest, Brief);

        // 9:00 at seven hours ahead of UTC is 2:00, with the milliseconds kept.
        Assert.Equal(new DateTime(2027, 3, 10, 2, 0, 0, 123), TimeIn(reply));
    }

    private static DateTime TimeIn(UdpReply reply)
    {
        // Bytes 40 to 47 hold the NTP transmit time: seconds since 1900 in the upper 32 bits,
        // fractions in the lower. Times 1000 it would overflow 64 bits, hence UInt128; a fraction
        // of 0x80000000 gives 500 ms.
        var stamp = BinaryPrimitives.ReadUInt64BigEndian(reply.Data.AsSpan(40));
        return new DateTime(1900, 1, 1).AddMilliseconds((long)((UInt128)stamp * 1000 >> 32));
    }
}
