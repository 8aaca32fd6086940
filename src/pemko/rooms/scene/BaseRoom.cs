/// <summary>The root of a scene with furniture in it.</summary>
public abstract partial class BaseRoom : SceneData
{
    /// <summary>The record keeps its choices in the order of these arrays.</summary>
    public WallpaperAnchor[] wallpaperAnchors = [];
    public FloorAnchor[] floorAnchors = [];

    public BaseRoomLocation roomLocation => (BaseRoomLocation)sublocation;

    public abstract GridGroup[] groups { get; }

    /// <summary>
    /// While the location has no save record, each read gives a new copy of the default layout, so
    /// a change made through it is lost and two reads give different lists.
    /// </summary>
    public BaseRoomSave RoomSave => roomLocation.RoomSave;

    public List<FurniturePlacement> furniturePlacements => RoomSave.furniturePlacements;

    public List<WallPlacement> wallPlacements => RoomSave.wallPlacements;

    public int NumOfFurniture() => furniturePlacements.Count;

    public override Steps _LoadInitialPhase()
    {
        // The tiles must be known before the pieces load. This costs nothing when the groups were
        // already worked out for the current save.
        roomLocation.EnsureCaches();
        yield return Wait.For(base._LoadInitialPhase());
        // Sorting is left out here because the later phases sort once the activities are there
        // too.
        yield return Wait.For(_LoadRoom(sortSprites: false));
    }

    public override Steps _LoadActivities()
    {
        yield return Wait.For(base._LoadActivities());
        SortSprites(alsoSortActivities: true);
    }

    public override Steps _LoadEndPhase()
    {
        yield return Wait.For(base._LoadEndPhase());
        SortSprites(alsoSortActivities: true);
        SortWalls();
    }

    public override Steps Unload()
    {
        yield return Wait.For(base.Unload());
        yield return Wait.For(ClearRoom());
    }

    public abstract Steps _LoadRoom(bool sortSprites);

    public abstract Steps ClearRoom();

    /// <summary>Activities stand on tiles like anything else, so they are sorted either way.</summary>
    public abstract void SortSprites(bool alsoSortActivities = true);

    public abstract void SortWalls();

    public virtual void SaveAnchors() => RoomSave.ReadAnchors(this);

    public virtual void LoadAnchors()
    {
        foreach (var (i, anchor) in wallpaperAnchors.Index())
            anchor.Restore(RoomSave.wallpaperAnchors, i);
        foreach (var (i, anchor) in floorAnchors.Index())
            anchor.Restore(RoomSave.floorAnchors, i);
    }

    public (bool found, BaseFurniture? piece) GetFurnitureAtPos(GridPointer pointer)
    {
        // The first match in record order wins. The living test comes first because a placement
        // keeps its record, but has no piece, while the room is cleared.
        var piece = furniturePlacements.Find(placement =>
            placement.furniture.IsAlive()
            && placement.position.SameGroup(pointer)
            && pointer.grid.Overlap(placement.furniture.GetGrids))?.furniture;
        return (piece != null, piece);
    }

    public ITileObject? GetTileObject(GridPointer pointer)
    {
        // An address on a host can only hold furniture, so fixtures and activities are left out.
        // On the floor the order is fixtures, then living activities, then furniture, and the
        // first that covers the tile is returned, or null if none does.
        var standing = pointer.OnHost
            ? []
            : sceneObjects.OfType<ITileObject>().Concat(createdActivities.Where(Liveness.IsAlive));
        return standing.FirstOrDefault(tileObject => tileObject.Overlap(pointer)) ?? GetFurnitureAtPos(pointer).piece;
    }

    /// <summary>Pieces are not children of the scene, and would otherwise outlive it.</summary>
    protected override void OnDestroy()
    {
        base.OnDestroy();
        foreach (var piece in furniture)
            piece.Entity.Destroy();
    }
}
