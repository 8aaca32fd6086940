/// <summary>A drawn part of a thing in the world, which knows its facing and its turn in the drawing.</summary>
public abstract class SObject : Component
{
    /// <summary>While this is set, nothing can make it visible.</summary>
    public bool overrideInvisible;

    public FlipLogic flipLogic;
    public Orientation InternalOrientation;

    /// <summary>Whether a mirrored facing switches the part off or on.</summary>
    public enum FlipLogic { NoChange, DisableOnFlip, EnableOnFlip }

    public abstract int Order { get; }

    public virtual Orientation Orientation
    {
        get => InternalOrientation;
        set => SetOrientation(value);
    }

    public virtual bool ShowFlip => true;

    public bool Visible
    {
        get => Entity.Active;
        set => Entity.Active = value && !overrideInvisible;
    }

    public abstract void SetSortingLayer(SortLayer sortingLayer, int sortingOrder);

    public abstract void SetSortingLayer(SortLayer sortingLayer);

    public virtual void SetOrientation(Orientation o)
    {
        InternalOrientation = o;
        if (flipLogic != FlipLogic.NoChange)
            Visible = o.IsSpriteFlipped() == (flipLogic == FlipLogic.EnableOnFlip);
    }

    /// <summary>The piece that it is a part of has landed on a valid tile.</summary>
    public virtual void OnValidPointer(GridPointer pointer, BaseRoomLocation roomLoc, bool wallPlacement) { }
}
