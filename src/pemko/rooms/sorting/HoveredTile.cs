/// <summary>The tile of one group that lies under a point.</summary>
/// <param name="Marker">
/// On the floor, -1 for a floor group or the facing of the piece that carries the group; on a wall, 1 for the left.
/// </param>
public readonly record struct HoveredTile(int X, int Y, int Group, int Marker)
{
    public const int FloorMarker = -1;

    public static HoveredTile Miss => new(-1, -1, -1, -1);

    public bool Hit => X >= 0;

    public GridPointer WallPointer => GridPointer.OnWall(new Grid(X, Y), Marker > 0, Group);

    /// <summary>The address as it would be stored: on a carried group, in that group's own numbering.</summary>
    public GridPointer Pointer(BaseRoomLocation roomLoc)
    {
        var type = Marker == FloorMarker ? GridPointer.PointerType.Room : GridPointer.PointerType.Placement;
        var pointer = new GridPointer(new Grid(X, Y), type, Group);
        return pointer.GetGroup(roomLoc) is SubGridGroup carried
            ? pointer.FromGrid(carried.RelativeGrid(pointer.grid))
            : pointer;
    }
}
