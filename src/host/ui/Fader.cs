namespace Host;

/// <summary>Fades, disables or lets the pointer through an object and all below it. Nested faders combine.</summary>
public sealed class Fader : Component
{
    /// <summary>At zero nothing is drawn, but the pointer is still caught.</summary>
    public float Alpha { get; set => field = Maths.Clamp01(value); } = 1;

    public bool Interactable { get; set; } = true;
    public bool BlocksHits { get; set; } = true;

    /// <summary>What the faders on an object and above it come to.</summary>
    public static (float Alpha, bool Interactable, bool BlocksHits) Over(Entity? entity)
    {
        var (alpha, interactable, blocksHits) = (1f, true, true);
        for (; entity != null; entity = entity.Parent)
        {
            if (entity.Get<Fader>() is not { Enabled: true } fader)
                continue;
            alpha *= fader.Alpha;
            interactable &= fader.Interactable;
            blocksHits &= fader.BlocksHits;
        }
        return (alpha, interactable, blocksHits);
    }
}
