/// <summary>Shows off an item, which stays in the bag.</summary>
public sealed class ItemDisplay : Furniture<SubGridGroup, ItemDisplaySave>
{
    public const int NoItem = -1;

    public int itemID = NoItem;
    public SpriteRenderer itemSprite = null!;
    public Sprite? cachedSprite;

    /// <summary>The side of the square that the icon is fitted into.</summary>
    public float itemSize = 1;

    /// <summary>
    /// Null for NoItem and for any number outside the item list, so callers need no range check.
    /// </summary>
    public Item? Item => ItemData.Instance.items.ElementAtOrDefault(itemID);

    public void SetItem(int itemID)
    {
        this.itemID = itemID;
        itemSprite.Sprite = cachedSprite = Item?.Icon;
        // Without an icon the sprite has just been cleared, and there is no size to scale.
        if (cachedSprite is not { Size: var size })
            return;
        itemSprite.Fill = SpriteFill.Stretched;
        // The longer side becomes itemSize and the other keeps its proportion: with itemSize 1, an
        // icon of 32 by 16 is drawn 1 by 0.5.
        itemSprite.Size = size * (itemSize / Math.Max(size.X, size.Y));
    }

    public void GetItem() =>
        Routines.Start(UIController.Instance.Inventory._Prompt(Show, InventoryPopup.FilterMode.Items));

    /// <summary>
    /// The initializer runs after the constructor has copied the display's item, so a new save
    /// starts empty.
    /// </summary>
    public override void CreateSave() => save = new ItemDisplaySave(this) { itemID = NoItem };

    public override void LoadFurnitureSave(string? saveJson)
    {
        base.LoadFurnitureSave(saveJson);
        // Read after the base call, which deals with the stored text. With no save the display is
        // emptied.
        SetItem(save?.itemID ?? NoItem);
    }

    private void Show(ItemInventorySlot? picked)
    {
        // With nothing picked, the display and its save stay as they are.
        if (picked == null)
            return;
        SetItem(picked.ID);
        (save ??= new ItemDisplaySave()).itemID = itemID;
        // The save object must hold the new number before it is written out.
        SaveFurnitureData();
        SaveUnlessDecorating();
    }

    /// <summary>Asks which item to show.</summary>
    public sealed class SetItemBubble : BubbleData
    {
        public override bool Usable(ISelectable o) => !BaseRoom.Editing && o is ItemDisplay;

        public override void Action(ISelectable o)
        {
            base.Action(o);
            (o as ItemDisplay)?.GetItem();
        }
    }
}
