/// <summary>Builds a display table of two by two tiles.</summary>
public sealed class TabletopShopItemRecipe : ShopSlotRecipe
{
    private static readonly Vector2 TopCentre = new(0, 0.525f);

    /// <summary>Between where a piece of one tile and where a piece of four would be in the middle.</summary>
    private static readonly Vector2 PieceOffset = new(0, 0.46f);

    protected override ShopSlot Create(Entity entity)
    {
        Picture(entity, "table");
        Picture(entity, "sold-small", TopCentre);
        return new TabletopShopItem { width = 2, height = 2, length = 2, offset = PieceOffset };
    }
}
