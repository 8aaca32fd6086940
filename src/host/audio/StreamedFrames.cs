using NVorbis;

namespace Host;

/// <summary>Frames decoded from an Ogg Vorbis file a small window at a time; cheapest when read in order.</summary>
internal sealed class StreamedFrames : IFrames, IDisposable
{
    private const int WindowFrames = 1024;

    private readonly VorbisReader reader;
    private readonly float[] samples;
    private readonly Vector2[] window = new Vector2[WindowFrames];
    private int windowStart = -WindowFrames;

    /// <summary>The frame before the window, to which interpolation may step back.</summary>
    private Vector2 previous;

    public StreamedFrames(string path)
    {
        reader = new VorbisReader(path);
        samples = new float[WindowFrames * reader.Channels];
    }

    public Vector2 this[int frame]
    {
        get
        {
            if (frame == windowStart - 1)
                return previous;
            if (frame < windowStart || frame >= windowStart + 2 * WindowFrames)
                Seek(frame);
            while (frame >= windowStart + WindowFrames)
                DecodeNext();
            return window[frame - windowStart];
        }
    }

    public void Dispose() => reader.Dispose();

    private void Seek(int frame)
    {
        var start = Math.Max(0, frame - 1);
        reader.SeekTo(start);
        windowStart = start - WindowFrames;
    }

    private void DecodeNext()
    {
        previous = window[^1];
        windowStart += WindowFrames;
        samples.AsSpan(reader.ReadSamples(samples, 0, samples.Length)).Clear();
        DecodedFrames.ToStereo(samples, reader.Channels, window);
    }
}
