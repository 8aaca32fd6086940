// Which tile of each group is under a point.
public static partial class TestSort
{
    /// <summary>Every kind of surface.</summary>
    public const GridType AnySurface = (GridType)~0;

    /// <summary>The first address under the point, among groups of those kinds, that the test lets through.</summary>
    public static GridPointer? PointerUnder(
        BaseRoomLocation roomLoc, Vector3 point, GridType surfaces, Func<GridPointer, bool>? accept = null)
    {
        foreach (var tile in HoveredPointers(roomLoc, point, surfaces))
            if (tile.Hit && tile.Pointer(roomLoc) is var pointer && (accept?.Invoke(pointer) ?? true))
                return pointer;
        return null;
    }

    /// <summary>The wall cell under the point, if it is over a wall.</summary>
    public static GridPointer? WallPointerUnder(BaseRoomLocation roomLoc, Vector3 point) =>
        HoveredWallPointers(roomLoc, point, 1, 1).Where(tile => tile.Hit).Select(tile => (GridPointer?)tile.WallPointer)
            .FirstOrDefault();

    /// <summary>One answer for each group of an accepted kind: first the carried groups, then the floors.</summary>
    public static HoveredTile[] HoveredPointers(
        BaseRoomLocation roomLoc, Vector3 point, GridType surfaces, bool carriedGroups = true)
    {
        List<GroupO> candidates = [];
        var placements = roomLoc.RoomSave.furniturePlacements;
        for (var i = 0; carriedGroups && i < placements.Count; i++)
        {
            if (placements[i].furniture.IfAlive()?.CarriedGroup is not { } group || (group.GridType & surfaces) == 0)
                continue;
            var origin = group.furniture.Entity.Position + group.Offset;
            candidates.Add(new GroupO(origin, group.Size.Turned(group.Orientation), i, (int)group.Orientation));
        }
        foreach (var (i, floor) in roomLoc.nativeGroups.Index())
            if ((floor.GridType & surfaces) != 0)
                candidates.Add(new GroupO(roomLoc.Pivot + floor.Offset, floor.Size, i, HoveredTile.FloorMarker));

        var tiles = new HoveredTile[candidates.Count];
        Jobs.For(tiles.Length, new GetPointersJob(candidates, point, tiles), static (job, i) => job.Run(i));
        return tiles;
    }

    /// <summary>For each floor group, the first cell of a wall piece of that size centred on the point.</summary>
    public static HoveredTile[] HoveredWallPointers(BaseRoomLocation roomLoc, Vector3 point, int w, int h)
    {
        var floors = roomLoc.nativeGroups;
        var tiles = new HoveredTile[floors.Length];
        var lookup = new GetWallPointersJob(floors, point - roomLoc.Pivot, new Grid(w, h), tiles);
        Jobs.For(tiles.Length, lookup, static (job, i) => job.Run(i));
        return tiles;
    }

    /// <summary>One group as it lies in the world.</summary>
    private readonly record struct GroupO(Vector3 Origin, Grid Size, int Number, int Marker);

    /// <summary>Finds the tile of each group.</summary>
    private readonly record struct GetPointersJob(List<GroupO> Groups, Vector3 Point, HoveredTile[] Tiles)
    {
        public void Run(int i)
        {
            var (origin, size, number, marker) = Groups[i];
            var cell = Grid.GetGrid(Point - origin);
            Tiles[i] = cell.Within(size) ? new HoveredTile(cell.x, cell.y, number, marker) : HoveredTile.Miss;
        }
    }

    /// <summary>Finds the wall cell above each floor, trying the right wall first.</summary>
    private readonly record struct GetWallPointersJob(GridGroup[] Floors, Vector3 Point, Grid Size, HoveredTile[] Tiles)
    {
        public void Run(int i) => Tiles[i] = OnWall(i, flipped: false) ?? OnWall(i, flipped: true) ?? HoveredTile.Miss;

        private HoveredTile? OnWall(int i, bool flipped)
        {
            var floor = Floors[i];
            var cell = Grid.GetWallGrid(Point - floor.WallPivot(flipped) - Size.WallIsoPoint(flipped) / 2, flipped);
            return cell.Within(floor.WallSize(flipped)) ? new HoveredTile(cell.x, cell.y, i, flipped ? 1 : 0) : null;
        }
    }
}
