/// <summary>Keeps a shop: whether it is open, what its slots show, and when they are stocked afresh.</summary>
public sealed partial class ShopManager : SceneObject<ShopManagerSave>
{
    public const int DefaultRollTime = 150;

    /// <summary>How often a favoured item jumps the queue for a slot.</summary>
    private const float PriorityChance = 0.75f;

    /// <summary>Open only while the <see cref="shopkeeper"/> is minding it.</summary>
    public bool useShopkeeper;

    public CharEnum shopkeeper;
    public DialogueGraph? purchaseDialogue;
    public PurchaseLine[] purchaseLines = [];
    public TimeRange[] timings = [];
    public Condition[] conditions = [];

    /// <summary>The designers' list. It is <see cref="stuffForSale"/> that is rolled.</summary>
    public ItemD[] objectsForSale = [];

    public ShopItem[] stuffForSale = [];

    /// <summary>Stored by their place in this list. Shared slots go to the first manager that is open.</summary>
    public IShopObject[] shopObjects = [];

    /// <summary>Minutes after which the stock is rolled again, at the next load of the scene.</summary>
    public int rollTime = DefaultRollTime;

    public enum PurchaseResult
    {
        NotEnoughCarrots,
        NoInventorySpace,
        Success,
    }

    public bool Active() =>
        timings.Check() && conditions.Check() && (!useShopkeeper || shopkeeper.GetNPC() is { IsManningShop: true });

    /// <summary>When its hours next begin; none if it would stay shut even then, as things stand.</summary>
    public DateTime? NextOpening()
    {
        var keeper = useShopkeeper ? shopkeeper.GetNPC() : null;
        if (!conditions.Check() || keeper?.shopConditions.Check() == false)
            return null;
        TimeRange[][] rules = [timings, keeper?.shopTime ?? []];
        return rules.SelectMany(hours => hours)
            .Select(range => range.from.GetTime())
            .Select(start => start > TrelvinTime.Now ? start : start.AddDays(1))
            .Where(start => rules.All(hours => hours is [] || hours.Any(range => range.Check(start))))
            .Min(start => (DateTime?)start);
    }

    public override void Load(string saveJson)
    {
        // Read even while closed, since leaving the scene writes the record back.
        if (saveJson.Length > 0)
            base.Load(saveJson);
        if (!Active())
            return;

        var slots = ClaimSlots();
        if (saveJson.Length == 0 || save == null)
        {
            save = new ShopManagerSave(this);
            Roll();
            return;
        }
        save.PadTo(shopObjects.Length);
        if ((PemkoSave.LegitNow - save.LastRolled).TotalMinutes > rollTime)
            Roll();
        else
            slots.ForEach(slot => slot.Display());
    }

    /// <summary>Stocks every slot afresh, no two alike, and saves.</summary>
    public void Roll()
    {
        save ??= new ShopManagerSave(this);
        var stock = AllowedStock();
        foreach (var slot in ClaimSlots())
        {
            slot.ID = ShopObjectSave.Nothing;
            ShuffleWithPriority(stock);
            if (stock.Find(slot.Try) is { } taken)
            {
                (slot.Bought, slot.Discount) = (false, 0);
                stock.Remove(taken);
            }
            slot.Display();
        }
        save.ResetTime();
        SaveSceneObject();
    }

    public ShopObjectSave? GetSave(IShopObject shopObject) =>
        save?.rolledSaves.ElementAtOrDefault(Array.IndexOf(shopObjects, shopObject));

    /// <summary>Has the shopkeeper say whatever they have to say about that purchase.</summary>
    public void MadePurchase(BaseItem item)
    {
        if (purchaseDialogue == null)
            return;
        var (invType, id) = (ItemInventory.TypeOf(item), item.ID);
        Routines.Start(_SayInTurn(purchaseLines.Specify(line => line.invType == invType && line.itemID == id)));
    }

    public void TriggerShopkeeperDialogue(int convoID)
    {
        foreach (var activity in SceneData.currentScene!.createdActivities.OfType<GenericActivityBehaviour>())
            if (activity.IsAlive() && activity.character == shopkeeper)
                activity.Entity.GetInChildren<Dialogue>()?.TriggerCustomDialogue(purchaseDialogue!, convoID);
    }

    private static void ShuffleWithPriority(List<ShopItem> stock)
    {
        stock.Shuffle();
        for (var i = 0; i < stock.Count; i++)
            if (stock[i].BaseItem is Item { priority: true } item && item.priorityConditions.Check()
                && Rng.Value < PriorityChance)
                stock.Shift(i, 0);
    }

    private static bool AlreadyOwned(ShopItem entry) =>
        entry.BaseItem is Item { IsKeyItem: true } && PemkoSave.Get.keyItemsBought.Contains(entry.id);

    private List<ShopItem> AllowedStock() =>
        [.. stuffForSale.Where(entry => entry.BaseItem is { Locked: false } && !AlreadyOwned(entry) && entry.Check())];

    /// <returns>The slots that are this manager's: those that no other had taken.</returns>
    private List<IShopObject> ClaimSlots()
    {
        List<IShopObject> claimed = [];
        foreach (var (index, slot) in shopObjects.Index())
        {
            if ((slot.Manager ??= this) != this)
                continue;
            slot.ShopIndex = index;
            claimed.Add(slot);
        }
        return claimed;
    }

    private Steps _SayInTurn(PurchaseLine[] lines)
    {
        foreach (var line in lines)
        {
            yield return Wait.Until(() => !UIController.Instance.dialogueUI.Busy);
            if (SceneData.currentScene?.location != attachedLocation)
                yield break;
            TriggerShopkeeperDialogue(line.convoID);
        }
    }

    /// <summary>An entry of either catalogue.</summary>
    public readonly record struct ItemD(ItemInventory.InvType invType, int ID);

    /// <summary>The conversation that follows the purchase of one entry.</summary>
    public readonly record struct PurchaseLine(ItemInventory.InvType invType, int itemID, int convoID)
    {
        /// <summary>What a designer may pick from for <see cref="itemID"/>.</summary>
        public IEnumerable<(string Label, int Value)> GetItem()
        {
            IEnumerable<BaseItem> catalogue =
                invType == ItemInventory.InvType.FURN ? GameData.Instance.furnitures : ItemData.Instance.items;
            return catalogue.Select((entry, id) => (entry.name.EN, id));
        }
    }
}
