/// <summary>The record of one piece that stands on the floor, or on another piece.</summary>
public sealed partial class FurniturePlacement
{
    private const int DeepestStack = 8;

    /// <summary>On a host, the facing is relative to the host's.</summary>
    public FurnitureRef reference;
    public GridPointer position;
    public string saveJson = "";

    [NotSaved]
    public BaseFurniture? furniture;

    [NotSaved]
    public FurniturePlacement? parent;

    public FurniturePlacement() { }

    public FurniturePlacement(BaseFurniture furniture, GridPointer position) =>
        (this.furniture, this.position, reference) = (furniture, position, new FurnitureRef(furniture));

    public bool Created => furniture.IsAlive();

    public FurnitureItem.FurnitureType furnType =>
        reference.GetFurnitureRef()?.furnType ?? FurnitureItem.FurnitureType.Misc;

    public bool IsRug => furnType == FurnitureItem.FurnitureType.Rug;

    public bool Disabled => reference.id < 0;

    public GridPointer[] RelativeGrids => reference.GetGrids(position);

    /// <summary>A piece that moves keeps its record, and so its number, by which the pieces on it address it.</summary>
    public static FurniturePlacement CreateFurniturePlacement(
        BaseFurniture piece, GridPointer pointer, BaseRoomSave save)
    {
        var placement = save.furniturePlacements.ElementAtOrDefault(save.IndexOf(piece));
        if (placement == null)
            save.furniturePlacements.Add(placement = new FurniturePlacement(piece, pointer));
        placement.position = pointer;
        placement.UpdatePlacement(piece, save);
        return placement;
    }

    public void UpdatePlacement(BaseFurniture piece, BaseRoomSave save)
    {
        reference = new FurnitureRef(piece);
        parent = Parent(save);
    }

    public HashSet<Grid> GetGrids() => position.GetGridsHashed(reference.TrueWidth, reference.TrueHeight);

    /// <summary>Whether it shares a cell with a footprint of that size at that address.</summary>
    public bool Meets(GridPointer pointer, Grid size)
    {
        if (!position.SameGroup(pointer))
            return false;
        var (apart, own) = (pointer.grid.Subtract(position.grid), reference.TrueSize);
        return apart.x < own.x && -apart.x < size.x && apart.y < own.y && -apart.y < size.y;
    }

    public FurniturePlacement? Parent(BaseRoomSave save) => position.Host(save);

    public int PlacementIndex(BaseRoomSave save) => save.furniturePlacements.IndexOf(this);

    /// <summary>The placements that stand on this one; then, if asked for, those that stand on each of them.</summary>
    public List<FurniturePlacement> Children(BaseRoomSave save, bool recursive = false)
    {
        var index = PlacementIndex(save);
        var children = save.furniturePlacements.FindAll(other =>
            other.position.OnHost && other.position.groupPointer == index);
        return recursive ? [.. children, .. children.SelectMany(child => child.Children(save, true))] : children;
    }

    /// <summary>The piece at the bottom of the stack that this one stands on, and how far down it is.</summary>
    public (FurniturePlacement? root, int depth) Root(BaseRoomSave save)
    {
        var below = Parent(save);
        for (var depth = 1; below != null && depth <= DeepestStack; depth++, below = below.Parent(save))
            if (below.position.OnFloor)
                return (below, depth);
        return default;
    }

    /// <summary>Whether it has its cells to itself. Rugs share with anything, and a plot is never given up.</summary>
    public bool IsValid(BaseRoomSave save) =>
        furnType is FurnitureItem.FurnitureType.Plot or FurnitureItem.FurnitureType.Rug
        || !save.furniturePlacements.Exists(other =>
            other != this && other is { Disabled: false, IsRug: false } && other.Meets(position, reference.TrueSize));

    public bool Valid(BaseRoomLocation roomLoc) =>
        position.IsEmpty(roomLoc, reference.TrueWidth, reference.TrueHeight, this);

    /// <summary>Which way it faces on the screen.</summary>
    public Orientation GetRelativeOrientation(BaseRoomLocation roomLoc) => position.Host(roomLoc) is { } host
        ? reference.orientation.Shift((int)host.GetRelativeOrientation(roomLoc))
        : reference.orientation;

    public (Vector3 position, bool ok) VectorPosition(BaseRoomLocation roomLoc, bool local = false) =>
        position.VectorPosition(roomLoc, reference.AbstractSize(GetRelativeOrientation(roomLoc)), local);

    /// <summary>The ring of tiles around the footprint, without its corners.</summary>
    public GridPointer[] GetPointersAround() =>
    [
        .. GetPointersAround(Orientation.RIGHT),
        .. GetPointersAround(Orientation.LEFT),
        .. GetPointersAround(Orientation.UP),
        .. GetPointersAround(Orientation.DOWN),
    ];

    /// <summary>The tiles that it would look at if it faced that way.</summary>
    public GridPointer[] GetPointersAround(Orientation side)
    {
        var (w, h) = (reference.TrueWidth, reference.TrueHeight);
        return side switch
        {
            Orientation.RIGHT => position.Shift(0, -1).GetPointers(w, 1),
            Orientation.UP => position.Shift(-1, 0).GetPointers(1, h),
            Orientation.LEFT => position.Shift(0, h).GetPointers(w, 1),
            _ => position.Shift(w, 0).GetPointers(1, h),
        };
    }

    public HashSet<Grid> GetGridsAround(Orientation side) =>
        [.. GetPointersAround(side).Select(pointer => pointer.grid)];
}
