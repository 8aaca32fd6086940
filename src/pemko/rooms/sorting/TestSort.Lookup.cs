// Which tile of each group is under a point.
public static partial class TestSort
{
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
        Jobs.For(tiles.Length, (tiles, candidates, point), static (job, i) =>
            job.tiles[i] = job.candidates[i].TileAt(job.point));
        return tiles;
    }

    /// <summary>For each floor group, the first cell of a wall piece of that size centred on the point.</summary>
    public static HoveredTile[] HoveredWallPointers(BaseRoomLocation roomLoc, Vector3 point, int w, int h)
    {
        var floors = roomLoc.nativeGroups;
        var tiles = new HoveredTile[floors.Length];
        Jobs.For(tiles.Length, (tiles, floors, point: point - roomLoc.Pivot, size: new Grid(w, h)), static (job, i) =>
            job.tiles[i] = WallTileAt(job.floors[i], i, job.point, job.size, flipped: false)
                ?? WallTileAt(job.floors[i], i, job.point, job.size, flipped: true)
                ?? HoveredTile.Miss);
        return tiles;
    }

    private static HoveredTile? WallTileAt(GridGroup floor, int number, Vector3 point, Grid size, bool flipped)
    {
        var cell = Grid.GetWallGrid(point - floor.WallPivot(flipped) - size.WallIsoPoint(flipped) / 2, flipped);
        return cell.Within(floor.WallSize(flipped)) ? new HoveredTile(cell.x, cell.y, number, flipped ? 1 : 0) : null;
    }

    /// <summary>One group as it lies in the world.</summary>
    private readonly record struct GroupO(Vector3 Origin, Grid Size, int Number, int Marker)
    {
        public HoveredTile TileAt(Vector3 point)
        {
            var cell = Grid.GetGrid(point - Origin);
            return cell.Within(Size) ? new HoveredTile(cell.x, cell.y, Number, Marker) : HoveredTile.Miss;
        }
    }
}
