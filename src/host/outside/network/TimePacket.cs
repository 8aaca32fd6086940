using System.Buffers.Binary;

namespace Host;

/// <summary>The server's half of the simple network time protocol, for networks that answer by themselves.</summary>
public static class TimePacket
{
    public const int Length = 48;

    private const int ModeMask = 0b111;
    private const int ClientMode = 3;
    private const byte VersionThreeServer = 0x1C;
    private const byte Stratum = 8;
    private const int TransmitSeconds = 40;
    private const int TransmitFraction = 44;

    private static readonly DateTime Epoch = new(1900, 1, 1, 0, 0, 0, DateTimeKind.Utc);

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
        BinaryPrimitives.WriteUInt32BigEndian(reply.AsSpan(TransmitSeconds), (uint)seconds);
        BinaryPrimitives.WriteUInt32BigEndian(reply.AsSpan(TransmitFraction), (uint)fraction);
        return new UdpReply(reply);
    }
}
