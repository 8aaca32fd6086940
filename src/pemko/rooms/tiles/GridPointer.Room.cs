// What an address means in a given room. An address that leads nowhere gives nothing or false, and never throws.
public partial record struct GridPointer
{
    public readonly bool GroupExists(BaseRoomLocation? roomLoc) => GetGroup(roomLoc) != null;

    /// <summary>The group of a piece is found only while the piece exists.</summary>
    public readonly BaseGroup? GetGroup(BaseRoomLocation? roomLoc) =>
        OnFloor ? FloorGroup(roomLoc) : Host(roomLoc)?.furniture.IfAlive()?.CarriedGroup;

    /// <summary>The floor group of this number: the one that a wall address hangs above.</summary>
    public readonly GridGroup? FloorGroup(BaseRoomLocation? roomLoc) =>
        roomLoc?.nativeGroups.ElementAtOrDefault(groupPointer);

    /// <summary>The placement that carries the addressed group, if one does.</summary>
    public readonly FurniturePlacement? Host(BaseRoomLocation? roomLoc) => OnHost ? Host(roomLoc?.RoomSave) : null;

    public readonly FurniturePlacement? Host(BaseRoomSave? save) =>
        OnHost ? save?.furniturePlacements.ElementAtOrDefault(groupPointer) : null;

    public readonly GridType GridType(BaseRoomLocation? roomLoc) => GetGroup(roomLoc)?.GridType ?? default;

    /// <summary>The kind of floor under the address, whatever is stacked between.</summary>
    public readonly GridType SurfaceBelow(BaseRoomLocation roomLoc, bool onWall) =>
        (onWall ? FloorGroup(roomLoc) : GetGroup(roomLoc))?.BaseGridType ?? default;

    /// <summary>Whether the cell exists, taken or not.</summary>
    public readonly bool Valid(BaseRoomLocation? roomLoc) => OnFloor
        ? FloorGroup(roomLoc) is { } floor && !floor.OutOfBounds(grid) && !floor.IsBlank(grid)
        : Host(roomLoc)?.reference.CarriedGroup?.OutOfBounds(grid) == false;

    /// <summary>Whether every cell of the footprint exists and is free.</summary>
    public readonly bool Valid(BaseRoomLocation? roomLoc, int w, int h)
    {
        roomLoc?.EnsureCaches();
        var group = GetGroup(roomLoc) ?? Host(roomLoc)?.reference.CarriedGroup;
        return group?.OutOfBounds(GetGridsHashed(w, h)) == false;
    }

    public readonly bool NoFurniture(BaseRoomLocation roomLoc, FurniturePlacement? except = null) =>
        IsEmpty(roomLoc, 1, 1, except);

    public readonly bool IsEmpty(BaseRoomLocation roomLoc, FurniturePlacement? except = null) =>
        NoFurniture(roomLoc, except);

    /// <summary>Whether no piece covers any of the footprint. Rugs count.</summary>
    public readonly bool IsEmpty(BaseRoomLocation roomLoc, int w, int h, FurniturePlacement? except = null)
    {
        foreach (var placement in roomLoc.RoomSave.furniturePlacements)
            if (placement != except && placement.Meets(this, new Grid(w, h)))
                return false;
        return true;
    }

    public readonly List<FurniturePlacement> GetPlacements(
        BaseRoomLocation roomLoc, FurniturePlacement? except = null) =>
        [.. roomLoc.RoomSave.furniturePlacements.Where(placement => placement != except).Where(Overlap)];

    /// <summary>Whether everything that stands on the piece's footprint here would share its cells with it.</summary>
    public readonly bool Placeable(BaseRoomLocation roomLoc, BaseFurniture piece)
    {
        var footprint = GetGridsHashed(piece.TrueWidth, piece.TrueHeight);
        return GetGroup(roomLoc) is { } group
            && !group.IsBlank(footprint)
            && group.CachedTileObjects
                .Where(other => other.IfAlive() != null && other != piece && footprint.Overlaps(other.GetGrids))
                .All(other => other is BaseFurniture furniture && furniture.Overlappable(piece));
    }

    /// <param name="local">Whether to measure from the room's pivot rather than from the world's origin.</param>
    public readonly (Vector3 position, bool ok) VectorPosition(BaseRoomLocation? roomLoc, bool local = false) =>
        VectorPosition(roomLoc, new Grid(1, 1), local);

    /// <summary>Where the nearest tile is of a footprint that has that size on the screen.</summary>
    public readonly (Vector3 position, bool ok) VectorPosition(BaseRoomLocation? roomLoc, Grid size, bool local)
    {
        if (roomLoc == null)
            return default;
        if (OnFloor && FloorGroup(roomLoc) is { } floor)
            return ((local ? Vector3.Zero : roomLoc.Pivot) + floor.GridPosition(grid), true);
        if (Host(roomLoc) is not { reference.CarriedGroup: { } carried } host)
            return default;
        var facing = host.GetRelativeOrientation(roomLoc);
        var (origin, ok) = host.VectorPosition(roomLoc, local);
        var cell = carried.GlobalGridAbstract(grid, size.x, size.y, facing);
        return (origin + carried.AbstractOffset(facing) + cell.IsoPoint, ok);
    }

    public readonly (Vector3 position, bool ok) WallVectorPosition(BaseRoomLocation roomLoc, bool local = false)
    {
        if (pointerType == PointerType.Invalid || FloorGroup(roomLoc) is not { } floor)
            return default;
        var origin = local ? Vector3.Zero : roomLoc.Pivot;
        return (origin + floor.WallPivot(OnLeftWall) + grid.WallIsoPoint(OnLeftWall), true);
    }
}
