/// <summary>A room's floor, with a wall along each far edge. Whatever is flipped, or ends in F, is the left.</summary>
public class GridGroup : EditableGroup
{
    /// <summary>The height of the wall in tiles; 0 for none.</summary>
    public int wallGroup;
    public int wallGroupF;
    public GridType gType = GridType.Indoors;
    public Grid[] hiddenWallGrids = [];
    public Grid[] hiddenWallGridsF = [];
    public SortLayer wallSortingLayer = SortLayer.Wall;

    public HashSet<Grid> OccupiedWallGrids { get; } = [];

    public HashSet<Grid> OccupiedWallGridsF { get; } = [];

    public List<WallDecor> CachedWallObjects { get; } = [];

    public List<WallDecor> CachedWallObjectsF { get; } = [];

    public override GridType GridType => gType;

    public override GridPointer.PointerType PointerType => GridPointer.PointerType.Room;

    public override int GroupNum => room == null ? -1 : Array.IndexOf(room.roomLocation.g, this);

    public virtual bool HideGridType => false;

    public List<WallDecor> WallObjects(bool flipped) => flipped ? CachedWallObjectsF : CachedWallObjects;

    public HashSet<Grid> TakenWallCells(bool flipped) => flipped ? OccupiedWallGridsF : OccupiedWallGrids;

    public Grid WallSize(bool flipped) => flipped ? new Grid(Width, wallGroupF) : new Grid(Height, wallGroup);

    public override void CacheBaseGrids()
    {
        base.CacheBaseGrids();
        OccupiedWallGrids.Clear();
        OccupiedWallGridsF.Clear();
        CacheOccupiedWallGrids(hiddenWallGrids);
        CacheOccupiedWallGridsF(hiddenWallGridsF);
    }

    public virtual void TryCacheWallObject(WallDecor decor, bool flipped)
    {
        if (!WallObjects(flipped).Contains(decor))
            WallObjects(flipped).Add(decor);
    }

    /// <summary>The cell of the right wall and the cell of the left wall under a point of the room.</summary>
    public virtual Grid[] GetHoveredWallGrids(Vector3 point) =>
        [Grid.GetWallGrid(point - WallPivot(false), false), Grid.GetWallGrid(point - WallPivot(true), true)];

    public virtual bool OutOfWallBounds(Grid cell) => !cell.Within(WallSize(false));

    public virtual bool OutOfWallBoundsF(Grid cell) => !cell.Within(WallSize(true));

    /// <summary>Whether any cell is off the wall or is taken.</summary>
    public bool OutOfWallBounds(HashSet<Grid> cells, bool flipped) =>
        cells.Any(flipped ? OutOfWallBoundsF : OutOfWallBounds) || cells.Overlaps(TakenWallCells(flipped));

    public void CacheOccupiedWallGrids(IEnumerable<Grid> cells) => OccupiedWallGrids.UnionWith(cells);

    public void CacheOccupiedWallGridsF(IEnumerable<Grid> cells) => OccupiedWallGridsF.UnionWith(cells);

    public void RemoveOccupiedWallGrids(IEnumerable<Grid> cells) => OccupiedWallGrids.ExceptWith(cells);

    public void RemoveOccupiedWallGridsF(IEnumerable<Grid> cells) => OccupiedWallGridsF.ExceptWith(cells);

    /// <summary>The centre of the wall's cell (0, 0), from the room's pivot.</summary>
    public Vector3 WallPivot(bool flipped) => flipped
        ? GridPosition(new Grid(0, Height)) + Grid.WidthOffset / 2
        : GridPosition(new Grid(Width, Height)) - Grid.HeightOffset / 2;

    public void ToggleWallGrid(Grid cell, bool flipped)
    {
        ref var hidden = ref flipped ? ref hiddenWallGridsF : ref hiddenWallGrids;
        hidden = hidden.Contains(cell) ? [.. hidden.Except([cell])] : [.. hidden, cell];
    }
}
