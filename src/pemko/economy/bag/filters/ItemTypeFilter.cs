/// <summary>The first row of tabs: items, furniture, crops and relics.</summary>
public sealed class ItemTypeFilter : InventoryFilter
{
    public required Box content;

    /// <summary>In the order of the toggles.</summary>
    public enum Tab
    {
        Items,
        Furniture,
        Crops,
        Relics,
    }

    /// <summary>
    /// _LoadFilter reads this to decide whether the strip ends raised or lowered once the row has
    /// slid in.
    /// </summary>
    public override bool ShowTabs => Menu.filterMode != InventoryPopup.FilterMode.Items;

    /// <summary>
    /// With no test here, ShowBaseView unloads the filtered view and shows the whole bag.
    /// </summary>
    public override Func<ItemInventorySlot, bool>? filter => null;

    public FurnitureFilter furnitureFilter => Menu.FurnitureFilter;

    public override void InitFilter()
    {
        base.InitFilter();
        content.AnchoredPosition = default;
        var onFarm = Menu.filterMode == InventoryPopup.FilterMode.Farm;
        // Items and Relics take turns: the farm offers relics, every other mode offers items.
        toggles[(int)Tab.Items].Entity.Active = !onFarm;
        toggles[(int)Tab.Relics].Entity.Active = onFarm;
    }

    public override void Toggled(int i)
    {
        switch ((Tab)i)
        {
            case Tab.Items:
                Menu.SortArray(stack => stack is { IsEmpty: false, invType: ItemInventory.InvType.ITEM });
                break;
            case Tab.Furniture:
                // This tab sets no test of its own. It slides in the furniture row, whose base
                // view then narrows the bag to furniture other than crops.
                Menu.LoadFilter(furnitureFilter);
                break;
            case Tab.Crops:
                Menu.SortArray(stack => TypeIn(stack) == FurnitureItem.FurnitureType.Crop);
                break;
            case Tab.Relics:
                Menu.SortArray(stack => TypeIn(stack) == FurnitureItem.FurnitureType.Relic);
                break;
        }
    }
}
