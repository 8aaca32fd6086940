/// <summary>The table of sound effects, numbered as in <see cref="Sfx"/>, and the tunes by name.</summary>
public sealed class AudioData : TrelvinDataAsset<AudioData>
{
    private const float CooledDown = 0.001f;

    public SFXData[] sfx = [];
    public Dictionary<string, BGM> tunes = [];

    /// <returns>None for an effect that does not exist or is still cooling down.</returns>
    public static OneShot? PlayClip(int i)
    {
        if (Instance.sfx.ElementAtOrDefault(i) is not { clip: { } clip, InternalTimer: <= CooledDown } effect)
            return null;
        effect.InternalTimer = effect.cooldown;
        return TrelvinTools.PlayClip2D(clip, effect.volume * PemkoSave.Get.sfxVolume);
    }

    /// <param name="name">The clip's name without its folder, in any case and spacing.</param>
    public static OneShot? PlayClip(string name) => PlayClip(Array.FindIndex(Instance.sfx, effect =>
        effect.clip != null && TrelvinTools.SlugKey(Path.GetFileName(effect.clip.Name)) == TrelvinTools.SlugKey(name)));
}
