namespace Host;

/// <summary>
/// One sounding of a clip. Its playhead moves under the mixer's lock and its samples are made outside it, so that
/// decoding never holds up the game.
/// </summary>
internal sealed class Voice(Clip clip, int start, float pitch) : IDisposable
{
    /// <summary>A change of volume from silent to full takes this many frames, about 6 ms: too slow to click.</summary>
    public const int RampFrames = 256;

    private readonly double step = (double)pitch * clip.SampleRate / Mixer.SampleRate;
    private double position = start;
    private float? gain;
    private bool released;
    private IFrames? frames;
    private bool broken;

    public float Volume { get; set; }

    /// <summary>The frame that follows the clip's last, or null to end there.</summary>
    public int? LoopStart { get; set; }

    /// <summary>The output frames left before it is cut off.</summary>
    public double FramesLeft { get; set; } = double.PositiveInfinity;

    public int Position => (int)position;

    public bool IsPlaying => !released && FramesLeft > 0 && position < clip.Length;

    public bool IsOver => released ? gain is null or 0 : !IsPlaying;

    /// <summary>Fades it out and ends it.</summary>
    public void Release() => released = true;

    /// <summary>Moves on, and tells what was passed over.</summary>
    public Passage Advance(int count)
    {
        var target = released ? 0 : Volume;

        // A clip's own beginning keeps its attack; an entry in mid-wave is faded in.
        var passage = new Passage(this, position, gain ?? (position == 0 ? target : 0), target, FramesLeft, LoopStart);
        position = Wrap(position + count * step, LoopStart);
        gain = passage.GainAt(count);
        FramesLeft -= count;
        return passage;
    }

    /// <summary>Adds the passage to the output. A clip that can't be read is reported once and stays silent.</summary>
    public void Mix(in Passage passage, Span<Vector2> output)
    {
        if (broken || passage is { Gain: 0, Target: 0 })
            return;
        try
        {
            frames ??= clip.Open();
            Mix(frames, passage, output);
        }
        catch (Exception exception)
        {
            broken = true;
            Log.Error($"The sound {clip.Name} can't be played: {exception.Message}");
        }
    }

    public void Dispose() => (frames as IDisposable)?.Dispose();

    private void Mix(IFrames source, in Passage passage, Span<Vector2> output)
    {
        for (var i = 0; i < output.Length && i < passage.FramesLeft; i++)
        {
            var at = Wrap(passage.Start + i * step, passage.LoopStart);
            var frame = (int)at;
            if (frame >= clip.Length)
                return;
            var sample = source[frame];
            if (at > frame && frame + 1 < clip.Length)
                sample = Vector2.Lerp(sample, source[frame + 1], (float)(at - frame));
            var cutOff = (float)Math.Min(1, (passage.FramesLeft - i) / RampFrames);
            output[i] += sample * (passage.GainAt(i) * cutOff);
        }
    }

    private double Wrap(double at, int? loopStart) =>
        at >= clip.Length && loopStart is { } from ? from + (at - from) % (clip.Length - from) : at;

    /// <summary>A voice as it was at the start of a block of output.</summary>
    public readonly record struct Passage(
        Voice Voice, double Start, float Gain, float Target, double FramesLeft, int? LoopStart)
    {
        public float GainAt(int frame) => Maths.MoveTowards(Gain, Target, (float)frame / RampFrames);
    }
}
