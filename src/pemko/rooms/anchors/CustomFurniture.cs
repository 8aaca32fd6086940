/// <summary>A covering, which is dropped on an anchor instead of on tiles and is carried as its icon.</summary>
public abstract class CustomFurniture : FurnitureObject
{
    public SpriteRenderer? iconRenderer;

    /// <summary>What is repeated over the surface.</summary>
    public abstract Sprite? Pattern { get; }

    private static ICustomAnchor<CustomFurniture>? HoveredAnchor =>
        TrelvinManager.hoveredObject as ICustomAnchor<CustomFurniture>;

    /// <summary>Whether the bag could take what the hovered anchor shows, once this has left it.</summary>
    protected abstract bool RoomForOld { get; }

    private bool OverItsAnchor => base.CheckObj() && HoveredAnchor?.IsValid(this) == true;

    public override void OnCreate() => FirstRenderer?.Sprite = BaseItem.Icon;

    public override bool CheckObj() => OverItsAnchor && RoomForOld;

    /// <summary>Let go over its anchor while the bag is too full to swap, it goes back, and the player is told why.</summary>
    public override bool RemoveObject()
    {
        if (BaseRoom.Editing && OverItsAnchor && !RoomForOld)
            UIController.Instance.Inventory.FullBag();
        return base.RemoveObject();
    }

    public override void PlaceObj()
    {
        HoveredAnchor?.Assign(this);
        BaseRoom.EditedRoom.SaveAnchors();
        base.PlaceObj();
    }

    /// <summary>Whether the bag could take the anchor's covering once this one has left it.</summary>
    protected bool CanSwapWith<T>(CustomFurnitureAnchor<T> anchor) where T : CustomFurniture
    {
        var bag = PemkoSave.Get.items;
        return BaseRoom.Editing
            && (anchor.attachedFurniture is not { } old
                || old.ID == ID
                || bag.CanAdd(old.BagSlot)
                || bag.GetSlots(BagSlot) is [.., { quantity: 1 }]);
    }

    protected void HoverOver<T>(CustomFurnitureAnchor<T> anchor) where T : CustomFurniture
    {
        TrelvinManager.Drag(Entity, 0, instant: true);
        anchor.SetTex(true);
    }

    protected void SwapWith<T>(CustomFurnitureAnchor<T> anchor) where T : CustomFurniture
    {
        var bag = PemkoSave.Get.items;
        bag.Remove(BagSlot);
        if (anchor.attachedFurniture is { } old)
            bag.TryAdd(old.BagSlot);
        anchor.Assign(this);
        anchor.SetTex(false);
        RunOnce(ref onReleasePlaced);
        AudioData.PlayClip(Sfx.Cover);
        BaseRoom.EditedRoom.SaveAnchors();
        BaseRoom.Unselect();
    }
}
