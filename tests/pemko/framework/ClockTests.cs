/*
 * Checks how the game gets a time it may rely on, when it asks again, and what it makes of good
 * and bad answers. The first tests run against a simulated clock and network, moved by frames or
 * by hand. Those that call Ask start again with real sockets and a single server on this machine,
 * and must do so before Init sends the request. Legit says whether the time is trusted, while
 * isInitialized says whether a server has confirmed it, and the two can differ.
 */
using System.Diagnostics;

namespace Trelvin.Tests;

public sealed class ClockTests : FrameworkTest
{
    [Theory]
    [InlineData(2027)]
    [InlineData(2040)]
    public void TheConfirmedTimeFollowsRealTimeAndNotTheDevice(int year)
    {
        // The device is three hours slow and the server three hours ahead of it, so the confirmed
        // time is the start itself.
        var start = new DateTime(year, 3, 10, 10, 0, 0);
        (World.Clock.Now, World.Clock.UtcOffset) = (start.AddHours(-3), TimeSpan.FromHours(9));
        World.Network.ServerAhead = TimeSpan.FromHours(3);
        TrelvinTime.Init();

        // Setting the clock alone is the device being changed, which must not count. Advance is
        // time really passing: one hour, and 3600 frames add the last minute of the 61.
        World.Clock.Now += TimeSpan.FromDays(30);
        World.Advance(TimeSpan.FromHours(1));
        Frames(3600, TrelvinTime.UpdateCache);

        Assert.Equal(start.AddMinutes(61), TrelvinTime.Now, TimeSpan.FromMilliseconds(5));
        Assert.Single(World.Network.Queried);
    }

    [Fact]
    public void TheServersTakeTurnsEverySecondUntilOneAnswers()
    {
        World.Network.ServerUp = false;
        TrelvinTime.Init();
        Frames(130, TrelvinTime.UpdateCache);
        Assert.False(TrelvinTime.Legit);

        World.Network.ServerUp = true;
        Frames(300, TrelvinTime.UpdateCache);

        Assert.True(TrelvinTime.isInitialized);
        // The letters are the first of each host's name. Init asks once and the 130 frames, a
        // little over two seconds, twice more. The fourth is answered, and the remaining frames
        // ask nobody.
        Assert.Equal("fsfs", string.Concat(World.Network.Queried.Select(server => server.Host[0])));
    }

    [Theory]
    [InlineData(EchoStatus.TimedOut, Reachability.LocalNetwork, true)]
    [InlineData(EchoStatus.Failed, Reachability.LocalNetwork, false)]
    [InlineData(EchoStatus.TimedOut, Reachability.None, false)]
    public void OnlyAProbeThatTimesOutMakesTheDeviceTrusted(EchoStatus echo, Reachability reach, bool trusted)
    {
        (World.Network.Echo, World.Network.Reachability) = (echo, reach);
        TrelvinTime.PingChina();
        // The probe's result is taken up in the frame update, so one frame has to run.
        Frames(1, TrelvinTime.UpdateCache);

        // A timed-out probe makes the time trusted without any server having confirmed it, so the
        // second flag stays false.
        Assert.Equal((trusted, false), (TrelvinTime.Legit, TrelvinTime.isInitialized));
    }

    [Fact]
    public void TheGameDayTurnsAtEightAndOnlyItFollowsTheSimulation()
    {
        var (midnight, today) = (DateTime.FromOADate(40000), TrelvinTime.Today);
        // One second before eight still belongs to the day before, 39999.
        TrelvinTime.SetSimulatedTime(midnight.AddHours(8).AddSeconds(-1));
        // Two seconds of frames would carry a running clock past eight. The day stays, so the
        // simulated time stands still.
        Frames(120, TrelvinTime.UpdateCache);
        Assert.Equal((39999, today), (TrelvinTime.Day, TrelvinTime.Today));

        TrelvinTime.SetSimulatedTime(midnight.AddHours(8));
        Assert.Equal(40000, TrelvinTime.Day);
    }

    [Fact]
    public void AStampIsSecondsAndABinaryFractionInTheEraAfterTheBuild()
    {
        // The first four bytes are the seconds, here 1, and the last four a fraction of 2^32,
        // where 0x80 in front is a half: 1.5 seconds.
        using var server = new LoopbackServer(request => Stamped(GoodAnswer(request), [0, 0, 0, 1, 0x80, 0, 0, 0]));
        Ask(server.Address);

        // 1500 milliseconds, counted from the era that begins after 2^32 seconds.
        Assert.Equal((1L << 32) * 1000 + 1500, TrelvinTime.GoogleTime());
    }

    [Theory]
    [InlineData(0)]
    [InlineData(30 * 365)]
    public void AnAnswerToItsOwnRequestIsTrustedFromTheBuildDateOn(int daysAfterBuild)
    {
        var time = World.Device.BuildDate.AddDays(daysAfterBuild);
        var requests = new List<byte[]>();
        using var server = new LoopbackServer(request =>
        {
            // The server's answers may be made on another thread than the test's, so the list is
            // locked.
            lock (requests)
                requests.Add(request);
            return TimePacket.Answer(request, time).Data;
        });
        Ask(server.Address);
        TrelvinTime.Init();
        // Clearing the flag makes the second Init ask again, which gives two requests to compare.
        TrelvinTime.isInitialized = false;
        TrelvinTime.Init();

        Assert.Equal((true, time), (TrelvinTime.Legit, TrelvinTime.Now));
        // A request is a client's first byte and 39 zeros. The last eight bytes differ each time,
        // so that an answer can be matched to its own request.
        Assert.All(requests, request => Assert.Equal([0x1B, .. new byte[39]], request[..40]));
        Assert.NotEqual(requests[0][40..], requests[1][40..]);
    }

    [Fact]
    public void ARealServerConfirmsTheTime()
    {
        using var server = new Chronyd();
        Ask(server.Address);
        TrelvinTime.Init();

        Assert.True(TrelvinTime.isInitialized);
        // Compared in ticks, with three seconds allowed for the exchange.
        Assert.Equal(DateTime.UtcNow.Ticks, TrelvinTime.Now.Ticks, (double)TimeSpan.FromSeconds(3).Ticks);
    }

    [Theory]
    [InlineData("silent")]
    [InlineData("late")]
    [InlineData("short")]
    [InlineData("blank")]
    [InlineData("unsynchronised")]
    [InlineData("only a stamp")]
    [InlineData("a client")]
    [InlineData("stratum 0")]
    [InlineData("stratum 16")]
    [InlineData("not echoed")]
    [InlineData("random")]
    [InlineData("1965")]
    [InlineData("1969")]
    [InlineData("before the build")]
    public void ABadServerConfirmsNothingAndDoesNotHoldUpTheStart(string fault)
    {
        var built = World.Device.BuildDate;
        // Most faults change one thing in a good answer. In the first byte, 0xDC marks a server
        // whose clock is not synchronised, 0x1B a client, and 0x1C an ordinary server, so there
        // only the stratum in the second byte is wrong. A silent server falls through to null and
        // sends nothing.
        using var server = new LoopbackServer(
            request => fault switch
            {
                "late" => GoodAnswer(request),
                "short" => GoodAnswer(request)[..^1],
                "blank" => Stamped(GoodAnswer(request), new byte[8]),
                "unsynchronised" => [0xDC, .. GoodAnswer(request)[1..]],
                "only a stamp" => Stamped(new byte[48], [0, 0, 0, 1, 0, 0, 0, 0]),
                "a client" => [0x1B, .. GoodAnswer(request)[1..]],
                "stratum 0" => [0x1C, 0, .. GoodAnswer(request)[2..]],
                "stratum 16" => [0x1C, 16, .. GoodAnswer(request)[2..]],
                "not echoed" => GoodAnswer(LoopbackServer.TimeRequest),
                "random" => [.. Enumerable.Range(0, 48).Select(_ => (byte)Random.Shared.Next(256))],
                "1965" or "1969" => TimePacket.Answer(request, new DateTime(int.Parse(fault), 6, 1)).Data,
                "before the build" => TimePacket.Answer(request, built.AddSeconds(-1)).Data,
                _ => null,
            },
            TimeSpan.FromSeconds(fault == "late" ? 3 : 0));
        Ask(server.Address);

        var watch = Stopwatch.StartNew();
        TrelvinTime.Init();

        // The late answer takes three seconds, so staying under 2.5 shows that Init gives up by
        // itself.
        Assert.InRange(watch.Elapsed.TotalSeconds, 0, 2.5);
        // With nothing confirmed, the time falls back to the device's clock.
        Assert.Equal((false, World.Clock.Now), (TrelvinTime.Legit, TrelvinTime.Now));
        Assert.Contains($"Could not get {server.Address} time", Logged);
    }

    /// <summary>An answer that is still on its way when the next try would be due holds that try back.</summary>
    [Fact]
    public void RetriesGoOneAtATimeWhileTheFramesRunOn()
    {
        const int FramesBeforeTheAnswer = 600, FramesAfterIt = 120;
        // Ten seconds are about 600 frames: the answer is still out after the first run and has
        // come by the end of the second.
        World.Network.Delay = TimeSpan.FromSeconds(10);

        Frames(FramesBeforeTheAnswer, TrelvinTime.UpdateCache);
        Assert.Equal((1, false), (World.Network.Queried.Count, TrelvinTime.isInitialized));

        Frames(FramesAfterIt, TrelvinTime.UpdateCache);
        Assert.Equal((1, true), (World.Network.Queried.Count, TrelvinTime.isInitialized));
    }

    private static byte[] GoodAnswer(byte[] request) => TimePacket.Answer(request, DateTime.UtcNow).Data!;

    /// <summary>
    /// The time sent by the server is the last eight bytes of the 48, so the first forty, with the
    /// echo of the request, stay valid.
    /// </summary>
    private static byte[] Stamped(byte[] answer, byte[] transmitted) => [.. answer[..40], .. transmitted];

    /// <summary>
    /// Replaces the simulated network by real sockets and leaves only this server to ask, so no
    /// other can answer in its place.
    /// </summary>
    private void Ask(ServerAddress server) =>
        Start(World.Outside with { Network = new SocketNetwork(), Settings = NetworkSettings.Only(server) });
}
