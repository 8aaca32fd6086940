using Trelvin.Menu;

/// <summary>The bag's places, ten to a page. Its other files hold views, prompts and dragging.</summary>
public sealed partial class InventoryMenu : TrelvinPagedMenu<InventoryMenu.MenuSlot, ItemInventorySlot>
{
    public const string SlotTag = "Slot";
    public const string ButtonTag = "InvButtons";

    public InventoryPopup.FilterMode filterMode;
    public ItemInventory cachedInventory = null!;
    public required SnappingScrollRect scrollRect;

    /// <summary>Icons and badges lie in layers of their own, so that they can glide from place to place.</summary>
    public required Box iconsTransform;

    public required Box quantitiesTransform;
    public required ITemplate<ItemIcon> itemIcon;
    public required ITemplate<CountBadge> quantityTemplate;

    /// <summary>Says so when the view holds nothing, so that an empty tray is not taken for one still loading.</summary>
    public Box? emptyNote;

    public override Rect GetBounds() => scrollRect.Viewport.Rect;

    public void CreateMenu(ItemInventory inventory)
    {
        Routines.Stop(ViewChangeTag);
        (cachedInventory, sorting, screenInput.Interactable) = (inventory, false, true);
        CreateMenu(inventory.slots, reuse: true);
        scrollRect.ResetPage();
        ResetFilters();
    }

    /// <summary>Shows what the bag now holds, in the same view and on the same page.</summary>
    public void RefreshInv()
    {
        cachedArray = cachedInventory.slots;
        if (useSortedArray)
            Sift(cachedSortFunc);
        sorting = false;
        if (currentPos >= numPages)
            ShowFirstPage();
        else
            RefreshMenu();
    }

    public override void RefreshMenu(int startIndex)
    {
        base.RefreshMenu(startIndex);
        emptyNote?.Active = !arr.Any(static stack => !stack.IsEmpty);
        iconsTransform.SiblingIndex = Last;
        quantitiesTransform.SiblingIndex = Last;
        draggable.Entity.SiblingIndex = Last;
        content.RebuildLayout();
    }

    public override void UpdateMenu()
    {
        if (!created)
            return;
        if (scrollRect.PageNumber() is var page && page != currentPos)
        {
            quantitySelector.Dismiss();
            RefreshMenu(currentPos = page);
        }
        foreach (var place in options)
        {
            if (PageOf(place.trueIndex) == currentPos)
                place.OptionUpdate();
            else
                place.SnapIcon();
        }
        if (dragging)
            UpdateDrag();
    }

    /// <returns>The place of the view that the object stands for, or -1.</returns>
    public int GetSlotNum(Entity? transform)
    {
        foreach (var place in options)
            if (place.optionObject == transform && place.state != MenuSlot.SlotState.HIDDEN)
                return place.trueIndex;
        return -1;
    }

    /// <summary>Where in the pool a place of the view is, while it is loaded.</summary>
    public int SlotLocalNum(int trueIndex) => reuseOptions ? trueIndex % options.Length : trueIndex;

    private int PageOf(int trueIndex) => trueIndex / numPerPage;

    /// <summary>None while that place of the view is not in the pool.</summary>
    private MenuSlot? Loaded(int trueIndex) =>
        trueIndex >= 0 && options[SlotLocalNum(trueIndex)] is var place && place.trueIndex == trueIndex ? place : null;

    private int BagIndex(int trueIndex) => useSortedArray ? sortedPositions[trueIndex] : trueIndex;

    private void ShowFirstPage()
    {
        scrollRect.ResetPage();
        RefreshMenu(currentPos = 0);
    }
}
