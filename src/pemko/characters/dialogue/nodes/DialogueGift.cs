namespace DialogueSystem;

/// <summary>An answer that puts something in the player's bag, with another way on for when it does not fit.</summary>
public sealed class DialogueGift() : ConvoResponse(PortNames.Invalid)
{
    public ItemInventory.InvType invType;
    public int itemID;
    public int quantity = 1;

    /// <summary>The last time that it was picked, the bag was full.</summary>
    public bool notValid;

    public ItemInventorySlot slot => new(invType, itemID, quantity);

    public override void OnRespond(Dialogue dialogue)
    {
        notValid = !PemkoSave.Get.items.TryAdd(slot);
        base.OnRespond(dialogue);
    }

    public override TalkNode? GetConversation() => notValid ? Behind(PortNames.Invalid) : base.GetConversation();
}
