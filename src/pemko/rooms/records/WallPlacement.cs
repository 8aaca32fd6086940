/// <summary>The record of one piece that hangs on a wall.</summary>
public sealed class WallPlacement
{
    public int furnitureID;
    public GridPointer position;
    public string saveJson = "";

    /// <summary>
    /// Left out of the save and made again by Load from furnitureID, so it is null in a record that
    /// has just been read.
    /// </summary>
    [NotSaved]
    public WallDecor? wallDecor;

    public WallPlacement() { }

    public WallPlacement(WallDecor wallDecor, GridPointer position) =>
        (this.wallDecor, this.position, furnitureID) = (wallDecor, position, wallDecor.ID);

    /// <summary>The template piece.</summary>
    public WallDecor? Reference => FurnitureItem.Find(furnitureID)?.furnitureTemplate?.Prototype as WallDecor;

    public bool Created => wallDecor.IsAlive();

    /// <summary>
    /// A decor that already has a record keeps it and only gets the new position. Otherwise IndexOf
    /// gives -1, the lookup gives null, and a new record is added.
    /// </summary>
    public static WallPlacement CreateWallPlacement(WallDecor decor, GridPointer pointer, BaseRoomSave save)
    {
        var placement = save.wallPlacements.ElementAtOrDefault(save.IndexOf(decor));
        if (placement == null)
            save.wallPlacements.Add(placement = new WallPlacement(decor, pointer));
        placement.position = pointer;
        placement.UpdatePlacement(decor, save);
        return placement;
    }

    public void UpdatePlacement(WallDecor decor, BaseRoomSave save) => furnitureID = decor.ID;

    public HashSet<Grid> GetGrids() => position.GetGridsHashed(Reference?.width ?? 1, Reference?.height ?? 1);

    public void Occupy(BaseRoomLocation? roomLoc) => TakenCells(roomLoc)?.UnionWith(GetGrids());

    /// <summary>
    /// The cells are worked out from the current position and size, so this has to run before
    /// either changes, or the old cells stay taken. Without a location or group it does nothing.
    /// </summary>
    public void Vacate(BaseRoomLocation? roomLoc) => TakenCells(roomLoc)?.ExceptWith(GetGrids());

    public void Load(BaseRoomLocation roomLoc)
    {
        // Reference is null unless the id belongs to a wall piece, so no other kind of furniture
        // is created here.
        if (!Created && Reference != null)
            wallDecor = GameData.Instance.CreateFurniture(furnitureID, roomLoc.Get()) as WallDecor;
        Place(roomLoc);
    }

    public void Place(BaseRoomLocation roomLoc)
    {
        if (!wallDecor.IsAlive())
            return;
        // The flip is set even if the position yields no point; moving, caching and OnPlace are
        // then skipped.
        wallDecor.Flipped = position.OnLeftWall;
        if (position.WallVectorPosition(roomLoc) is not (var point, true))
            return;
        wallDecor.Entity.Position = point + wallDecor.CenterPoint;
        position.FloorGroup(roomLoc)?.TryCacheWallObject(wallDecor, position.OnLeftWall);
        wallDecor.OnPlace(position);
    }

    /// <summary>
    /// Each group keeps separate sets of taken cells for its left and right walls, so the same cell
    /// can be taken on one and free on the other.
    /// </summary>
    private HashSet<Grid>? TakenCells(BaseRoomLocation? roomLoc) =>
        position.FloorGroup(roomLoc)?.TakenWallCells(position.OnLeftWall);
}
