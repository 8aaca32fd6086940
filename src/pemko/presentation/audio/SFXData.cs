/// <summary>A sound effect, and how soon it may sound again.</summary>
public sealed class SFXData
{
    public Clip? clip;
    public float volume = 1;

    /// <summary>In seconds.</summary>
    public float cooldown;

    /// <summary>Its number, or -1 for one that is not in the table.</summary>
    public int ID => Array.IndexOf(AudioData.Instance.sfx, this);

    public SFXCache Cache
    {
        get
        {
            if (!AudioHelper.initialized)
                AudioHelper.Init();
            return AudioHelper.Cache[ID] ??= new SFXCache(0);
        }
    }

    public float InternalTimer
    {
        get => Cache.InternalTimer;
        set => Cache.InternalTimer = value;
    }
}
