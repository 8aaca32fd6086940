/// <summary>A part that is drawn by the sprite renderer of its own object.</summary>
public class SpriteObject : SObject
{
    public SpriteRenderer sr = null!;
    public SpriteFlipLogic spriteFlipLogic;
    public Sprite? normal;
    public Sprite? flipped;

    /// <summary>How a mirrored facing shows: not at all, by another sprite, or by the mirror image.</summary>
    public enum SpriteFlipLogic { None, SwitchOnFlip, ScaleFlip }

    public SpriteRenderer SR => sr?.Entity == Entity ? sr : sr = Entity.Get<SpriteRenderer>()!;
    public bool SwitchFlip => spriteFlipLogic == SpriteFlipLogic.SwitchOnFlip;
    public override int Order => SR.Order;

    public override void SetSortingLayer(SortLayer sortingLayer, int sortingOrder) =>
        SR.SetSorting(sortingLayer, sortingOrder);

    public override void SetSortingLayer(SortLayer sortingLayer) => SR.Layer = sortingLayer;

    public override void SetOrientation(Orientation o)
    {
        base.SetOrientation(o);
        if (flipLogic != FlipLogic.NoChange || spriteFlipLogic == SpriteFlipLogic.None)
            return;
        Visible = true;
        if (SwitchFlip)
            SR.Sprite = o.IsSpriteFlipped() ? flipped : normal;
        else
            SR.FlipX = o.IsSpriteFlipped();
    }

    /// <summary>Finds the renderer again after the object was put together or changed.</summary>
    public virtual void OnValidate() => sr = SR;

    protected override void OnCreate() => OnValidate();
}
