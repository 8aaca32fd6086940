/// <summary>Builds a pedestal of two by two tiles.</summary>
public sealed class ShopItemDisplayRecipe : ShopSlotRecipe
{
    /// <summary>Whether it shows only key items, or never any; either, if this is left out.</summary>
    public bool? keyItems;

    protected override ShopSlot Create(Entity entity)
    {
        Picture(entity, "stand");
        entity.Add(BoxCollider.Covering(new Rect(-0.4f, 0, 0.8f, 1.3f)));
        return new ShopItemDisplay
        {
            width = 2,
            height = 2,
            length = 5,
            sold = Assets.Sprite("shop/sold-icon"),
            itemRenderer = IconFrame(entity, new Vector2(0, 0.9f), 0.78f),
            conditions = keyItems is { } wanted ? [IsKeyItem(wanted)] : [],
        };
    }

    private static ItemCondition IsKeyItem(bool wanted) => new()
    {
        itemType = Item.ItemType.KeyItem,
        checkType = wanted ? Range.ConditionCheck.EQUAL : Range.ConditionCheck.LESS,
    };
}
