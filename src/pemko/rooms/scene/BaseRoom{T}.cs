/// <summary>Loads, sorts, ticks and clears the furniture of a room.</summary>
public abstract class BaseRoom<T> : BaseRoom where T : BaseRoomLocation
{
    private const int PiecesPerFrame = 5;

    public T? nativeLocation
    {
        // A sublocation of another kind is logged and gives null, whereas roomLocation throws on a
        // failed cast.
        get
        {
            if (sublocation is not T)
                Log.Error($"not native: {location}");
            return sublocation as T;
        }
    }

    public override GridGroup[] groups => roomLocation.nativeGroups;

    public override Steps _LoadRoom(bool sortSprites)
    {
        yield return Wait.For(_LoadFurniture());
        LoadAnchors();
        if (sortSprites)
            SortSprites();
    }

    public virtual Steps _LoadFurniture()
    {
        RoomSave.Validate(roomLocation);
        // Only pieces with a floor address are started from here; one that stands on a host must
        // exist by the time the next loop runs, or it is logged as missing. FindAll makes a
        // separate list, so the record may change during the pauses.
        foreach (var (i, placement) in furniturePlacements.FindAll(placement => placement.position.OnFloor).Index())
        {
            placement.Load(roomLocation);
            if ((i + 1) % PiecesPerFrame == 0)
                yield return Wait.Frame;
        }
        // PostLoad waits until the loading loop is over, so a piece can find its neighbours
        // whatever their order in the record. The copy lets PostLoad add or remove placements.
        foreach (var (i, placement) in furniturePlacements.ToList().Index())
        {
            if (placement.furniture.IsAlive())
                placement.furniture.PostLoad();
            else
                Log.Info($"placement {i} is missing!");
        }

        foreach (var (i, placement) in wallPlacements.ToList().Index())
        {
            placement.Load(roomLocation);
            // Pauses after indexes 0, 5, 10 and so on, so the first wall piece has a frame to
            // itself, unlike the floor loop, which pauses after the fifth piece.
            if (i % PiecesPerFrame == 0)
                yield return Wait.Frame;
        }
        // This runs over the record itself, so a PostLoad that adds or removes wall placements
        // would make the loop throw.
        foreach (var placement in wallPlacements)
            placement.wallDecor.IfAlive()?.PostLoad();
    }

    public override Steps ClearRoom()
    {
        foreach (var sceneObject in sceneObjects)
            sceneObject.Clear();
        // Links go before the pieces do, because destruction is spread over several frames and
        // nothing should reach a dying piece in between.
        ForgetPieces();
        // A fixed copy, since the list may change while the loop is paused.
        var doomed = furniture.ToArray();
        for (var i = doomed.Length - 1; i >= 0; i--)
        {
            if (!doomed[i].IsAlive())
                continue;
            doomed[i].Entity.Destroy();
            // Counts by index, not by pieces destroyed: with 12 living pieces it pauses after
            // indexes 10, 5 and 0. A piece already gone at such an index brings no pause.
            if (i % PiecesPerFrame == 0)
                yield return Wait.Frame;
        }
        furniture.RemoveAll(piece => !piece.IsAlive());
    }

    public override void SortSprites(bool alsoSortActivities = true)
    {
        foreach (var group in roomLocation.g)
            group.SortTileObjects(0);
    }

    public override void SortWalls()
    {
        foreach (var group in groups)
        {
            if (group.wallGroup > 0)
                TestSort.WallSort(group, flipped: false);
            if (group.wallGroupF > 0)
                TestSort.WallSort(group, flipped: true);
        }
    }

    public override void UIUpdate()
    {
        base.UIUpdate();
        var selected = SelectedFurniture.IfAlive();
        // The selected piece is updated even while the room loads; the others wait, and skip it so
        // that it is not updated twice in a frame.
        selected?.FurnitureUpdate();
        if (!loading)
            UpdateUnselected(selected);
        UpdateDragState();
    }

    // By index, because a piece may leave the record in its own update.
    private void UpdateUnselected(FurnitureObject? selected)
    {
        // Read once, so that the count and the pieces come from the same record. If the piece at
        // index 2 leaves during its update, the next one slides into 2 and is passed over until
        // the next frame.
        var save = RoomSave;
        for (var i = 0; i < save.furniturePlacements.Count; i++)
            if (save.furniturePlacements[i].furniture is { Destroyed: false } piece && piece != selected)
                piece.FurnitureUpdate();
        for (var i = 0; i < save.wallPlacements.Count; i++)
            if (save.wallPlacements[i].wallDecor is { Destroyed: false } decor && decor != selected)
                decor.FurnitureUpdate();
        foreach (var anchor in wallpaperAnchors)
            anchor.AnchorUpdate();
        foreach (var anchor in floorAnchors)
            anchor.AnchorUpdate();

        // A piece fresh from the bag that lost the selection in mid-air has no record to be reached through.
        for (var i = 0; i < furniture.Count; i++)
            if (furniture[i] is { dragging: true, Placed: false, Destroyed: false } loose && loose != selected)
                loose.FurnitureUpdate();
    }

    private void ForgetPieces()
    {
        foreach (var group in groups)
        {
            group.CachedTileObjects.Clear();
            group.CachedWallObjects.Clear();
            group.CachedWallObjectsF.Clear();
        }
        foreach (var anchor in wallpaperAnchors)
            anchor.attachedFurniture = null;
        foreach (var anchor in floorAnchors)
            anchor.attachedFurniture = null;
        // The placements stay in the record and lose only their link to a piece, so the room can
        // be loaded from them again.
        foreach (var placement in furniturePlacements)
            placement.furniture = null;
        foreach (var placement in wallPlacements)
            placement.wallDecor = null;
    }
}
