/// <summary>A row of tabs above the bag, each of which narrows it to one kind of thing.</summary>
public abstract class InventoryFilter : SlideToggleGroup
{
    public InventoryPopup invPopup = null!;

    public Box rTransform => (Box)Entity;

    public virtual bool ShowTabs => true;

    /// <summary>The row that the back button returns to.</summary>
    public virtual InventoryFilter? BackFilter => null;

    /// <summary>What the row shows with no tab on; none for the whole bag.</summary>
    public abstract Func<ItemInventorySlot, bool>? filter { get; }

    protected InventoryMenu Menu => invPopup.menu;

    public override void AllToggledOff()
    {
        if (!toggleActive)
            return;
        Menu.ShowBaseView(this);
        base.AllToggledOff();
    }

    public virtual void InitFilter() => TurnOffAll(false);

    /// <summary>None for an empty place or an item.</summary>
    protected static FurnitureItem.FurnitureType? TypeIn(ItemInventorySlot stack) =>
        stack.IsEmpty ? null : (stack.GetItem() as FurnitureItem)?.furnitureType;
}
