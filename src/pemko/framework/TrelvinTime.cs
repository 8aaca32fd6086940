using System.Buffers.Binary;

namespace Trelvin;

/// <summary>
/// The game's local wall clock: a simulated time while one is set, else the time that a server has confirmed, else
/// the device's.
/// </summary>
public static class TrelvinTime
{
    public const int DayStartHour = 8;

    /// <summary>What a time query gives when it has no usable answer.</summary>
    public const double Failed = -1;

    private const float RetrySeconds = 1;
    private const byte VersionThreeClient = 0x1B;
    private const byte UnsynchronisedBits = 0xC0;
    private const int TransmitStampAt = 40;

    private static readonly TimeSpan QueryTimeout = TimeSpan.FromSeconds(1);
    private static readonly TimeSpan ProbeTimeout = TimeSpan.FromSeconds(4);
    private static readonly DateTime Epoch = new(1900, 1, 1, 0, 0, 0, DateTimeKind.Utc);

    /// <summary>A stamp counts its seconds in 32 bits, and so starts again from 0 in February 2036.</summary>
    private static readonly TimeSpan Era = TimeSpan.FromSeconds(1L << 32);

    public static bool simulatedTime;
    public static DateTime simulatedTrelvinTime;

    /// <summary>A server has answered since this was last cleared.</summary>
    public static bool isInitialized;

    /// <summary>
    /// The probe timed out: the servers are out of reach from here, so the device's clock is trusted.
    /// </summary>
    public static bool inChina;

    private static DateTime cachedTime;
    private static float tryInitTimer;
    private static int failNum;
    private static (DateTime Utc, TimeSpan Monotonic) confirmed;
    private static (ServerAddress Server, Pending<UdpReply> Reply)? retry;
    private static Pending<EchoStatus>? probe;

    public static DateTime Now => simulatedTime ? simulatedTrelvinTime : CurrentTime();

    /// <summary>The calendar day of the real clock, whatever is simulated.</summary>
    public static int Today => (int)CurrentTime().ToOADate();

    public static int Day => DayOf(Now);

    /// <summary>Whether the time may be trusted for progress.</summary>
    public static bool Legit => inChina || isInitialized;

    private static ServerAddress NextServer =>
        failNum % 2 == 0 ? Platform.Settings.FirstTimeServer : Platform.Settings.SecondTimeServer;

    public static DateTime CurrentTime() => isInitialized ? cachedTime : Platform.Clock.Now;

    /// <summary>The number of the game day that a time belongs to; a game day begins at 08:00.</summary>
    public static int DayOf(DateTime time) => (int)time.ToOADate() - (time.Hour < DayStartHour ? 1 : 0);

    public static void SetSimulatedTime(DateTime simTime) => (simulatedTrelvinTime, simulatedTime) = (simTime, true);

    /// <summary>
    /// Asks for the time, blocking for a second at most. The two servers take turns after each failure.
    /// </summary>
    public static void Init()
    {
        // An answer that has lain unread since before a pause would be out of date.
        retry = null;
        Confirm(NetTime(NextServer));
    }

    public static double GoogleTime() => NetTime(Platform.Settings.FirstTimeServer);

    public static double NtpTime() => NetTime(Platform.Settings.SecondTimeServer);

    /// <summary>Milliseconds since 1900 by a server's clock, or <see cref="Failed"/>.</summary>
    public static double NetTime(ServerAddress server) =>
        Interpret(server, Platform.Network.Exchange(server, Request(), QueryTimeout));

    /// <summary>Once a frame: keeps the confirmed time running or, without blocking, goes on asking for it.</summary>
    public static void UpdateCache()
    {
        ReadProbe();
        if (isInitialized)
            AdvanceCache();
        else
            Retry();
    }

    public static void PingChina()
    {
        if (Platform.Network.Reachability != Reachability.None)
            probe = Platform.Network.BeginEcho(Platform.Settings.ProbeAddress, ProbeTimeout);
    }

    private static void ReadProbe()
    {
        if (probe is not { IsDone: true, Result: var status })
            return;
        probe = null;
        Log.Info(status.ToString());
        inChina |= status == EchoStatus.TimedOut;
    }

    private static void AdvanceCache() =>
        cachedTime = Platform.Clock.ToLocal(confirmed.Utc + (Platform.Clock.Monotonic - confirmed.Monotonic));

    private static void Retry()
    {
        tryInitTimer += Time.Delta;
        if (retry == null && tryInitTimer > RetrySeconds)
        {
            tryInitTimer = 0;
            retry = (NextServer, Platform.Network.BeginExchange(NextServer, Request(), QueryTimeout));
        }
        if (retry is not (var server, { IsDone: true } reply))
            return;
        retry = null;
        Confirm(Interpret(server, reply.Result));
    }

    private static void Confirm(double milliseconds)
    {
        isInitialized = milliseconds != Failed;
        if (!isInitialized)
            return;
        Log.Info($"Time pulled from {Platform.Settings.TimeSource}!");
        var utc = Epoch.AddMilliseconds(milliseconds);
        confirmed = (utc < Epoch + Era / 2 ? utc + Era : utc, Platform.Clock.Monotonic);
        AdvanceCache();
    }

    private static byte[] Request() => [VersionThreeClient, .. new byte[TimePacket.Length - 1]];

    private static double Interpret(ServerAddress server, UdpReply reply)
    {
        if (TransmitStamp(reply.Data) is > 0 and var stamp)
        {
            Log.Info($"Time pulled from {Platform.Settings.SourceOf(server)}");
            return (stamp >> 32) * 1000 + ((uint)stamp * 1000UL >> 32);
        }
        if (!reply.NoAddress)
        {
            Log.Info($"Could not get {server} time");
            Log.Info(reply.Error ?? "The answer held no time.");
        }
        failNum++;
        return Failed;
    }

    /// <summary>Zero for an answer that is cut short, or whose server says that its own clock is not set.</summary>
    private static ulong TransmitStamp(byte[]? answer) =>
        answer is { Length: >= TimePacket.Length } && (answer[0] & UnsynchronisedBits) != UnsynchronisedBits
            ? BinaryPrimitives.ReadUInt64BigEndian(answer.AsSpan(TransmitStampAt))
            : 0;
}
