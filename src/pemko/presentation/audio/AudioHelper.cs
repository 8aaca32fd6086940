/// <summary>Counts the sound effects' cooldowns down.</summary>
public static class AudioHelper
{
    /// <summary>A slot for each effect, empty until it has been played.</summary>
    public static SFXCache?[] Cache = [];

    public static bool initialized;

    public static void Init() => (Cache, initialized) = (new SFXCache[AudioData.Instance.sfx.Length], true);

    public static void AudioUpdate()
    {
        if (!initialized)
            Init();
        foreach (var slot in Cache)
            slot?.InternalTimer = Math.Max(0, slot.InternalTimer - Time.Delta);
    }
}
