using System.Buffers.Binary;

namespace Host;

/// <summary>A piece of sound. Nothing of it is decoded until the mixer is asked for its samples.</summary>
public sealed class Clip
{
    /// <summary>Clips up to this long are decoded once and kept; longer ones are streamed.</summary>
    private const float LongestKeptSeconds = 4;

    private readonly string? path;
    private volatile DecodedFrames? decoded;

    private Clip(string name, int length, int sampleRate, string? path) =>
        (Name, Length, SampleRate, this.path) = (name, length, sampleRate, path);

    public string Name { get; }

    /// <summary>In sample frames.</summary>
    public int Length { get; }

    public int SampleRate { get; }

    public float Seconds => (float)Length / SampleRate;

    /// <summary>Reads only the rate and the length of an Ogg Vorbis file, from its first and its last page.</summary>
    public static Clip Load(string path, string name)
    {
        const int LongestPage = 65307, CodecAt = 28, RateAt = 40, FrameCountAt = 6;
        using var file = File.OpenHandle(path);
        var size = RandomAccess.GetLength(file);
        var head = new byte[RateAt + sizeof(int)];
        var tail = new byte[Math.Min(size, LongestPage)];
        RandomAccess.Read(file, head, 0);
        RandomAccess.Read(file, tail, size - tail.Length);

        var lastPage = tail.AsSpan(0, Math.Max(0, tail.Length - sizeof(long))).LastIndexOf("OggS\0"u8);
        var rate = BinaryPrimitives.ReadInt32LittleEndian(head.AsSpan(RateAt));
        var length = lastPage < 0 ? 0 : BinaryPrimitives.ReadInt32LittleEndian(tail.AsSpan(lastPage + FrameCountAt));
        if (!head.AsSpan(CodecAt).StartsWith("\u0001vorbis"u8) || rate <= 0 || length <= 0)
            throw new InvalidDataException($"{path} holds no Ogg Vorbis sound");
        return new Clip(name, length, rate, path);
    }

    /// <summary>From mono samples, or from stereo ones with left and right in turn.</summary>
    public static Clip FromSamples(
        string name, ReadOnlySpan<float> samples, int channels = 1, int sampleRate = Mixer.SampleRate)
    {
        ArgumentOutOfRangeException.ThrowIfLessThan(samples.Length, channels);
        var frames = new Vector2[samples.Length / channels];
        DecodedFrames.ToStereo(samples, channels, frames);
        return new Clip(name, frames.Length, sampleRate, null) { decoded = new DecodedFrames(frames) };
    }

    public override string ToString() => Name;

    internal IFrames Open()
    {
        if (decoded != null)
            return decoded;
        if (Seconds > LongestKeptSeconds)
            return new StreamedFrames(path!);
        using var stream = new StreamedFrames(path!);
        var frames = new Vector2[Length];
        for (var i = 0; i < frames.Length; i++)
            frames[i] = stream[i];
        return decoded = new DecodedFrames(frames);
    }
}
