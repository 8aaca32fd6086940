/// <summary>Something that a shop may stock, and when.</summary>
public sealed class ShopItem(int id, ItemInventory.InvType invType)
{
    public ItemInventory.InvType invType = invType;
    public int id = id;
    public TimeRange[] timings = [];
    public DateRange[] dates = [];
    public Condition[] conditions = [];

    /// <summary>How many one purchase buys, on a stand.</summary>
    public int quantity = 1;

    public ShopItem(BaseItem item) : this(item.ID, ItemInventory.TypeOf(item)) { }

    public BaseItem? BaseItem => ItemInventory.Entry(invType, id);

    public string ItemName => BaseItem?.name?.Get ?? "Invalid";

    public int Price => BaseItem?.price ?? 0;

    public bool Check() => timings.Check() && dates.Check() && conditions.Check();
}
