/// <summary>Something on a punchcard.</summary>
public abstract class PReward
{
    public PunchcardRewardModifier RewardModifier;
    public bool claimed;

    /// <summary>
    /// The factor is not the enum's number: Magic, whose value is 3, pays five times. A value
    /// outside the enum throws.
    /// </summary>
    public int Modifier => RewardModifier switch
    {
        PunchcardRewardModifier.Normal => 1,
        PunchcardRewardModifier.Double => 2,
        PunchcardRewardModifier.Triple => 3,
        PunchcardRewardModifier.Magic => 5,
        _ => throw new ArgumentOutOfRangeException(nameof(RewardModifier)),
    };

    /// <summary>Hands it over, and tells whether that worked.</summary>
    public abstract bool Claim();

    protected bool ClaimIntoBag(ItemInventory.InvType kind, int id, int quantity)
    {
        // Whether the bag took the items decides `claimed`, so a refusal leaves the reward
        // unclaimed, and the player is told the bag is full.
        claimed = PemkoSave.Get.items.TryAdd(kind, id, quantity);
        if (!claimed)
            UIController.Instance.Inventory.FullBag();
        return claimed;
    }
}
