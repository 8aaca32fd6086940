/// <summary>A display that shows a covering of kind T as its icon and a sample of its pattern.</summary>
public abstract class ShopSample<T> : ShopSlot where T : CustomFurniture
{
    /// <summary>The sign.</summary>
    public required SpriteRenderer sold;

    public required SpriteRenderer itemRenderer;

    protected abstract SpriteRenderer Sample { get; }

    /// <summary>The covering that an empty slot shows.</summary>
    protected abstract int PlainID { get; }

    public override bool Valid(BaseItem item) => item is FurnitureItem { Piece: T };

    public override bool Try(ShopItem shopItem)
    {
        if (!base.Try(shopItem))
            return false;
        Display();
        return true;
    }

    public override void Display()
    {
        sold.Enabled = Bought;
        ShowFitted(itemRenderer, Bought ? null : Item!.Icon);
        var shown = Item as FurnitureItem ?? GameData.Instance.furnitures[PlainID];
        Sample.Sprite = (shown.Piece as T)?.Pattern;
    }

    public override void Init(SceneData sceneData, int i)
    {
        base.Init(sceneData, i);
        (itemRenderer.Sprite, sold.Enabled) = (null, true);
    }
}
