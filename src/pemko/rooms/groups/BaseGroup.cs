/// <summary>A rectangle of tiles, with the cells that are taken and the objects that stand on it.</summary>
public abstract class BaseGroup
{
    public BaseRoom? room;
    public SortLayer sortingLayer = SortLayer.Default;

    public List<ITileObject> CachedTileObjects { get; } = [];

    /// <summary>The blank cells, and the footprints of everything but rugs.</summary>
    public HashSet<Grid> OccupiedGrids { get; } = [];

    /// <summary>Cells that take furniture but are not offered to activities.</summary>
    public HashSet<Grid> ReservedGrids { get; } = [];

    public abstract GridType GridType { get; }

    /// <summary>The kind of floor under the group.</summary>
    public virtual GridType BaseGridType => GridType;

    public virtual int Width => 1;

    public virtual int Height => 1;

    public virtual Grid Size => new(Width, Height);

    public abstract SpecialGrid[] SpecialGrids { get; }

    public virtual int TotalGrids => Width * Height - SpecialGrids.Length;

    /// <summary>The centre of cell (0, 0), from the room's pivot or from the piece that carries the group.</summary>
    public virtual Vector3 Offset => Vector3.Zero;

    public abstract GridPointer.PointerType PointerType { get; }

    /// <summary>The group's number in addresses, or -1.</summary>
    public abstract int GroupNum { get; }

    public virtual bool HideSortingLayer => false;

    public Grid GroupLength => new(Width, Height);

    public HashSet<Grid> BlankGrids => [.. BlankEntries];

    public int NumOfBlankGrids => BlankEntries.Count();

    private IEnumerable<Grid> BlankEntries => SpecialGrids
        .Where(special => special.gridType == SpecialGrid.SGridType.Blank)
        .Select(special => special.grid);

    public virtual void TryCacheTileObject(ITileObject tileObject)
    {
        if (!CachedTileObjects.Contains(tileObject))
            CachedTileObjects.Add(tileObject);
    }

    /// <summary>Forgets what is taken, apart from the group's own special cells.</summary>
    public virtual void CacheBaseGrids()
    {
        OccupiedGrids.Clear();
        ReservedGrids.Clear();
        foreach (var special in SpecialGrids)
            (special.gridType == SpecialGrid.SGridType.Blank ? OccupiedGrids : ReservedGrids).Add(special);
    }

    public virtual void CacheOccupiedGrids(FurniturePlacement placement)
    {
        if (!placement.IsRug)
            CacheOccupiedGrids(placement.GetGrids());
    }

    public void CacheOccupiedGrids(IEnumerable<Grid> cells) => OccupiedGrids.UnionWith(cells);

    public void CacheOccupiedGrids(Grid pos, int w, int h) => CacheOccupiedGrids(pos.GetGrids(w, h));

    /// <summary>A rug took no cells, so it frees none: they may belong to whatever stands on it.</summary>
    public void RemoveOccupiedCache(FurniturePlacement placement)
    {
        if (!placement.IsRug)
            RemoveOccupiedCache(placement.GetGrids());
    }

    public void RemoveOccupiedCache(IEnumerable<Grid> cells) => OccupiedGrids.ExceptWith(cells);

    public void RemoveOccupiedCache(Grid pos, int w, int h) => RemoveOccupiedCache(pos.GetGrids(w, h));

    public virtual bool OutOfBounds(Grid cell) => !cell.Within(Size);

    /// <summary>Whether any cell is outside the group or is taken.</summary>
    public bool OutOfBounds(HashSet<Grid> cells) => cells.Any(OutOfBounds) || cells.Overlaps(OccupiedGrids);

    /// <summary>Whether any cell is outside the group, taken or not.</summary>
    public bool OutOfBounds(IReadOnlyList<Grid> cells) => cells.Any(OutOfBounds);

    public bool CanPlace(HashSet<Grid> cells, bool reservedCheck)
    {
        if (reservedCheck && cells.Overlaps(ReservedGrids))
            return false;
        var free = true;
        foreach (var cell in cells.Where(OccupiedGrids.Contains))
        {
            Log.Trace(cell.ToString());
            free = false;
        }
        return free;
    }

    public SpecialGrid.SGridType SGridType(Grid cell) =>
        Array.Find(SpecialGrids, special => special.grid == cell).gridType;

    public bool IsBlank(Grid cell) => SGridType(cell) == SpecialGrid.SGridType.Blank;

    public bool IsBlank(IEnumerable<Grid> cells) => cells.Any(IsBlank);

    public GridPointer Pivot(int groupNum) => new(Grid.Zero, PointerType, groupNum);

    /// <summary>The cells that are neither taken nor reserved.</summary>
    public GridPointer[] GetBaseGrids(int groupNum) =>
    [
        .. new GridPointer(Grid.Zero, this, groupNum).GetPointers(Width, Height)
            .Where(pointer => !OccupiedGrids.Contains(pointer.grid) && !ReservedGrids.Contains(pointer.grid)),
    ];

    /// <summary>The cell and those straight above it on the screen, up to the group's edge.</summary>
    public Grid[] GridsBehind(Grid cell) => [.. cell.GridsBehind(Width).TakeWhile(behind => !OutOfBounds(behind))];

    public Grid[] GridsBehind(IEnumerable<Grid> cells) => [.. cells.SelectMany(GridsBehind).Distinct()];

    /// <summary>The placements on this group; nothing if the group is not part of that room.</summary>
    public virtual List<FurniturePlacement>? GetPlacements(BaseRoomSave roomSave) =>
        roomSave.roomLocation.GetSublocation() is BaseRoomLocation location
            ? PlacementsIn(roomSave, Array.IndexOf(location.g, this))
            : null;

    public virtual GridPointer GetHoveredLocation(Vector3 point, int groupNum) =>
        Pivot(groupNum).Shift(Grid.GetGrid(point - Offset));

    public virtual Vector3 GridPosition(Grid cell) => Offset + cell.IsoPoint;

    /// <summary>Gives the objects their drawing orders, from the back, and returns the next free one.</summary>
    public virtual int SortTileObjects(int baseNum)
    {
        CachedTileObjects.RemoveAll(static entry => entry.IfAlive() == null || entry.position.groupPointer < 0);
        if (CachedTileObjects is not [var only])
            return TestSort.Sort(baseNum, CachedTileObjects, sortingLayer);
        only.SetSortingLayer(sortingLayer, only is Rug ? Rug.SortingOrder : baseNum);
        return only.SortTileObject(baseNum);
    }

    protected List<FurniturePlacement>? PlacementsIn(BaseRoomSave roomSave, int groupNum) => groupNum < 0
        ? null
        : roomSave.furniturePlacements.FindAll(placement => placement.position.SameGroup(Pivot(groupNum)));
}
