/*
 * Drives a Mixer by hand, with no audio device, and checks its samples against values worked out
 * from two made-up clips and a recorded sweep. Pull reads the next frames and keeps the left
 * channel; Advance lets time pass with nothing read. Loop starts a repeating source that can be
 * changed as it plays, while PlayOnce starts a sound that ends by itself.
 */
namespace Host.Tests;

/// <summary>Loops, one-shots and their levels, judged by the samples that come out.</summary>
public sealed class MixerTests
{
    private const int RampLength = 1000;
    private const float RampStep = 0.0005f;

    /// <summary>
    /// Each sample is its frame number times RampStep, so a value heard tells which frame it came
    /// from.
    /// </summary>
    private static readonly Clip Ramp =
        Clip.FromSamples("ramp", [.. Enumerable.Range(0, RampLength).Select(frame => frame * RampStep)]);

    private static readonly Clip Level = Clip.FromSamples("level", [.. Enumerable.Repeat(0.5f, Mixer.SampleRate)]);

    private readonly Mixer mixer = new();

    [Theory]
    [InlineData(0, 0, 2300, 300)]
    [InlineData(1700, 0, 600, 300)]
    [InlineData(0, 400, 1700, 500)]
    public void ALoopKeepsItsPlaceToTheFrame(int start, int loopStart, int frames, int expected)
    {
        var source = mixer.CreateSource();
        (source.Clip, source.Position, source.LoopStart) = (Ramp, start, loopStart);
        source.Play();

        // From 0, 2300 frames are two laps of 1000 and 300 more. A start at 1700 wraps to 700, and
        // 600 more end at 300. With the loop starting at 400, later laps are 600 long: 1700 is
        // 1000, 600 and 100, ending at 500.
        Assert.Equal((expected - 1) * RampStep, Pull(frames)[^1]);
        Assert.Equal(expected, source.Position);
    }

    [Fact]
    public void WithoutADeviceTimePassesAllTheSameUnlessPaused()
    {
        var source = Loop(Ramp);
        var shot = mixer.PlayOnce(Level, maxSeconds: 0.5f);
        // A step is 306.25 sample frames, so the quarter must be carried over; dropping it would
        // end at 64 instead of 100.
        for (var frame = 0; frame < 144; frame++)
            mixer.Advance(1 / 144.0);
        mixer.Paused = true;
        mixer.Advance(0.123);

        Assert.Equal(Mixer.SampleRate % RampLength, source.Position);
        Assert.False(shot.IsPlaying);
    }

    [Fact]
    public void NoChangeClicks()
    {
        var source = Loop(Level);
        (Action Change, float Level)[] steps =
        [
            (() => source.Volume = 0.2f, 0.1f),
            (() => source.Volume = 1, 0.5f),
            (() => source.Position = 5000, 0.5f),
            (() => mixer.Paused = true, 0),
            (() => mixer.Paused = false, 0.5f),
            (source.Stop, 0),
        ];
        var heard = Pull(10).ToList();
        foreach (var (change, level) in steps)
        {
            change();
            heard.AddRange([.. Pull(100), .. Pull(400)]);
            Assert.Equal(level, heard[^1], 1e-5f);
        }
        // Neighbouring frames may differ by 0.005 at most, so a fall from 0.5 to silence has to be
        // spread over at least 100 frames.
        Assert.All(heard.Zip(heard.Skip(1)), pair => Assert.Equal(pair.First, pair.Second, 0.005f));
    }

    [Fact]
    public void OneShotsOverlapFollowTheirPitchAndEnd()
    {
        mixer.PlayOnce(Ramp, pitch: 1.5f);
        mixer.PlayOnce(Level, volume: 0.5f, maxSeconds: 0.1f);

        var heard = Pull(5000);
        // At pitch 1.5, frame 101 falls halfway between ramp samples 151 and 152. The ramp is over
        // after 667 frames, leaving only 0.25 at frame 700.
        Assert.Equal(0.25f + 151.5f * RampStep, heard[101], 1e-5f);
        Assert.Equal(0.25f, heard[700]);
        // A tenth of a second is 4410 frames; the last one is nearly faded out but not yet silent.
        Assert.InRange(heard[4409], 1e-5f, 0.005f);
        Assert.Equal(0, heard[4410]);
    }

    [Fact]
    public void APileOfSoundsStaysWithinFullScale()
    {
        for (var i = 0; i < 8; i++)
            mixer.PlayOnce(Level);

        // Eight clips at 0.5 add up to 4, which must be held to 1 without becoming quiet.
        Assert.InRange(Pull(1)[0], 0.9f, 1);
    }

    [Fact]
    public void AStreamedClipSoundsTheSameFromAnyPosition()
    {
        var bank = new SoundBank(Path.Combine(ContentFolder.Find(), "..", "tests", "host"));
        var sweep = bank.Find("audio/sweep")!;
        Assert.Null(bank.Find("sweep"));
        Assert.Equal(5 * Mixer.SampleRate, sweep.Length);
        var source = Loop(sweep);
        var whole = Pull(sweep.Length);
        Assert.InRange(whole.Max(), 0.4f, 0.7f);

        foreach (var start in new[] { 150_001, 1, 777, 44_100, sweep.Length - 1000 })
        {
            source.Position = start;
            // A jump is blended over RampFrames, so those are skipped and the comparison begins
            // that much later. It is exact, and the last start runs past the end into the next
            // lap.
            Pull(Voice.RampFrames);
            var expected = Enumerable.Range(start + Voice.RampFrames, 3000).Select(i => whole[i % sweep.Length]);
            Assert.Equal(expected, Pull(3000));
        }
    }

    /// <summary>
    /// The second text begins with the mark of a real Ogg page, so the first four bytes are not
    /// enough to refuse it.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("OggS\0 and then nothing that a decoder could make any sense of")]
    public void AFileThatHoldsNoSoundIsRefused(string text)
    {
        var path = Path.GetTempFileName();
        File.WriteAllText(path, text);
        Assert.Throws<InvalidDataException>(() => Clip.Load(path, "noise"));
        File.Delete(path);
    }

    private LoopSource Loop(Clip clip)
    {
        var source = mixer.CreateSource();
        source.Clip = clip;
        source.Play();
        return source;
    }

    /// <summary>The left channel of the next frames.</summary>
    private float[] Pull(int frames)
    {
        var samples = new float[frames * Mixer.Channels];
        mixer.Read(samples);
        return [.. samples.Where((_, index) => index % Mixer.Channels == 0)];
    }
}
