/// <summary>A bag. The largest one owned is the one in use.</summary>
public sealed class BagUpgrade : Item
{
    /// <summary>On the menu bar.</summary>
    public required Sprite uiSprite;

    public required Sprite uiSpriteOpen;

    /// <summary>On the card that says that it is full.</summary>
    public required Sprite bagFull;

    public required int bagSize;

    public override void OnObtained()
    {
        base.OnObtained();
        UIController.Instance?.MenuBar.buttons.OfType<BagButton>().FirstOrDefault()?.Init();
        AddSlots();
    }

    /// <summary>Grows the player's bag to this size. It never shrinks.</summary>
    public void AddSlots()
    {
        var places = PemkoSave.Get.items.slots;
        while (places.Count < bagSize)
            places.Add(new ItemInventorySlot());
    }
}
