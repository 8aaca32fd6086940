namespace DialogueSystem;

/// <summary>The speaker looks at what the player picks from the bag, and offers carrots for it.</summary>
public sealed class SellConvo() : TalkNode(PortNames.Accept, PortNames.Reject)
{
    /// <summary>The share of the catalogue price that is paid.</summary>
    public float itemValue = 0.5f;

    /// <summary>States the offer, which stands for {0}.</summary>
    public ConvoLine valuation = new();

    /// <summary>The present offer, in carrots.</summary>
    public int value;

    public ItemInventorySlot[] savedSlots = [];
    public StringT accept = new();
    public StringT reject = new();

    /// <summary>Works out the offer. Each stack is rounded down by itself.</summary>
    public void GetValue(ItemInventorySlot[]? slots)
    {
        savedSlots = slots ?? [];
        value = savedSlots.Sum(slot => Maths.FloorToInt(itemValue * slot.GetItem()!.price * slot.quantity));
    }

    public override Steps _Run(SpeechBubble bubble, bool resetBubble)
    {
        yield return Wait.For(_Talk(bubble, true, resetBubble, false));
        GetValue(null);
        var bag = UIController.Instance.Inventory;
        yield return Wait.For(bag._Prompt(GetValue, InventoryPopup.FilterMode.Unrestricted));
        if (value <= 0)
        {
            yield return Wait.For(bubble._EndConvo(this));
            yield break;
        }
        yield return Wait.For(bubble._RunLine(valuation, true, true, false, [$"{value}"]));
        var sold = false;
        yield return Wait.For(UIController.Instance.Choice._Respond([accept, reject], i => sold = i == 0));
        yield return Wait.For(_Leave(bubble));
        if (sold)
            Sell();
        yield return Wait.For(_GoOn(Behind(sold ? PortNames.Accept : PortNames.Reject), bubble));
    }

    public override Debugger.ResponseD[] Test(bool continuedConvo) =>
        [.. base.Test(continuedConvo), new(accept.EN), new(reject.EN)];

    public override TalkNode? TestResponse(int num) => Behind(num == 0 ? PortNames.Accept : PortNames.Reject);

    protected override void ConnectedOutput(Port from, Port to) => AllowOnly<Conversation>(from, to);

    private void Sell()
    {
        var save = PemkoSave.Get;
        save.items.Remove(savedSlots);
        UIController.Instance.CarrotHandler.AddCarrots(value);
        save.carrotsEarned += value;
        var furniture = savedSlots.Count(slot => slot.invType == ItemInventory.InvType.FURN);
        save.furnitureSold += furniture;
        save.itemsSold += savedSlots.Length - furniture;
    }
}
