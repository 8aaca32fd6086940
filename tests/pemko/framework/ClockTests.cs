using System.Diagnostics;

namespace Trelvin.Tests;

public sealed class ClockTests : FrameworkTest
{
    [Theory]
    [InlineData(2027)]
    [InlineData(2040)]
    public void TheConfirmedTimeFollowsRealTimeAndNotTheDevice(int year)
    {
        var start = new DateTime(year, 3, 10, 10, 0, 0);
        (World.Clock.Now, World.Clock.UtcOffset) = (start.AddHours(-3), TimeSpan.FromHours(9));
        World.Network.ServerAhead = TimeSpan.FromHours(3);
        TrelvinTime.Init();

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
        Frames(1, TrelvinTime.UpdateCache);

        Assert.Equal((trusted, false), (TrelvinTime.Legit, TrelvinTime.isInitialized));
    }

    [Fact]
    public void TheGameDayTurnsAtEightAndOnlyItFollowsTheSimulation()
    {
        var (midnight, today) = (DateTime.FromOADate(40000), TrelvinTime.Today);
        TrelvinTime.SetSimulatedTime(midnight.AddHours(8).AddSeconds(-1));
        Frames(120, TrelvinTime.UpdateCache);
        Assert.Equal((39999, today), (TrelvinTime.Day, TrelvinTime.Today));

        TrelvinTime.SetSimulatedTime(midnight.AddHours(8));
        Assert.Equal(40000, TrelvinTime.Day);
    }

    [Fact]
    public void AStampIsSecondsAndABinaryFraction()
    {
        World.Network.Reply = new UdpReply([.. new byte[40], 0, 0, 0, 1, 0x80, 0, 0, 0]);

        Assert.Equal(1500, TrelvinTime.GoogleTime());
    }

    [Fact]
    public void ARealServerConfirmsTheTime()
    {
        using var server = new Chronyd();
        Ask(server.Address);
        TrelvinTime.Init();

        Assert.True(TrelvinTime.isInitialized);
        Assert.Equal(DateTime.UtcNow.Ticks, TrelvinTime.Now.Ticks, (double)TimeSpan.FromSeconds(3).Ticks);
    }

    [Theory]
    [InlineData("silent")]
    [InlineData("late")]
    [InlineData("short")]
    [InlineData("blank")]
    [InlineData("unsynchronised")]
    public void ABadServerConfirmsNothingAndDoesNotHoldUpTheStart(string fault)
    {
        using var server = new LoopbackServer(
            request => fault switch
            {
                "late" => GoodAnswer(request),
                "short" => GoodAnswer(request)[..^1],
                "blank" => [.. GoodAnswer(request)[..40], .. new byte[8]],
                "unsynchronised" => [0xDC, .. GoodAnswer(request)[1..]],
                _ => null,
            },
            TimeSpan.FromSeconds(fault == "late" ? 3 : 0));
        Ask(server.Address);

        var watch = Stopwatch.StartNew();
        TrelvinTime.Init();

        Assert.InRange(watch.Elapsed.TotalSeconds, 0, 2.5);
        Assert.Equal((false, World.Clock.Now), (TrelvinTime.Legit, TrelvinTime.Now));
        Assert.Contains($"Could not get {server.Address} time", Logged);
    }

    [Fact]
    public void RetriesGoOneAtATimeWhileTheFramesRunOn()
    {
        using var framesHaveRun = new ManualResetEventSlim();
        var asked = 0;
        using var server = new LoopbackServer(request =>
        {
            Interlocked.Increment(ref asked);
            return framesHaveRun.Wait(Patience.Limit) ? GoodAnswer(request) : null;
        });
        Ask(server.Address);

        var watch = Stopwatch.StartNew();
        Frames(600, TrelvinTime.UpdateCache);
        Assert.InRange(watch.Elapsed.TotalSeconds, 0, 0.9);
        framesHaveRun.Set();

        Patience.Until("the answer is applied", () =>
        {
            TrelvinTime.UpdateCache();
            return TrelvinTime.isInitialized;
        });
        Assert.Equal(1, asked);
    }

    private static byte[] GoodAnswer(byte[] request) => TimePacket.Answer(request, DateTime.UtcNow).Data!;

    private void Ask(ServerAddress server) =>
        Start(World.Outside with { Network = new SocketNetwork(), Settings = NetworkSettings.Only(server) });
}
