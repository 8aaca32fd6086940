/// <summary>The piece of furniture that ends a card.</summary>
public sealed class FurnitureReward : PReward
{
    [NameOf(Tables.Furniture)]
    public int furnID;

    public override bool Claim() => ClaimIntoBag(ItemInventory.InvType.FURN, furnID, 1);
}
