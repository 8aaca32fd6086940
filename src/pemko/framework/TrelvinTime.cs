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

    private static readonly TimeSpan QueryTimeout = TimeSpan.FromSeconds(1);
    private static readonly TimeSpan ProbeTimeout = TimeSpan.FromSeconds(4);
    private static readonly DateTime Epoch = new(1900, 1, 1, 0, 0, 0, DateTimeKind.Utc);

    /// <summary>
    /// A stamp counts its seconds in 32 bits, and so starts again from 0 in February 2036. It is read in the era that
    /// puts it nearest to the build date, which it may not be earlier than.
    /// </summary>
    private const long EraMilliseconds = (1L << 32) * 1000;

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
    private static (ServerAddress Server, byte[] Request, Pending<UdpReply> Reply)? retry;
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

    /// <summary>The query that <see cref="Ask"/> began has had neither its answer nor its failure yet.</summary>
    public static bool Asking { get; private set; }

    /// <summary>
    /// Asks for the time, blocking for a second at most. The two servers take turns after each failure.
    /// </summary>
    public static void Init()
    {
        // An answer that has lain unread since before a pause would be out of date.
        (retry, Asking) = (null, false);
        Confirm(NetTime(NextServer));
    }

    /// <summary>
    /// Like <see cref="Init"/>, but the frames go on meanwhile; an answer that is there at once is taken. Until the
    /// answer, the time counts as unconfirmed.
    /// </summary>
    public static void Ask()
    {
        (isInitialized, Asking) = (false, true);
        Send();
        Receive();
    }

    public static double GoogleTime() => NetTime(Platform.Settings.FirstTimeServer);

    public static double NtpTime() => NetTime(Platform.Settings.SecondTimeServer);

    /// <summary>Milliseconds since 1900 by a server's clock, or <see cref="Failed"/>.</summary>
    public static double NetTime(ServerAddress server)
    {
        var request = TimePacket.Request();
        return Interpret(server, request, Platform.Network.Exchange(server, request, QueryTimeout));
    }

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
            Send();
        Receive();
    }

    /// <summary>Starts a query in the background, in place of any that is still out.</summary>
    private static void Send()
    {
        tryInitTimer = 0;
        var request = TimePacket.Request();
        retry = (NextServer, request, Platform.Network.BeginExchange(NextServer, request, QueryTimeout));
    }

    private static void Receive()
    {
        if (retry is not (var server, var asked, { IsDone: true } reply))
            return;
        (retry, Asking) = (null, false);
        Confirm(Interpret(server, asked, reply.Result));
    }

    private static void Confirm(double milliseconds)
    {
        isInitialized = milliseconds != Failed;
        if (!isInitialized)
            return;
        Log.Info($"Time pulled from {Platform.Settings.TimeSource}!");
        confirmed = (Epoch.AddMilliseconds(milliseconds), Platform.Clock.Monotonic);
        AdvanceCache();
    }

    private static double Interpret(ServerAddress server, byte[] request, UdpReply reply)
    {
        var (stamp, fault) = reply.Data is { } answer ? TimePacket.Read(request, answer)
            : (0, reply.Error ?? UdpReply.TimedOut.Error);
        var time = BuiltAt + SinceBuilt(stamp);
        if (fault == null && time < BuiltAt)
            fault = $"The answer says {Epoch.AddMilliseconds(time):u}, before this version of the game was built.";
        if (fault == null)
        {
            Log.Info($"Time pulled from {Platform.Settings.SourceOf(server)}");
            return time;
        }
        if (!reply.NoAddress)
        {
            Log.Info($"Could not get {server} time");
            Log.Info(fault);
        }
        failNum++;
        return Failed;
    }

    private static long BuiltAt => (long)(Platform.Device.BuildDate - Epoch).TotalMilliseconds;

    /// <summary>How far, in milliseconds, a stamp lies after the build date, read in the era nearest to it.</summary>
    private static long SinceBuilt(ulong stamp)
    {
        var inFirstEra = (long)((stamp >> 32) * 1000 + ((uint)stamp * 1000UL >> 32));
        var sinceBuilt = ((inFirstEra - BuiltAt) % EraMilliseconds + EraMilliseconds) % EraMilliseconds;
        return sinceBuilt < EraMilliseconds / 2 ? sinceBuilt : sinceBuilt - EraMilliseconds;
    }
}
