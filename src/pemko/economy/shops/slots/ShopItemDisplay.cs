/// <summary>A stand that shows an item's icon.</summary>
public sealed class ShopItemDisplay : ShopSlot
{
    /// <summary>Shown whenever there is nothing to sell.</summary>
    public required Sprite sold;

    public ItemCondition[] conditions = [];
    public required SpriteRenderer itemRenderer;

    /// <summary>Unlike the other displays, an empty stand does not count as sold.</summary>
    public override bool Bought => ShopSave is { bought: true };

    public override BaseItem? Item => global::Item.Find(ID);

    public override bool Valid(BaseItem item) => item is Item goods && conditions.Check(goods);

    public override bool Try(ShopItem shopItem)
    {
        if (!base.Try(shopItem))
            return false;
        Quantity = shopItem.quantity;
        Display();
        return true;
    }

    public override void Display() => ShowFitted(itemRenderer, OnSale ? Item!.Icon : sold);

    public override void ObjectStart(SceneData sceneData)
    {
        base.ObjectStart(sceneData);
        Display();
    }
}
