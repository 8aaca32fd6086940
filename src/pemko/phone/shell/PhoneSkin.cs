/// <summary>A case for the phone. Opening one from the bag swaps it for the one in use.</summary>
public sealed class PhoneSkin : Item, IOpenItemLogic
{
    public const string TexturePath = "PhoneSkins/{0}";

    public required Sprite uiPhoneSprite;
    private Sprite? cachedTexture;

    public bool Openable => ID != PhoneSave.Current.skinID;

    public int GetResult() => 0;

    public bool RemoveAfterOpening(int result) => false;

    public void Open(int result)
    {
        var bag = PemkoSave.Get.items;
        bag.Remove(this, 1);
        if (!bag.TryAdd(ItemInventory.InvType.ITEM, PhoneSave.Current.skinID, 1))
        {
            UIController.Instance.Inventory.FullBag();
            bag.TryAdd(this, 1);
            return;
        }
        PhoneSave.Current.skinID = ID;
        SetSkin();
        PemkoSave.Save();
    }

    public Sprite? OpenSprite(int result) => Icon;

    public void SetSkin()
    {
        UIController.Instance.MenuBar.buttons.OfType<PhoneButton>().First().ChangeSkin(this);
        GameData.Instance.phoneMaterial.texture = GetTexture();

        // The phone puts it on as it opens, in plain view.
        GameData.Instance.phoneMaterial.texture?.Prefetch(keep: true);
    }

    public Sprite? GetTexture() => cachedTexture ??= Assets.FindSprite(string.Format(TexturePath, TrueName));
}
