/// <summary>Where somebody stands who is busy beside a piece of furniture, given for the piece facing right.</summary>
/// <param name="Front">From the piece's first tile.</param>
/// <param name="Back">Takes its place while the piece shows its back.</param>
public readonly record struct SpawnTile(Grid Front, Grid Back)
{
    /// <summary>Whether the footprint lies inside the room and clear of furniture.</summary>
    public static bool IsFree(GridPointer tile, Grid size, BaseRoomLocation room) =>
        tile.Valid(room, size.x, size.y) && tile.IsEmpty(room, size.x, size.y);

    public Grid Offset(Orientation facing, int width, int height) =>
        (facing.IsSpriteFlipped() ? new Grid(width - 1, height - 1).Subtract(Back) : Front).Turned(facing);

    public GridPointer Beside(FurniturePlacement placement) => placement.position.Shift(
        Offset(placement.reference.orientation, placement.reference.BaseWidth, placement.reference.BaseHeight));
}
