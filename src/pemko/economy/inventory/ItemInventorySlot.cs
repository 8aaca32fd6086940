/// <summary>A stack of an item or of a piece of furniture.</summary>
public sealed class ItemInventorySlot : Slot
{
    public ItemInventory.InvType invType;

    public ItemInventorySlot() { }

    public ItemInventorySlot(ItemInventory.InvType invType, int ID, int quantity) =>
        (this.invType, this.ID, this.quantity) = (invType, ID, quantity);

    public ItemInventorySlot(BaseItem item, int quantity) : this(ItemInventory.TypeOf(item), item.ID, quantity) { }

    /// <summary>Not unique: item 0 and furniture 0 share theirs, as do an empty place and furniture 1.</summary>
    public override int Index => invType == ItemInventory.InvType.FURN ? ID : -ID;

    /// <summary>Whether it is kept out of sight, taking no place in the bag.</summary>
    public bool Hidden => GetItem() is Item item && item.itemType.FlagExists(Item.ItemType.Hidden);

    public string ItemName => GetItem()?.name is { EN: { Length: > 0 } english } ? english : "Item doesn't exist!";

    public BaseItem? GetItem() => ItemInventory.Entry(invType, ID);

    public bool HoldsSameAs(ItemInventorySlot other) => invType == other.invType && ID == other.ID;
}
