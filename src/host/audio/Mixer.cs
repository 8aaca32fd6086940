using System.Runtime.InteropServices;

namespace Host;

/// <summary>Adds up everything that sounds into one stereo stream, which any thread may pull.</summary>
public sealed class Mixer
{
    public const int SampleRate = 44100;
    public const int Channels = 2;

    /// <summary>Samples up to this level pass unchanged; louder ones are bent to stay within full scale.</summary>
    private const float LimiterKnee = 0.8f;

    private const float LowestPitch = 0.01f;

    private readonly Lock output = new();
    private readonly List<Voice> voices = [];
    private readonly List<Voice> ended = [];
    private readonly List<Voice.Passage> passages = [];
    private volatile bool paused;
    private float masterGain = 1;
    private double framesOwed;

    /// <summary>Fades everything out and holds it in place, for while the player is away.</summary>
    public bool Paused
    {
        get => paused;
        set => paused = value;
    }

    /// <summary>Guards the voices. It is never held while decoding.</summary>
    internal Lock Gate { get; } = new();

    public LoopSource CreateSource() => new(this);

    /// <summary>Plays a clip over whatever else is sounding, for <paramref name="maxSeconds"/> at most.</summary>
    public OneShot PlayOnce(Clip clip, float volume = 1, float pitch = 1, float maxSeconds = float.PositiveInfinity)
    {
        var voice = new Voice(clip, 0, pitch > LowestPitch ? pitch : LowestPitch)
        {
            Volume = ClampVolume(volume),
            FramesLeft = Math.Round((double)maxSeconds * SampleRate),
        };
        Add(voice);
        return new OneShot(Gate, voice);
    }

    /// <summary>Fills the buffer with the next samples, left and right in turn.</summary>
    public void Read(Span<float> samples)
    {
        samples.Clear();
        var frames = MemoryMarshal.Cast<float, Vector2>(samples);
        lock (output)
        {
            var target = paused ? 0 : 1;
            if (target == 0)
                frames = frames[..Math.Min(frames.Length, Maths.CeilToInt(masterGain * Voice.RampFrames))];
            if (frames.IsEmpty)
                return;
            AdvanceVoices(frames.Length);
            foreach (var passage in passages)
                passage.Voice.Mix(passage, frames);
            CloseEnded();
            foreach (ref var frame in frames)
            {
                masterGain = Maths.MoveTowards(masterGain, target, 1f / Voice.RampFrames);
                frame = new Vector2(Limit(frame.X), Limit(frame.Y)) * masterGain;
            }
        }
    }

    /// <summary>Lets time pass with no device: playheads move and sounds end, and nothing is decoded.</summary>
    public void Advance(double seconds)
    {
        lock (output)
        {
            if (paused)
                return;
            framesOwed += seconds * SampleRate;
            var count = (int)Math.Clamp(Math.Round(framesOwed), 0, int.MaxValue);
            framesOwed -= count;
            AdvanceVoices(count);
            CloseEnded();
        }
    }

    internal static float ClampVolume(float volume) => volume > 0 ? MathF.Min(volume, 1) : 0;

    internal void Add(Voice voice)
    {
        lock (Gate)
            voices.Add(voice);
    }

    private static float Limit(float sample)
    {
        const float Headroom = 1 - LimiterKnee;
        var excess = MathF.Abs(sample) - LimiterKnee;
        return excess <= 0 ? sample : MathF.CopySign(LimiterKnee + Headroom * MathF.Tanh(excess / Headroom), sample);
    }

    private void AdvanceVoices(int count)
    {
        passages.Clear();
        lock (Gate)
        {
            for (var i = voices.Count - 1; i >= 0; i--)
            {
                passages.Add(voices[i].Advance(count));
                if (!voices[i].IsOver)
                    continue;
                ended.Add(voices[i]);
                voices.RemoveAt(i);
            }
        }
    }

    private void CloseEnded()
    {
        foreach (var voice in ended)
            voice.Dispose();
        ended.Clear();
    }
}
