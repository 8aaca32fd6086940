/// <summary>A display that shows the real piece of furniture, of kind T.</summary>
public abstract class ShopPieceSlot<T> : ShopSlot where T : FurnitureObject
{
    /// <summary>Keeps a piece in front of the stand or the wall that bears it.</summary>
    protected const float PieceDepth = -0.1f;

    public FurnitureCondition[] conditions = [];

    /// <summary>The piece on show. Once the room has destroyed it, there is none.</summary>
    public T? attachedFurniture
    {
        get => field.IfAlive();
        set;
    }

    public override void Init(SceneData sceneData, int i)
    {
        base.Init(sceneData, i);
        Clear();
    }

    public override void Clear()
    {
        attachedFurniture?.Discard();
        coll?.Enabled = false;
    }

    public override void SetSortingLayer(SortLayer sortingLayer, int sortingOrder)
    {
        base.SetSortingLayer(sortingLayer, sortingOrder);
        attachedFurniture?.SetSorting(sortingLayer, sortingOrder);
    }

    /// <summary>Makes the stocked piece, unless it is of another kind than the slot shows.</summary>
    protected T? CreatePiece()
    {
        if (Item is not FurnitureItem { Piece: T } entry)
            return null;
        attachedFurniture = (T)entry.CreateFurniture(attachedLocation);
        attachedFurniture.SetSorting(SortingLayer, SortingOrder);
        return attachedFurniture;
    }

    /// <summary>Takes the piece on show away in a puff.</summary>
    protected void RemovePiece()
    {
        attachedFurniture?.RemoveObject();
        attachedFurniture = null;
        coll?.Enabled = false;
    }

    /// <summary>Puts the piece that far from the slot, and has the slot take its taps.</summary>
    protected void Present(T piece, Vector3 offset)
    {
        piece.Entity.Position = Entity.Position + offset;
        coll?.Detach();
        coll = null;
        if (piece.coll is not { } outline)
            return;
        var copy = outline.Copy();
        (outline.Enabled, copy.Enabled) = (false, true);
        copy.Offset += offset.XY() * Entity.LocalScale;
        coll = Entity.Add(copy);
    }
}
