/// <summary>The footprint of a tile object.</summary>
public static class TileObjectExtensions
{
    public static GridPointer[] GetGrids(ITileObject tileObject) =>
        tileObject.position.GetPointers(tileObject.objWidth, tileObject.objHeight);

    public static HashSet<Grid> GetGridsHashed(this ITileObject tileObject) =>
        tileObject.position.GetGridsHashed(tileObject.objWidth, tileObject.objHeight);

    /// <summary>
    /// The group's type and number must match as well as the cell, so cell (2, 3) of another group
    /// does not count as an overlap.
    /// </summary>
    public static bool Overlap(this ITileObject tileObject, GridPointer pointer) =>
        pointer.Overlap(GetGrids(tileObject));
}
