/// <summary>The player's bag, through which every gain and loss of an item or a piece of furniture passes.</summary>
public sealed class ItemInventory : Inventory<ItemInventorySlot>
{
    private const int SandboxSize = 1000;

    /// <summary>What is owned without taking a place. There is no limit to these.</summary>
    public List<ItemInventorySlot> hiddenItems = [];

    public ItemInventory() : base(null)
    {
        for (var places = Size(); places > 0; places--)
            slots.Add(GetInstance());
    }

    /// <summary>The list is not used: a new bag is always empty, and as large as the starting one.</summary>
    public ItemInventory(List<ItemInventorySlot>? slots) : this() { }

    /// <summary>Which catalogue an ID belongs to.</summary>
    public enum InvType
    {
        ITEM,
        FURN,
    }

    /// <summary>The largest bag owned; of equals, the one that came first.</summary>
    public BagUpgrade Bag
    {
        get
        {
            var best = (BagUpgrade)Item.Get(ItemIds.StartingBag);
            foreach (var owned in hiddenItems)
                if (owned.GetItem() is BagUpgrade bag && bag.bagSize > best.bagSize)
                    best = bag;
            return best;
        }
    }

    public static InvType TypeOf(BaseItem item) => item is FurnitureItem ? InvType.FURN : InvType.ITEM;

    /// <summary>None for an ID outside its catalogue.</summary>
    public static BaseItem? Entry(InvType invType, int id) => invType switch
    {
        InvType.ITEM => Item.Find(id),
        InvType.FURN => FurnitureItem.Find(id),
        _ => null,
    };

    public int Size() => TestScene.Initialized ? SandboxSize : Bag.bagSize;

    public override ItemInventorySlot GetInstance() => new();

    public override void AddSlot(ItemInventorySlot slot) => (slot.Hidden ? hiddenItems : slots).Add(slot);

    public override ItemInventorySlot[] GetSlots(ItemInventorySlot slot) =>
        slot.Hidden
            ? hiddenItems.Specify(slot.HoldsSameAs)
            : slots.Specify(place => !place.IsEmpty && place.HoldsSameAs(slot));

    public override ItemInventorySlot? GetUsableSlot(ItemInventorySlot slot) =>
        slot.Hidden ? hiddenItems.Find(slot.HoldsSameAs) : base.GetUsableSlot(slot);

    public bool Check(InvType invType, int id, int quantity) => Check(new ItemInventorySlot(invType, id, quantity));

    public bool Check(BaseItem item, int quantity) => Check(new ItemInventorySlot(item, quantity));

    public int GetQuantity(BaseItem item) => GetQuantity(TypeOf(item), item.ID);

    /// <summary>Allocates nothing, since bubbles and conditions ask every frame.</summary>
    public int GetQuantity(InvType invType, int id)
    {
        var hidden = Entry(invType, id) is Item item && item.itemType.FlagExists(Item.ItemType.Hidden);
        var total = 0;
        foreach (var stack in hidden ? hiddenItems : slots)
            if (stack.invType == invType && stack.ID == id)
                total += stack.quantity;
        return total;
    }

    /// <summary>How many empty places adding the stack would take.</summary>
    public int CanAppend(ItemInventorySlot slot)
    {
        if (slot.Hidden)
            return 0;
        var homeless = GetUsableSlot(slot)?.CanAdd(slot.quantity) ?? slot.quantity;
        return (homeless + slot.MaxQuantity - 1) / slot.MaxQuantity;
    }

    public bool CanAdd(ItemInventorySlot slot) => CanAppend(slot) <= GetEmptySlots().Length;

    /// <summary>Each stack is judged against the bag as it is now, not as the others would leave it.</summary>
    public bool CanAdd(IEnumerable<ItemInventorySlot> stacks) => stacks.Sum(CanAppend) <= GetEmptySlots().Length;

    public bool TryAdd(InvType invType, int id, int quantity) => TryAdd(new ItemInventorySlot(invType, id, quantity));

    public bool TryAdd(BaseItem item, int quantity) => TryAdd(new ItemInventorySlot(item, quantity));

    /// <summary>Stops at the first that does not fit; those before it stay in the bag.</summary>
    public bool TryAdd(IEnumerable<ItemInventorySlot> stacks) => stacks.All(TryAdd);

    /// <summary>Takes the whole stack, or else leaves the bag as it was.</summary>
    public bool TryAdd(ItemInventorySlot slot)
    {
        if (!CanAdd(slot))
            return false;
        // A copy, since the caller's stack may be one of the bag's own.
        var added = new ItemInventorySlot(slot.invType, slot.ID, slot.quantity);
        var usable = GetUsableSlot(added);
        if (usable == null && added.Hidden)
        {
            hiddenItems.Add(new ItemInventorySlot(added.invType, added.ID, added.quantity));
            added.GetItem()!.OnObtained();
            ShowArriving(added);
            return true;
        }
        Spread(added, usable == null ? added.quantity : TopUp(usable, added));
        ShowArriving(added);
        added.GetItem()?.OnObtained();
        return true;
    }

    public bool Remove(InvType invType, int id, int quantity) => Remove(new ItemInventorySlot(invType, id, quantity));

    public bool Remove(BaseItem item, int quantity) => Remove(new ItemInventorySlot(item, quantity));

    /// <returns>How many are left over. A hidden entry takes them all.</returns>
    private static int TopUp(ItemInventorySlot held, ItemInventorySlot added)
    {
        Log.Trace("Append");
        var overflow = added.Hidden ? 0 : held.CanAdd(added.quantity);
        held.quantity += added.quantity - overflow;
        return overflow;
    }

    private static void ShowArriving(ItemInventorySlot stack)
    {
        if (UIController.Instance != null && !TestScene.Initialized)
            UIController.Instance.MenuBar.bagButton?.AddItem(stack);
    }

    private void Spread(ItemInventorySlot kind, int quantity)
    {
        while (quantity > 0 && GetFirstEmptySlot() is { } place)
        {
            (place.invType, place.ID, place.quantity) = (kind.invType, kind.ID, Math.Min(quantity, place.MaxQuantity));
            quantity -= place.quantity;
        }
    }
}
