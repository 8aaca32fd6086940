using NVorbis.Contracts;

namespace Host;

/// <summary>
/// The packets of an Ogg stream, with a seek that adds up their lengths from the start without decoding them. The
/// library's own goes by page headers, and lands on the wrong frame or throws in many files. This one serves once,
/// before any sound is read.
/// </summary>
internal sealed class ExactPackets(IPacketProvider packets) : IPacketProvider
{
    private readonly Queue<IPacket> putBack = [];

    public bool CanSeek => true;

    public int StreamSerial => packets.StreamSerial;

    public long GetGranuleCount() => packets.GetGranuleCount();

    public IPacket GetNextPacket() => putBack.TryDequeue(out var packet) ? packet : packets.GetNextPacket();

    public IPacket PeekNextPacket() => putBack.TryPeek(out var packet) ? packet : packets.PeekNextPacket();

    /// <summary>Stops one packet early, since each overlaps the one before; the very first gives no frames.</summary>
    public long SeekTo(long granulePos, int preRoll, GetPacketGranuleCount getPacketGranuleCount)
    {
        var start = 0L;
        for (var before = packets.GetNextPacket(); packets.GetNextPacket() is { } packet; before = packet)
        {
            var length = getPacketGranuleCount(packet);
            packet.Reset();
            if (start + length > granulePos)
            {
                putBack.Enqueue(before);
                putBack.Enqueue(packet);
                break;
            }
            start += length;
        }
        return start;
    }
}
