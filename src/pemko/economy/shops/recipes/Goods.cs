/// <summary>Catalogue entries as a designer picks them: by name, and furniture also by tag and type.</summary>
public abstract class Goods
{
    [NameOf(Tables.Items)]
    public int[] items = [];

    [NameOf(Tables.Furniture)]
    public int[] furniture = [];

    /// <summary>Furniture with any of these tags; if there are types too, only of those.</summary>
    public string[] tags = [];

    public FurnitureItem.FurnitureType[] types = [];

    protected IEnumerable<ShopManager.ItemD> Picked() =>
    [
        .. items.Select(id => new ShopManager.ItemD(ItemInventory.InvType.ITEM, id)),
        .. furniture.Union(GameData.Instance.furnitures.Where(Describes).Select(entry => entry.ID))
            .Select(id => new ShopManager.ItemD(ItemInventory.InvType.FURN, id)),
    ];

    private bool Describes(FurnitureItem entry) =>
        tags.Length + types.Length > 0
        && !entry.internalItem
        && (tags.Length == 0 || tags.Any(entry.tags.Contains))
        && (types.Length == 0 || types.Contains(entry.furnitureType));
}
