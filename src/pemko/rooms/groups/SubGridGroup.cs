/// <summary>
/// The tiles that a piece carries, such as a tabletop. Its cells are numbered as they lie when the piece faces right,
/// so that nothing stored changes when the piece is turned.
/// </summary>
public class SubGridGroup : EditableGroup
{
    public BaseFurniture furniture = null!;

    /// <summary>The first drawing order of the objects on it; its piece sets this when that is sorted.</summary>
    public int baseSort;
    public bool differentFlippedOffset;
    public Vector3 flippedOffset;

    public override GridType GridType => GridType.Tabletop;

    public override GridType BaseGridType => GetBaseRoomGroup(furniture.attachedRoomLocation)?.GridType ?? GridType;

    public override Vector3 Offset => AbstractOffset(Orientation);

    public override GridPointer.PointerType PointerType => GridPointer.PointerType.Placement;

    public override int GroupNum => furniture.GetPlacementNum();

    public override bool HideSortingLayer => true;

    /// <summary>Which way its piece faces on the screen.</summary>
    public Orientation Orientation => furniture.RelativeOrientation;

    public Grid RelativePivot => RelativePivotAbstract(Orientation);

    public int RelativeWidth => Size.Turned(Orientation).x;

    public int RelativeHeight => Size.Turned(Orientation).y;

    /// <summary>Which of its own cells is nearest when its piece faces that way.</summary>
    public Grid RelativePivotAbstract(Orientation o) => RelativeGrid(Grid.Zero, o);

    public Vector3 AbstractOffset(Orientation o)
    {
        var origin = differentFlippedOffset && o.IsSpriteFlipped() ? flippedOffset : offset;
        return o.IsScaleFlipped() ? origin : origin with { X = -origin.X };
    }

    /// <summary>From a cell as it lies on the screen to the group's own numbering.</summary>
    public Grid RelativeGrid(Grid cell) => RelativeGrid(cell, Orientation);

    public Grid GlobalGrid(Grid cell, int w, int h) => GlobalGridAbstract(cell, w, h, Orientation);

    /// <summary>From the stored first cell of something w by h on the screen to its nearest cell there.</summary>
    public Grid GlobalGridAbstract(Grid cell, int w, int h, Orientation o) => o switch
    {
        Orientation.UP => new Grid(cell.y, Width - cell.x - h),
        Orientation.LEFT => new Grid(Width - cell.x - w, Height - cell.y - h),
        Orientation.DOWN => new Grid(Height - cell.y - w, cell.x),
        _ => cell,
    };

    /// <summary>The floor under the whole stack.</summary>
    public GridGroup? GetBaseRoomGroup(BaseRoomLocation? roomLoc) =>
        furniture.GetPlacement()?.position.GetGroup(roomLoc) switch
        {
            SubGridGroup below => below.GetBaseRoomGroup(roomLoc),
            var floor => floor as GridGroup,
        };

    public override List<FurniturePlacement>? GetPlacements(BaseRoomSave roomSave) =>
        PlacementsIn(roomSave, roomSave.IndexOf(furniture));

    public override GridPointer GetHoveredLocation(Vector3 point, int groupNum) =>
        Pivot(groupNum).Shift(RelativeGrid(Grid.GetGrid(point - Offset)));

    public override int SortTileObjects(int baseNum) => base.SortTileObjects(baseSort);

    private Grid RelativeGrid(Grid cell, Orientation o) => o switch
    {
        Orientation.UP => new Grid(Width - 1 - cell.y, cell.x),
        Orientation.LEFT => new Grid(Width - 1 - cell.x, Height - 1 - cell.y),
        Orientation.DOWN => new Grid(cell.y, Height - 1 - cell.x),
        _ => cell,
    };
}
