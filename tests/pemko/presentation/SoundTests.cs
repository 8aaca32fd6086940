/// <summary>
/// Plays made-up tunes and effects in a running game and checks what comes out of the mixer. Tune
/// builds a clip whose samples follow a formula, the game runs for a while, and Heard reads the
/// output back, so volume, fading and position can be worked out from one number.
/// </summary>
public sealed class SoundTests : IDisposable
{
    private const int Second = 44100;

    private readonly TestGame game = TestGame.Started();

    private static AudioManager Music => AudioManager.instance;

    public void Dispose() => game.Dispose();

    [Fact]
    public void OneTuneFadesIntoTheNextAndTheTwoAddUpToTheSavedVolume()
    {
        PemkoSave.Get.musicVolume = 0.5f;
        Music.SetBGM(Tune(_ => 0.8f));
        game.Seconds(1.2f);
        // The sample times the saved volume: 0.8 * 0.5 = 0.4.
        Assert.Equal(0.4f, Heard(), 0.01f);

        Music.SetBGM(Tune(_ => -0.4f));
        game.Seconds(0.25f);
        // Halfway through the fade each tune has half of the saved 0.5: 0.2 from the old one and
        // -0.1 from the new one give 0.1. The opposite signs keep the two apart.
        Assert.Equal(0.25f * 0.8f - 0.25f * 0.4f, Heard(), 0.02f);
        game.Seconds(1);
        Assert.Equal(-0.2f, Heard(), 0.01f);
        Assert.False(Music.CrossAudio.IsPlaying);
    }

    /// <summary>Each sample of the second tune says how far into it, in tens of seconds, it is.</summary>
    [Theory]
    [InlineData(BGM.SequentialTrack.Day, 1000, 3 + 1.5f)]
    [InlineData(BGM.SequentialTrack.Day, 2000, 6 + 1.5f)]
    [InlineData(BGM.SequentialTrack.Day, 4000, 12 - 10 + 1.5f)]
    [InlineData(BGM.SequentialTrack.Night, 1000, 1.5f)]
    public void AnotherVersionOfATuneComesInAtTheSameBar(BGM.SequentialTrack group, int bar, float secondsIn)
    {
        PemkoSave.Get.musicVolume = 1;
        Music.SetBGM(Tune(_ => 0, BGM.SequentialTrack.Day));
        Music.CurrentAudio.Position = 3 * Second;
        // Within a group the position is scaled by the new bar over the old one of 1000: 3 seconds
        // become 6 at 2000, and 12 at 4000, which wraps to 2 in a clip of ten seconds. Night is
        // another group and starts at 0.
        Music.SetBGM(Tune(i => i / (10f * Second), group, bar));
        game.Seconds(1.5f);
        Assert.Equal(secondsIn / 10, Heard(), 0.01f);
    }

    [Fact]
    public void AnIntroIsPlayedOnlyOnce()
    {
        var tune = Tune(_ => 0);
        (tune.introLoop, tune.introSamplePoint) = (true, 4 * Second);
        Music.SetBGM(tune);
        // The clip ends after ten seconds and goes back to the intro's end at 4, so after eleven
        // it stands at 5 and not at 1.
        game.Seconds(11);
        Assert.Equal(5, (float)Music.CurrentAudio.Position / Second, 0.1f);
    }

    [Fact]
    public void AnEffectSoundsAtTheSavedVolumeAndNotAgainUntilItHasCooledDown()
    {
        PemkoSave.Get.sfxVolume = 0.5f;
        Assert.Equal(0.5f * AudioData.Instance.sfx[Sfx.Step].volume, AudioData.PlayClip(Sfx.Step)!.Volume);
        // The step is still cooling down, and numbers outside the table give null instead of
        // throwing.
        Assert.All([Sfx.Step, -1, 99], effect => Assert.Null(AudioData.PlayClip(effect)));
        game.Seconds(0.2f);
        Assert.NotNull(AudioData.PlayClip("Step"));
    }

    private static BGM Tune(Func<int, float> sample, BGM.SequentialTrack group = default, int bar = 1000) => new()
    {
        clip = Clip.FromSamples("tune", [.. Enumerable.Range(0, 10 * Second).Select(sample)]),
        sequentialTrack = group,
        sampleBars = bar,
    };

    private static float Heard()
    {
        // Takes a short block from the mixer and returns its last sample, the latest one.
        Span<float> samples = stackalloc float[64];
        Audio.Read(samples);
        return samples[^1];
    }
}
