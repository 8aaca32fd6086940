/// <summary>Plays one looping track at a time, and cross-fades from each to the next.</summary>
public sealed class AudioManager : Component
{
    public static AudioManager instance = null!;

    public readonly LoopSource musicSource = Audio.CreateSource();
    public readonly LoopSource crossMusicSource = Audio.CreateSource();

    /// <summary>Whether <see cref="crossMusicSource"/> is the current one.</summary>
    public bool crossed;

    public float crossFadeSpeed = 1;

    /// <summary>From 0 at a change of track to 1 when the fade is over.</summary>
    public float crossTime;

    public bool introPassed;
    public BGM? cachedBGM;

    public LoopSource CurrentAudio => crossed ? crossMusicSource : musicSource;
    public LoopSource CrossAudio => crossed ? musicSource : crossMusicSource;

    public void SetBGM(BGM? bgm)
    {
        if (bgm?.clip == null || bgm == cachedBGM || bgm.clip == CurrentAudio.Clip)
            return;
        (crossTime, crossed, introPassed) = (0, !crossed, false);
        var source = CurrentAudio;
        source.Clip = bgm.clip;
        source.Volume = 0;
        source.LoopStart = bgm.introLoop ? bgm.introSamplePoint : 0;
        source.Position = bgm.SamplesTransition(cachedBGM, CrossAudio.Position) % bgm.clip.Length;
        source.Play();
        cachedBGM = bgm;
    }

    public void AudioUpdate()
    {
        AudioHelper.AudioUpdate();
        if (cachedBGM is { introLoop: true, introSamplePoint: > 0 and var introEnd })
            SkipRepeatedIntro(introEnd);

        var volume = PemkoSave.Get.musicVolume;
        if (crossTime < 1)
        {
            crossTime += Time.Delta * crossFadeSpeed;
            CrossAudio.Volume = Math.Clamp(volume - crossTime, 0, volume);
            CurrentAudio.Volume = volume - CrossAudio.Volume;
            return;
        }
        if (CrossAudio.IsPlaying)
            CrossAudio.Stop();
        CurrentAudio.Volume = volume;
    }

    protected override void OnCreate() => instance = this;

    private void SkipRepeatedIntro(int introEnd)
    {
        if (CurrentAudio.Position >= introEnd)
            introPassed = true;
        else if (introPassed)
            CurrentAudio.Position = introEnd;
    }
}
