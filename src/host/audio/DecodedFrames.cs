namespace Host;

/// <summary>Frames that are all in memory.</summary>
internal sealed class DecodedFrames(Vector2[] frames) : IFrames
{
    public Vector2 this[int frame] => frames[frame];

    /// <summary>Mono goes to both sides; channels past the second are dropped.</summary>
    public static void ToStereo(ReadOnlySpan<float> samples, int channels, Span<Vector2> frames)
    {
        var right = Math.Min(1, channels - 1);
        for (var i = 0; i < samples.Length / channels; i++)
            frames[i] = new Vector2(samples[i * channels], samples[i * channels + right]);
    }
}
