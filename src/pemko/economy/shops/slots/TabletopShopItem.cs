/// <summary>A small table that shows a piece which can stand on one.</summary>
public sealed class TabletopShopItem : ShopStandingSlot
{
    /// <summary>Where the piece stands, from the slot.</summary>
    public Vector2 offset;

    protected override Entity Placeholder => innerObjects[1].Entity;

    public override bool Valid(BaseItem item) =>
        item is FurnitureItem { Piece: BaseFurniture piece } entry
        && conditions.Check(entry)
        && piece.ViableSurfaces.HasFlag(GridType.Tabletop);

    public override void Display()
    {
        // A piece that already stands here under the same ID is kept and only posed again. A sale
        // or another ID removes it first, so that the new stock gets a piece of its own.
        if (Bought || attachedFurniture?.ID != ID)
            RemovePiece();
        Placeholder.Active = Bought;
        // The placeholder is already off for a stocked slot, so if no piece can be created,
        // neither of them is shown.
        if (Bought || (attachedFurniture ?? CreatePiece()) is not { } piece)
            return;
        piece.orientation = Orientation.RIGHT;
        piece.SetOrientation();
        piece.OnPlace(grid);
        Present(piece, offset.WithZ(PieceDepth));
    }

    public override void ObjectStart(SceneData sceneData)
    {
        base.ObjectStart(sceneData);
        Display();
    }
}
