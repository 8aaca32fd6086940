/// <summary>One way in which a shop is kept: by whom, when, and with what.</summary>
public sealed class ShopManagerRecipe
{
    /// <summary>If there is one, it is open only during their hours.</summary>
    public CharEnum? shopkeeper;

    public TimeRange[] timings = [];
    public Condition[] conditions = [];
    public int rollTime = ShopManager.DefaultRollTime;

    /// <summary>An entry that several of these pick follows the rules of the first.</summary>
    public required Stock[] stock;

    public DialogueGraph? purchaseDialogue;
    public Remark[] remarks = [];

    public ShopManager Build(IShopObject[] slots)
    {
        ShopItem[] goods = [.. stock.SelectMany(line => line.Entries()).DistinctBy(entry => (entry.invType, entry.id))];
        return new ShopManager
        {
            useShopkeeper = shopkeeper != null,
            shopkeeper = shopkeeper ?? default,
            timings = timings,
            conditions = conditions,
            rollTime = rollTime,
            shopObjects = slots,
            stuffForSale = goods,
            objectsForSale = [.. goods.Select(entry => new ShopManager.ItemD(entry.invType, entry.id))],
            purchaseDialogue = purchaseDialogue,
            purchaseLines = [.. remarks.SelectMany(remark => remark.Lines())],
        };
    }

    /// <summary>Goods, and when they may be stocked.</summary>
    public sealed class Stock : Goods
    {
        public TimeRange[] timings = [];
        public DateRange[] dates = [];
        public Condition[] conditions = [];
        public int quantity = 1;

        public IEnumerable<ShopItem> Entries() => Picked().Select(entry => new ShopItem(entry.ID, entry.invType)
        {
            timings = timings,
            dates = dates,
            conditions = conditions,
            quantity = quantity,
        });
    }

    /// <summary>Goods, and what the shopkeeper says to whoever buys one of them.</summary>
    public sealed class Remark : Goods
    {
        /// <summary>The number of a talk in the purchase dialogue.</summary>
        public required int talk;

        public IEnumerable<ShopManager.PurchaseLine> Lines() =>
            Picked().Select(entry => new ShopManager.PurchaseLine(entry.invType, entry.ID, talk));
    }
}
