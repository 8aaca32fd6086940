/// <summary>The address of a tile anywhere in the world. Outside a room it answers nothing, or false.</summary>
public record struct AbsoluteLocation
{
    public SLocation location;
    public GridPointer position;

    public AbsoluteLocation(SLocation location, GridPointer position) =>
        (this.location, this.position) = (location, position);

    public readonly BaseGroup? GetGroup => position.GetGroup(Room);

    public readonly GridType GridType => position.GridType(Room);

    public readonly bool Valid => position.Valid(Room);

    public readonly List<FurniturePlacement>? GetFurniture => Room is { } room ? position.GetPlacements(room) : null;

    /// <summary>
    /// Looked up afresh on each read, and null when the sublocation is not a BaseRoomLocation; the
    /// null or false answers of the other members rest on that.
    /// </summary>
    private readonly BaseRoomLocation? Room => location.GetSublocation() as BaseRoomLocation;

    /// <summary>The floor tile under a point of the world.</summary>
    public static AbsoluteLocation GrabLocation(Vector3 point)
    {
        var place = LocationHandler.Instance.GetVectorLocation(point);
        var groups = (place as BaseRoomLocation)?.nativeGroups ?? [];
        // Groups are tried in order, and the first whose bounds hold the cell wins. With no room
        // the array is empty, so a null place is not dereferenced in the loop.
        for (var i = 0; i < groups.Length; i++)
        {
            var hovered = groups[i].GetHoveredLocation(point - place!.Pivot, i);
            if (!groups[i].OutOfBounds(hovered.grid))
                return hovered.Get(place.Get());
        }
        // A miss keeps the location, but its pointer has type Invalid and group -1, so it resolves
        // to no group.
        return GridPointer.Invalid.Get(place?.Get() ?? default);
    }

    public readonly AbsoluteLocation Shift(int x, int y) => new(location, position.Shift(x, y));

    public readonly AbsoluteLocation Shift(Grid grid) => Shift(grid.x, grid.y);

    public readonly AbsoluteLocation ReplaceGrid(Grid grid) => new(location, position.FromGrid(grid));

    public readonly AbsoluteLocation[] ReplaceGrids(IEnumerable<Grid> grids) => [.. grids.Select(ReplaceGrid)];

    public readonly AbsoluteLocation[] GetGrids(int w, int h) => ReplaceGrids(position.grid.GetGrids(w, h));

    /// <summary>
    /// For a 2 by 1 footprint at (0, 0) this gives (2, 0), (2, 1), (1, 1) and (0, 1).
    /// </summary>
    public readonly AbsoluteLocation[] BackGrids(int w, int h) => ReplaceGrids(position.grid.BackGrids(w, h));

    /// <summary>
    /// Repeats the back strip length times, each time one step of (1, 1) further: 2 by 1 with
    /// length 3 gives 12 cells, and length 0 gives none.
    /// </summary>
    public readonly AbsoluteLocation[] GridsBehind(int w, int h, int length) =>
        ReplaceGrids(position.grid.GridsBehind(w, h, length));

    public readonly bool Overlap(AbsoluteLocation other) => this == other;

    public readonly bool Overlap(IEnumerable<AbsoluteLocation> others) => others.Contains(this);

    /// <summary>
    /// Ignores the location, so the caller must know that both are in the same one.
    /// </summary>
    public readonly bool Overlap(GridPointer pointer) => position == pointer;

    public readonly bool Overlap(IEnumerable<GridPointer> pointers) => position.Overlap(pointers);

    public readonly bool Overlap(int placementNum) =>
        Room?.RoomSave.furniturePlacements.ElementAtOrDefault(placementNum) is { } placement
        && position.Overlap(placement);

    /// <summary>
    /// An activity that is null, not valid or placed by vector covers no tile here.
    /// </summary>
    public readonly bool Overlap(ActivitySave? activity) =>
        activity is { IsValid: true, positionType: not ActivitySave.PositionType.Vector }
        && activity.SLocation == location
        && Overlap(activity.RelativeGrids);

    public readonly bool NoActivities(ActivitySave? except = null)
    {
        // A cell outside a room counts as not free, so a failed lookup cannot pass for an empty
        // tile.
        if (Room == null)
            return false;
        var save = PemkoSave.Get;
        foreach (var npc in save.npcSaves)
            if (npc.activity != except && Overlap(npc.activity))
                return false;
        return save.activity == except || !Overlap(save.activity);
    }

    public readonly bool NoActivities(int w, int h, ActivitySave? except = null) =>
        GetGrids(w, h).All(cell => cell.NoActivities(except));

    public readonly bool IsEmpty() => IsEmpty(Room);

    /// <summary>
    /// Bounds and furniture are read from roomLoc, but activities through this address's own
    /// location, so roomLoc must be the room that the location names.
    /// </summary>
    public readonly bool IsEmpty(BaseRoomLocation? roomLoc) => CellIsFree(roomLoc, null, null);

    public readonly bool IsEmpty(BaseRoomLocation? roomLoc, FurniturePlacement? except) =>
        CellIsFree(roomLoc, except, null);

    public readonly bool IsEmpty(BaseRoomLocation? roomLoc, ActivitySave? except) => CellIsFree(roomLoc, null, except);

    public readonly bool IsEmpty(int w, int h) => FootprintIsFree(w, h, null, null);

    public readonly bool IsEmpty(int w, int h, FurniturePlacement? except) => FootprintIsFree(w, h, except, null);

    public readonly bool IsEmpty(int w, int h, ActivitySave? except) => FootprintIsFree(w, h, null, except);

    public readonly (Vector3 position, bool ok) VectorPosition(bool local = false) =>
        position.VectorPosition(Room, local);

    public override readonly string ToString() => $"{location} {position}";

    /// <summary>
    /// The null test must come first, since the furniture check reads the room's save without one.
    /// </summary>
    private readonly bool CellIsFree(BaseRoomLocation? room, FurniturePlacement? piece, ActivitySave? activity) =>
        room != null && position.Valid(room) && position.IsEmpty(room, piece) && NoActivities(activity);

    /// <summary>
    /// Activities come last because that step goes through the save's activities again for each of
    /// the w * h cells.
    /// </summary>
    private readonly bool FootprintIsFree(int w, int h, FurniturePlacement? piece, ActivitySave? activity) =>
        Room is { } room
        && position.Valid(room, w, h)
        && position.IsEmpty(room, w, h, piece)
        && NoActivities(w, h, activity);
}
