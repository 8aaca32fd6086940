// Which prize is in the ball.
public sealed partial class Gachapon
{
    /// <summary>How often a draw looks first for a prize that the player lacks.</summary>
    private const float NoDuplicatesChance = 0.8f;

    /// <returns>None if the machine has nothing to give.</returns>
    public Gacha? RollGacha(bool bskin) =>
        bskin ? GetBSkin() : GachaWithRarity(BaseGame.GetRarity(), Rng.Value < NoDuplicatesChance);

    /// <summary>Where no set has a prize of that rarity, the next lower one will do.</summary>
    public Gacha? GachaWithRarity(Rarity rarity, bool noDuplicates) =>
        (noDuplicates ? Draw(rarity, prize => prize.GetExistingSave() == null) : null)
        ?? Draw(rarity, _ => true)
        ?? (rarity > Rarity.Common ? GachaWithRarity(rarity - 1, noDuplicates) : null);

    /// <summary>One of the player's prizes from this machine's sets, gilded already or not.</summary>
    public Gacha? GetBSkin() => PemkoSave.Get.gachaSaves.RandomLoop(IsFromHere, out var owned) ? owned.GetGacha : null;

    private bool IsFromHere(GachaSave owned) => sets.Contains(owned.setID);

    /// <summary>Goes round the sets, and within each round its prizes, from a random start.</summary>
    private Gacha? Draw(Rarity rarity, Func<Gacha, bool> wanted)
    {
        var start = Rng.Range(0, sets.Length);
        for (var i = 0; i < sets.Length; i++)
        {
            var set = GachaData.Instance.gachaSets[sets.LoopFrom(start, i)];
            if (set.gachapon.Specify(prize => prize.rarity == rarity).RandomLoop(wanted, out var drawn))
                return drawn;
        }
        return null;
    }
}
