// Picking one stack, or several with a count each.
public sealed partial class InventoryMenu
{
    /// <summary>Says what cannot be picked, in the mode of that name.</summary>
    public Func<ItemInventorySlot, bool>? customDisable;

    /// <summary>A prompt runs until this is cleared.</summary>
    public bool prompt;

    public bool multiplePrompt;
    public required Color selectedColor;
    public required Color normalColor;
    public required QuantitySelector quantitySelector;

    /// <summary>Places of the bag, in the order in which they were first picked. An unpicked one counts 0.</summary>
    public readonly List<(int Place, int Count)> promptReturn = [];

    public Steps _Prompt(ItemInventory inventory, Action<ItemInventorySlot?> action) =>
        _Pick(inventory, multiple: false, picks => action(picks?[0]));

    public Steps _Prompt(ItemInventory inventory, Action<ItemInventorySlot[]?> action) =>
        _Pick(inventory, multiple: true, action);

    /// <summary>Ends a running prompt as if nothing had been picked.</summary>
    public void CancelPrompt()
    {
        if (prompt)
            promptReturn.Clear();
        prompt = false;
    }

    private Steps _Pick(ItemInventory inventory, bool multiple, Action<ItemInventorySlot[]?> action)
    {
        (prompt, multiplePrompt) = (true, multiple);
        promptReturn.Clear();
        CreateMenu(inventory);
        yield return Wait.Until(() => !prompt);
        ItemInventorySlot[] picks =
        [
            .. from pick in promptReturn
               let stack = inventory.slots[pick.Place]
               where pick.Count > 0 && !stack.IsEmpty
               select new ItemInventorySlot(stack.invType, stack.ID, pick.Count),
        ];
        action(picks.Length > 0 ? picks : null);
    }

    private bool CannotBePicked(ItemInventorySlot stack) =>
        filterMode == InventoryPopup.FilterMode.CustomDisable
            ? customDisable?.Invoke(stack) == true
            : stack.GetItem() is Item { IsKeyItem: true } or { Infinite: true }
                || filterMode == InventoryPopup.FilterMode.Items && stack.invType != ItemInventory.InvType.ITEM;

    private void SetPick(int place, int count)
    {
        if (!multiplePrompt)
            promptReturn.Clear();
        promptReturn.ReplaceOrAdd((Place: place, Count: count), pick => pick.Place == place);
        foreach (var option in options)
            option.ShowPick();
    }
}
