/// <summary>The row with a tab for each type of furniture.</summary>
public sealed class FurnitureFilter : InventoryFilter
{
    public const int TabCount = (int)FurnitureItem.FurnitureType.Crop + 1;

    public override Func<ItemInventorySlot, bool> filter => IsFurnishing;

    public override InventoryFilter? BackFilter =>
        Menu.filterMode == InventoryPopup.FilterMode.Furniture ? null : Menu.ItemTypeFilter;

    /// <summary>Crops are not in this row, so their tab goes to the gachapon figures.</summary>
    public static FurnitureItem.FurnitureType TypeOfTab(int i) =>
        i == (int)FurnitureItem.FurnitureType.Crop ? FurnitureItem.FurnitureType.Gacha : (FurnitureItem.FurnitureType)i;

    public override void InitFilter()
    {
        base.InitFilter();
        // On the farm, relics have a tab in the first row.
        toggles[^2].Entity.Active = Menu.filterMode != InventoryPopup.FilterMode.Farm;
    }

    public override void Toggled(int i) => Menu.SortArray([filter, stack => TypeIn(stack) == TypeOfTab(i)], true);

    private static bool IsFurnishing(ItemInventorySlot stack) =>
        TypeIn(stack) is not (null or FurnitureItem.FurnitureType.Crop);
}
