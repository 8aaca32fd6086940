/// <summary>The carrots or tickets of one day.</summary>
public sealed class PunchcardReward : PReward
{
    private const int BaseCarrots = 200;
    private const float MagicBelow = 0.02f;
    private const float TripleBelow = 0.1f;
    private const float DoubleBelow = 0.25f;

    public PunchcardRewardType RewardType;

    public PunchcardReward() { }

    public PunchcardReward(
        PunchcardRewardType type, PunchcardRewardModifier modifier = PunchcardRewardModifier.Normal) =>
        (RewardType, RewardModifier) = (type, modifier);

    /// <summary>Rolls for a multiplier. The smaller the range, the likelier one is.</summary>
    public bool TryForRare(float rare)
    {
        // The arms are tested from the top, so each band begins where the one before ends. With a
        // range of 10, Magic has a 0.2% chance, Triple 0.8% and Double 1.5%, 2.5% together; with a
        // range of 1 the total is 25%.
        RewardModifier = Rng.Range(0f, rare) switch
        {
            < MagicBelow => PunchcardRewardModifier.Magic,
            < TripleBelow => PunchcardRewardModifier.Triple,
            < DoubleBelow => PunchcardRewardModifier.Double,
            _ => PunchcardRewardModifier.Normal,
        };
        return RewardModifier != PunchcardRewardModifier.Normal;
    }

    public override bool Claim()
    {
        // Tickets need room in the bag, so this branch can fail and leave the reward unclaimed.
        // Carrots go straight to the counter and succeed: a Magic day pays 200 * 5 = 1000.
        if (RewardType == PunchcardRewardType.GachaTickets)
            return ClaimIntoBag(ItemInventory.InvType.ITEM, ItemIds.GachaTicket, Modifier);
        var carrots = BaseCarrots * Modifier;
        UIController.Instance.CarrotHandler.AddCarrots(carrots);
        PemkoSave.Get.carrotsGiven += carrots;
        return claimed = true;
    }
}
