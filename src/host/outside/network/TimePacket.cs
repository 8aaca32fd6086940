using System.Buffers.Binary;
using System.Security.Cryptography;

namespace Host;

/// <summary>
/// Both halves of the simple network time protocol: the client's request and what it checks in an answer, and the
/// answer of a server, for networks that answer by themselves.
/// </summary>
public static class TimePacket
{
    public const int Length = 48;

    private const int ModeMask = 0b111;
    private const int ClientMode = 3;
    private const int ServerMode = 4;
    private const int LeapShift = 6;
    private const int ClockNotSet = 3;
    private const byte VersionThreeClient = 0x1B;
    private const byte VersionThreeServer = 0x1C;
    private const byte Stratum = 8;
    private const byte HighestStratum = 15;
    private const int StratumAt = 1;
    private const int OriginateAt = 24;
    private const int TransmitSeconds = 40;
    private const int TransmitFraction = 44;
    private const int StampLength = 8;

    private static readonly DateTime Epoch = new(1900, 1, 1, 0, 0, 0, DateTimeKind.Utc);

    /// <summary>
    /// A client's request. Its transmit time is random, so that only an answer to this very request can echo it.
    /// </summary>
    public static byte[] Request()
    {
        var request = new byte[Length];
        request[0] = VersionThreeClient;
        RandomNumberGenerator.Fill(request.AsSpan(TransmitSeconds, StampLength));
        return request;
    }

    /// <summary>The transmit time stamp of an answer to the request, or why the answer is not to be believed.</summary>
    public static (ulong Stamp, string? Fault) Read(byte[] request, byte[] answer)
    {
        if (answer.Length < Length)
            return (0, "The answer is cut short.");
        if ((answer[0] & ModeMask) != ServerMode)
            return (0, "The answer is not a server's.");
        if (answer[0] >> LeapShift == ClockNotSet)
            return (0, "The server says that its clock is not set.");
        if (answer[StratumAt] is 0 or > HighestStratum)
            return (0, $"The server gives its stratum as {answer[StratumAt]}.");
        if (!answer.AsSpan(OriginateAt, StampLength).SequenceEqual(request.AsSpan(TransmitSeconds, StampLength)))
            return (0, "The answer is not to this request.");
        var stamp = BinaryPrimitives.ReadUInt64BigEndian(answer.AsSpan(TransmitSeconds));
        return stamp == 0 ? (0, "The answer held no time.") : (stamp, null);
    }

    /// <summary>Like a real server, it has no answer to anything but a client's request.</summary>
    public static UdpReply Answer(byte[] request, DateTime utc)
    {
        if (request.Length < Length || (request[0] & ModeMask) != ClientMode)
            return UdpReply.TimedOut;

        var (seconds, ticks) = Math.DivRem((utc - Epoch).Ticks, TimeSpan.TicksPerSecond);

        // Rounded up, so that a client which cuts off at milliseconds reads whole milliseconds back exactly.
        var fraction = ((ticks << 32) + TimeSpan.TicksPerSecond - 1) / TimeSpan.TicksPerSecond;
        var reply = new byte[Length];
        (reply[0], reply[1]) = (VersionThreeServer, Stratum);
        request.AsSpan(TransmitSeconds, StampLength).CopyTo(reply.AsSpan(OriginateAt));
        BinaryPrimitives.WriteUInt32BigEndian(reply.AsSpan(TransmitSeconds), (uint)seconds);
        BinaryPrimitives.WriteUInt32BigEndian(reply.AsSpan(TransmitFraction), (uint)fraction);
        return new UdpReply(reply);
    }
}
