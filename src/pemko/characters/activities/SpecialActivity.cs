/// <summary>An activity on the tiles beside a piece of furniture of some type.</summary>
public class SpecialActivity : GenericActivityBehaviour
{
    /// <summary>The piece behind each tile that <see cref="ViableGrids"/> last gave.</summary>
    public FurniturePlacement[] furniturePlacements = [];
    public Grid spawnGrid;
    public bool customFlippedGrid;
    public Grid customFlippedSpawnGrid;

    /// <summary>What an editor shows it beside.</summary>
    public BaseFurniture? testFurniture;

    public override Binding InternalBinding => Binding.SpecificGrid;

    public override bool HideBinding => true;

    public override bool ShowFurnTypeAndConditions => true;

    /// <summary>Worked out afresh at every read.</summary>
    public override AbsoluteLocation[] ViableGrids
    {
        // The piece at an index of furniturePlacements belongs to the tile at the same index of
        // the result, so both are filled from one list. Pieces on the chosen tiles come first,
        // then those of the viable rooms, and a piece found both ways appears twice.
        get
        {
            // The cast runs only for a chosen tile that holds furniture, and such a tile must lie
            // in a room.
            var onChosenTiles =
                from tile in grids
                from piece in tile.GetFurniture ?? []
                select (room: (BaseRoomLocation)tile.location.GetSublocation()!, piece);
            var anywhere = from room in Rooms from piece in room.RoomSave.furniturePlacements select (room, piece);
            // ToList runs the filter once, so that the two arrays made below cannot differ in
            // length or order.
            var usable = onChosenTiles.Concat(anywhere).Where(found => HasRoom(found.room, found.piece)).ToList();
            furniturePlacements = [.. usable.Select(found => found.piece)];
            return [.. usable.Select(found => GetSpawnGrid(found.piece).Get(found.room))];
        }
    }

    private IEnumerable<BaseRoomLocation> Rooms =>
        viableLocations.Select(location => location.GetSublocation()).OfType<BaseRoomLocation>();

    /// <summary>
    /// Looks only for a piece of the right type, so it can pass while ViableGrids is still empty
    /// because the facing, the conditions or the free tiles rule the piece out.
    /// </summary>
    public override bool CheckBinding() => Rooms.Any(room => room.RoomSave.FurnitureTypeExists(furnitureTypes));

    /// <summary>
    /// Reading ViableGrids refills furniturePlacements before the lambda indexes it. A record fails
    /// once its piece has moved, turned or lost the free tiles beside it.
    /// </summary>
    public override bool Valid(ActivitySave save) => ViableGrids.Index().Any(tile =>
        tile.Item == save.AbsoluteLocation
        && furniturePlacements[tile.Index].reference.orientation == save.orientation);

    public virtual bool FurnValid(FurniturePlacement placement) =>
        furnitureTypes.Contains(placement.furnType) && FacesAndPasses(placement);

    /// <summary>
    /// For a piece 2 wide and 1 high that shows its back, a back tile of (-1, 0) gives (1, 0) -
    /// (-1, 0) = (2, 0), before turning.
    /// </summary>
    public GridPointer GetSpawnGrid(FurniturePlacement placement) =>
        new SpawnTile(spawnGrid, customFlippedGrid ? customFlippedSpawnGrid : spawnGrid).Beside(placement);

    private bool HasRoom(BaseRoomLocation room, FurniturePlacement piece) =>
        piece.position.OnFloor
        && FurnValid(piece)
        && SpawnTile.IsFree(GetSpawnGrid(piece), Footprint(piece.reference.orientation), room);
}
