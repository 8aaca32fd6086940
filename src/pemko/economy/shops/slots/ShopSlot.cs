/// <summary>What all of a shop's displays share. Their state is their entry in the manager's record.</summary>
public abstract class ShopSlot : SceneTileObject, IShopObject
{
    public ShopManager? _manager;
    public int _shopIndex;
    public float discount;
    public Condition[] activeConditions = [];

    /// <summary>
    /// Nothing here sets the manager except this property, and Init clears it. Until it is
    /// assigned, the slot has no record to read and shows its defaults.
    /// </summary>
    public ShopManager? Manager
    {
        get => _manager;
        set => _manager = value;
    }

    public int ShopIndex
    {
        get => _shopIndex;
        set => _shopIndex = value;
    }

    public float Discount
    {
        get => discount;
        set => discount = value;
    }

    /// <summary>
    /// Looked up afresh on each read, so a new roll is seen without rewiring the slot. Null without
    /// a manager or a record, and when the index is past the end, as 4 is in a roll of 4. The
    /// properties below then read as defaults, and their setters do nothing.
    /// </summary>
    public ShopObjectSave? ShopSave =>
        _manager?.save?.rolledSaves is { } saves && _shopIndex < saves.Length ? saves[_shopIndex] : null;

    public int ID
    {
        get => ShopSave?.id ?? ShopObjectSave.Nothing;
        set => ShopSave?.id = value;
    }

    /// <summary>An empty slot counts as sold.</summary>
    public virtual bool Bought
    {
        // Reading does not simply mirror writing: an empty slot still reads as sold after false
        // has been written to it, because OnSale also needs an item.
        get => !OnSale;
        set => ShopSave?.bought = value;
    }

    public virtual int Quantity
    {
        get => ShopSave?.quantity ?? 1;
        set => ShopSave?.quantity = value;
    }

    public virtual BaseItem? Item => FurnitureItem.Find(ID);

    public bool Active => activeConditions.Check();

    /// <summary>Stocked and not yet sold.</summary>
    public bool OnSale => ShopSave is { bought: false } && Item != null;

    /// <summary>As with furniture, whatever is drawn in front is picked first.</summary>
    public override float zPos => -SortingOrder;

    protected SortLayer SortingLayer { get; private set; } = SortLayer.Default;

    protected int SortingOrder { get; private set; }

    public abstract bool Valid(BaseItem item);

    public abstract void Display();

    public virtual bool Try(ShopItem shopItem)
    {
        var fits = shopItem.BaseItem is { } item && Valid(item);
        // An item that does not fit empties the slot, so the former stock is not left on show.
        ID = fits ? shopItem.id : ShopObjectSave.Nothing;
        return fits;
    }

    public virtual void OnBuy()
    {
        // Needs both a manager and an item. The redraw follows the purchase because Display reads
        // the state which that leaves behind, and the scene is saved last.
        _manager!.MadePurchase(Item!);
        Display();
        _manager.SaveSceneObject();
    }

    public override void Init(SceneData sceneData, int i)
    {
        base.Init(sceneData, i);
        _manager = null;
    }

    public override void SetSortingLayer(SortLayer sortingLayer, int sortingOrder)
    {
        (SortingLayer, SortingOrder) = (sortingLayer, sortingOrder);
        base.SetSortingLayer(sortingLayer, sortingOrder);
    }

    public override void Release()
    {
        if (holdTimer < GameData.Instance.tapThreshold && OnSale)
            Viewer.Instance.View(this);
        base.Release();
    }

    /// <summary>Shows a picture, or none, fitted into the unit square of the renderer's parent.</summary>
    protected static void ShowFitted(SpriteRenderer renderer, Sprite? picture)
    {
        renderer.Sprite = picture;
        if (picture is not { Bounds: var bounds })
            return;
        // The longer side sets the scale, so proportions are kept: a picture of 2 by 4 gets 1/4
        // and is shown as 0.5 by 1.
        var scale = 1 / Math.Max(bounds.Width, bounds.Height);
        renderer.Entity.LocalScale = new Vector2(scale);
        // A position is not affected by the entity's own scale, so the offset of the picture's
        // centre has to be scaled here as well.
        renderer.Entity.LocalPosition = (-bounds.Center * scale).WithZ();
    }
}
