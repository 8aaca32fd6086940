/// <summary>A patch of a shop's wall that shows a piece which hangs.</summary>
public sealed class WallDecoPurchasable : ShopPieceSlot<WallDecor>
{
    /// <summary>On the left wall.</summary>
    public bool flipped;

    public Vector3 offset;

    public override bool Valid(BaseItem item) =>
        item is FurnitureItem { Piece: WallDecor } entry && conditions.Check(entry);

    public override void Display()
    {
        RemovePiece();
        if (Bought || CreatePiece() is not { } piece)
            return;
        piece.Flipped = flipped;
        Present(piece, offset + Vector3.UnitZ * PieceDepth);
    }
}
