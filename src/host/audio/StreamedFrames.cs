/*
 * Serves frames of an Ogg Vorbis file by index, keeping one window of 1024 frames and the frame
 * before it. The indexer decodes forward to reach nearby frames; a longer jump reopens the file,
 * since ExactPackets can seek only once. Dispose closes the file, and a later read opens it again.
 */
using NVorbis;
using NVorbis.Ogg;

namespace Host;

/// <summary>Frames decoded from an Ogg Vorbis file a small window at a time; cheapest when read in order.</summary>
internal sealed class StreamedFrames(string path) : IFrames, IDisposable
{
    private const int WindowFrames = 1024;

    private readonly Vector2[] window = new Vector2[WindowFrames];
    private ContainerReader? container;
    private StreamDecoder? decoder;
    private float[] samples = [];
    private int windowStart;

    /// <summary>The frame before the window, to which interpolation may step back.</summary>
    private Vector2 previous;

    public Vector2 this[int frame]
    {
        get
        {
            // With windowStart at 1024, frames 1023 to 3071 need no reopening. A seek lands one
            // frame early, so that a step back stays within the window.
            if (decoder == null || frame < windowStart - 1 || frame >= windowStart + 2 * WindowFrames)
                decoder = OpenAt(Math.Max(0, frame - 1));
            while (frame >= windowStart + WindowFrames)
                DecodeNext(decoder);
            return frame < windowStart ? previous : window[frame - windowStart];
        }
    }

    public void Dispose()
    {
        decoder?.Dispose();
        container?.Dispose();
        (decoder, container) = (null, null);
    }

    private StreamDecoder OpenAt(int frame)
    {
        Dispose();
        container = new ContainerReader(File.OpenRead(path), closeOnDispose: true);
        if (!container.TryInit() || container.GetStreams() is not [var packets, ..])
            throw new InvalidDataException($"{path} holds no Ogg stream");
        var opened = new StreamDecoder(new ExactPackets(packets));
        if (frame > 0)
            opened.SeekTo(frame);
        samples = new float[WindowFrames * opened.Channels];
        // Puts the window just before the frame, so that the indexer's loop goes on to decode the
        // first real one.
        windowStart = frame - WindowFrames;
        return opened;
    }

    private void DecodeNext(StreamDecoder from)
    {
        previous = window[^1];
        windowStart += WindowFrames;
        // Read fills less at the end of the stream; uncleared, the rest would repeat old sound.
        samples.AsSpan(from.Read(samples, 0, samples.Length)).Clear();
        DecodedFrames.ToStereo(samples, from.Channels, window);
    }
}
