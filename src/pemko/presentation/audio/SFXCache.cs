/// <summary>What changes about a sound effect while the game runs.</summary>
public sealed class SFXCache(float timer)
{
    /// <summary>The seconds of cooldown that are left.</summary>
    public float InternalTimer = timer;
}
