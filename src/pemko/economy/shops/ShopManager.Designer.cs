// Helps designers to put a shop's stock together.
public sealed partial class ShopManager
{
    /// <summary>Makes the stock match the designers' list. Entries that stay keep their order and rules.</summary>
    public void LoadStuff()
    {
        var kept = stuffForSale.Specify(entry => objectsForSale.Contains(Listing(entry)));
        var added = objectsForSale.Except(kept.Select(Listing));
        stuffForSale = [.. kept, .. added.Select(listed => new ShopItem(listed.ID, listed.invType))];
    }

    public bool ItemsNotApplied() =>
        objectsForSale.Length != stuffForSale.Length || objectsForSale.Except(stuffForSale.Select(Listing)).Any();

    /// <summary>What could be listed: each entry once for every slot that could show it.</summary>
    public IEnumerable<(string Label, ItemD Value)> GetItemsForSale() =>
        from entry in GameData.Instance.furnitures.Concat<BaseItem>(ItemData.Instance.items)
        where !entry.internalItem
        from slot in shopObjects
        where slot.Valid(entry)
        select (entry.name.EN, new ItemD(ItemInventory.TypeOf(entry), entry.ID));

    /// <summary>Logs the stock in an order in which it might be offered to a slot.</summary>
    public void CheckViableItems()
    {
        var stock = AllowedStock();
        ShuffleWithPriority(stock);
        Log.Info(string.Join(", ", stock.Select(entry => entry.BaseItem!.name.EN)));
    }

    private static ItemD Listing(ShopItem entry) => new(entry.invType, entry.id);
}
