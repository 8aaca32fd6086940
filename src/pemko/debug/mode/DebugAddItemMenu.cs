/// <summary>Picks any entry of one catalogue, and puts one of it in the bag at each click.</summary>
public sealed class DebugAddItemMenu : Component
{
    public ItemInventory.InvType invType;
    public required Dropdown dropdown;
    public required Button add;

    private IReadOnlyList<BaseItem> Catalogue =>
        invType == ItemInventory.InvType.FURN ? GameData.Instance.furnitures : ItemData.Instance.items;

    public void Setup()
    {
        dropdown.SetOptions(["None", .. Catalogue.Select(entry => new DropdownOption(entry.name.EN, entry.Icon))]);
        dropdown.ClearListeners();
        dropdown.Changed += SelectItem;
        dropdown.SetWithoutNotify(0);
        SelectItem(0);
    }

    /// <param name="index">In the dropdown, whose first entry is none.</param>
    public void SelectItem(int index)
    {
        add.Interactable = index > 0;
        add.ClearListeners();
        if (index > 0)
            add.Clicked += () => Catalogue[index - 1].AddItem();
    }
}
