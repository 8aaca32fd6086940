/// <summary>One row of the board: a wanted fish, its reward, and the button that hands it in.</summary>
public sealed class Bounty : Component
{
    private const int PriceFactor = 5;
    private const string PriceFormat = "<sprite index=43 tint=1>{0}";

    public BountyBoardObject bountyBoard = null!;
    public int fishID;
    public required Button bountyButton;
    public required Label fishName;
    public required Label fishPrice;

    /// <summary>A silhouette while the bag holds no such fish, and grey once it is handed in.</summary>
    public required Image fishImage;
    public required Image claimImage;

    /// <summary>
    /// Five times the price of the fish: one worth 30 brings 150.
    /// </summary>
    private int Reward => Item.Get(fishID).price * PriceFactor;

    private bool InBag => PemkoSave.Get.items.Check(ItemInventory.InvType.ITEM, fishID, 1);

    public void UseFish(BountyBoardSave.BountySave bounty)
    {
        fishID = bounty.fishID;
        var fish = Item.Get(fishID);
        fishImage.Sprite = fish.Icon;
        fishImage.SetNativeSize();
        fishName.Text = fish.name.Get;
        fishPrice.SetNumber(Reward, PriceFormat);
        bountyButton.Interactable = !bounty.claimed && InBag;
        // The claimed case has to be tested as well, since handing in the last such fish empties
        // the bag and would otherwise turn the picture back into a silhouette.
        fishImage.Overlay = bounty.claimed || InBag ? Color.Clear : Palette.Walnut;
        ShowStamped(bounty.claimed);
    }

    public void ShowStamped(bool stamped) => (claimImage.Entity.Active, fishImage.Grey) = (stamped, stamped ? 1 : 0);

    public void Claim()
    {
        var stamp = bountyBoard.boardPopup.stamp;
        // Found by fish and not by row, which works because a roll does not draw the same fish
        // twice.
        var bounty = bountyBoard.save?.bountySaves.FirstOrDefault(bounty => bounty.fishID == fishID);
        // Checked again at the click, as the bag may have changed since the row was filled.
        if (stamp.isStamping || bounty is not { claimed: false } || !InBag)
            return;
        bountyButton.Interactable = false;
        // Only starts the animation, which shows the mark once the stamp lands. The record, the
        // bag and the carrots are settled at once without waiting for it.
        stamp.Animate(this);
        bounty.claimed = true;
        bountyBoard.SaveSceneObject();
        PemkoSave.Get.items.Remove(ItemInventory.InvType.ITEM, fishID, 1);
        UIController.Instance.CarrotHandler.AddCarrots(Reward);
    }
}
