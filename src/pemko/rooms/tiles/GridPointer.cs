/// <summary>
/// The address of a tile in a room: a cell of a floor group, or of the group that a placed piece carries. On a wall
/// the type names the side instead (Room the right wall, Placement the left) and the group is the floor below.
/// </summary>
public partial record struct GridPointer
{
    public PointerType pointerType;
    public Grid grid;
    public int groupPointer;

    public GridPointer(Grid grid, PointerType pointerType, int groupPointer) =>
        (this.grid, this.pointerType, this.groupPointer) = (grid, pointerType, groupPointer);

    public GridPointer(Grid grid, BaseGroup? group, int groupPointer)
        : this(grid, groupPointer < 0 || group == null ? PointerType.Invalid : group.PointerType, groupPointer)
    {
    }

    public enum PointerType
    {
        Room,
        Placement,
        Invalid,
    }

    public static GridPointer Invalid => new(Grid.Zero, PointerType.Invalid, -1);

    public readonly bool OnFloor => pointerType == PointerType.Room;

    public readonly bool OnHost => pointerType == PointerType.Placement;

    /// <summary>For the address of a wall cell.</summary>
    public readonly bool OnLeftWall => pointerType == PointerType.Placement;

    public readonly int Seed => groupPointer * 1000 + grid.x * 100 + grid.y;

    public static GridPointer OnWall(Grid grid, bool left, int groupPointer) =>
        new(grid, left ? PointerType.Placement : PointerType.Room, groupPointer);

    /// <summary>Whether each of the first <paramref name="limit"/> of one list is in the other.</summary>
    public static bool Same(IEnumerable<GridPointer> list1, IEnumerable<GridPointer> list2, int limit) =>
        list1.Take(limit).All(list2.Contains);

    public readonly GridPointer Shift(int x, int y) => FromGrid(grid.Shift(x, y));

    public readonly GridPointer Shift(Grid by) => Shift(by.x, by.y);

    public readonly GridPointer FromGrid(Grid cell) => this with { grid = cell };

    public readonly GridPointer[] FromGrids(IEnumerable<Grid> cells) => [.. cells.Select(FromGrid)];

    public readonly HashSet<Grid> GetGridsHashed(int w, int h) => [.. grid.GetGrids(w, h)];

    /// <summary>The footprint that starts here, x running fastest.</summary>
    public readonly GridPointer[] GetPointers(int w, int h)
    {
        var size = new Grid(w, h);
        var pointers = new GridPointer[size.Size];
        for (var i = 0; i < pointers.Length; i++)
            pointers[i] = Shift(size.Index(i));
        return pointers;
    }

    public readonly HashSet<GridPointer> GetPointersHashed(int w, int h) => [.. GetPointers(w, h)];

    public readonly GridPointer[] BackGrids(int w, int h) => FromGrids(grid.BackGrids(w, h));

    public readonly GridPointer[] GridsBehind(int length) => FromGrids(grid.GridsBehind(length));

    public readonly GridPointer[] GridsBehind(int w, int h, int length) =>
        FromGrids(grid.BackGrids(w, h).SelectMany(cell => cell.GridsBehind(length)));

    public readonly HashSet<Grid> GridsBehindHashed(int w, int h, int length) =>
        [.. GridsBehind(w, h, length).Select(pointer => pointer.grid)];

    public readonly bool SameGroup(GridPointer other) =>
        pointerType == other.pointerType && groupPointer == other.groupPointer;

    public readonly bool Overlap(GridPointer other) => this == other;

    public readonly bool Overlap(IEnumerable<GridPointer> others) => others.Contains(this);

    public readonly bool Overlap(FurniturePlacement placement) =>
        SameGroup(placement.position) && grid.Subtract(placement.position.grid).Within(placement.reference.TrueSize);

    public readonly AbsoluteLocation Get(SLocation sLocation) => new(sLocation, this);

    public readonly AbsoluteLocation Get(BaseRoomLocation roomLoc) => Get(roomLoc.Get());

    public readonly bool Equals(GridPointer other) => SameGroup(other) && grid == other.grid;

    public override readonly int GetHashCode() => ((int)pointerType * 397 ^ grid.GetHashCode()) * 397 ^ groupPointer;

    public override readonly string ToString() => $"({grid.x},{grid.y},{groupPointer})";
}
