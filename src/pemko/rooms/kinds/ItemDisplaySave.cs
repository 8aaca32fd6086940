/// <summary>Which item a display shows.</summary>
public sealed class ItemDisplaySave : FurnitureSave<ItemDisplay>
{
    /// <summary>
    /// Starts at -1 rather than 0, because 0 is an index into the item list.
    /// </summary>
    public int itemID = ItemDisplay.NoItem;

    public ItemDisplaySave() { }

    public ItemDisplaySave(ItemDisplay display) : base(display) => itemID = display.itemID;
}
