// Being dragged over the tiles, turned, and taken away.
public abstract partial class BaseFurniture
{
    /// <summary>It has left the tiles since it was last placed, so even the same address must place it again.</summary>
    public bool draggedOff;

    /// <summary>The way it faced on the screen when it was picked up, which it keeps wherever it is carried.</summary>
    public Orientation draggedOrientation;
    public GridPointer draggedPlacement = GridPointer.Invalid;

    /// <summary>Where the drag began.</summary>
    public GridPointer lastPlaced = GridPointer.Invalid;

    /// <summary>The first tile under the pointer, when none near it could take the piece.</summary>
    private GridPointer? refusedAt;

    /// <summary>The wall cell under the pointer, when it is held over a wall, which never takes it.</summary>
    private GridPointer? refusedOnWall;

    public override bool Draggable => true;

    /// <summary>What has to go into the bag along with it.</summary>
    protected virtual IEnumerable<ItemInventorySlot> Contents => [];

    public override Vector3 HoldOffset(float holdTimer) => !useTempDragOffset && GameData.Instance.centralisePlacement
        ? TrelvinManager.ScreenDist(-CenterPoint)
        : base.HoldOffset(holdTimer);

    public override void BeginDrag(bool useTempDrag)
    {
        (draggedPlacement, draggedOrientation) = (GridPointer.Invalid, Orientation.RIGHT);
        (refusedAt, refusedOnWall) = (null, null);
        if (!newPlaced && GetPlacement() is { } placement)
        {
            draggedPlacement = placement.position;
            draggedOrientation = placement.GetRelativeOrientation(attachedRoomLocation!);
            group?.RemoveOccupiedCache(placement);
        }
        PutBubblesAside();
        Remove();
        PemkoExtensions.Vibrate(Haptic.Light);
        base.BeginDrag(useTempDrag);
        Drag();
    }

    /// <summary>It leaves its address at the start of a drag.</summary>
    public virtual void Remove()
    {
        lastPlaced = GetPlacement()?.position ?? lastPlaced;
        Entity.SetParent(null, keepWorldPose: true);
        Bounce();
    }

    /// <summary>The facing to store at that address for it to look as it did when it was picked up.</summary>
    public Orientation DraggedFacingAt(GridPointer pointer) =>
        pointer.GetGroup(attachedRoomLocation) is SubGridGroup host
            ? draggedOrientation.Shift(-(int)host.Orientation)
            : draggedOrientation;

    public override bool CheckObj()
    {
        if (!BaseRoom.Editing)
            return false;
        var room = BaseRoom.EditedRoomLoc;
        var point = TrelvinManager.TapPosition(0);
        (refusedAt, refusedOnWall) = (null, null);
        foreach (var tile in TestSort.HoveredPointers(room, point, ViableSurfaces))
        {
            if (!tile.Hit)
                continue;
            var pointer = tile.Pointer(room);
            if (TryAround(pointer))
                return true;
            if (!Carries(pointer.GetGroup(attachedRoomLocation)))
                refusedAt ??= pointer;
        }
        // Nothing that would take it is under the pointer: what is there is a surface of another kind, or a wall.
        refusedAt ??= TestSort.PointerUnder(room, point, ~ViableSurfaces,
            pointer => !Carries(pointer.GetGroup(attachedRoomLocation)));
        if (refusedAt == null)
            refusedOnWall = TestSort.WallPointerUnder(room, point);
        OnDrag();
        return false;
    }

    /// <summary>The drag has found room for it at that address.</summary>
    public virtual bool OnValidPointer(GridPointer pointer)
    {
        var room = BaseRoom.EditedRoomLoc;
        if (!pointer.VectorPosition(room).ok)
            return false;
        if (pointer != draggedPlacement)
        {
            MoveTo(pointer);
            PemkoExtensions.Vibrate(Haptic.Transient);
            AudioData.PlayClip(Sfx.Step);
        }
        else if (draggedOff)
        {
            MoveTo(pointer);
        }
        if (GetPlacement()?.VectorPosition(room) is (var target, true))
            Entity.Position = Maths.Lerp(Entity.Position, target, GlideRate * Time.Delta);
        TileSelector.Instance?.HighlightLocation(this);
        return true;
    }

    public override void OnDrag()
    {
        base.OnDrag();
        draggedOff = true;
        DragChildren();
        ShowRefused();
    }

    public void DragChildren()
    {
        foreach (var rider in Riders)
        {
            rider.Entity.Position = Entity.Position + subGroup.GridPosition(rider.Grid);
            rider.DragChildren();
        }
    }

    public override void PlaceObj()
    {
        SelectAfterDrop();
        Occupy();
        PemkoExtensions.Vibrate(Haptic.Heavy);
        base.PlaceObj();
    }

    /// <summary>Marks the cells under it as taken.</summary>
    public void Occupy()
    {
        if (GetPlacement() is { } placement)
            group?.CacheOccupiedGrids(placement);
    }

    public override bool RemoveObject()
    {
        TileSelector.Instance?.open = false;
        Deselect();
        if (GetPlacement() is { } placement)
        {
            var save = attachedRoomLocation!.RoomSave;
            var riders = placement.Children(save, recursive: true);
            if (!newPlaced && !(riders.Count > 0 ? ReturnToBagWith(riders, save) : ReturnToBag()))
                return false;
            LeaveRecord();
        }
        return base.RemoveObject();
    }

    /// <summary>A quarter turn, if there is room for it.</summary>
    public virtual bool Rotate()
    {
        if (GetPlacement() is not { } placement)
            return false;
        var turned = placement.reference with { orientation = placement.reference.orientation.Next() };
        group?.RemoveOccupiedCache(placement);
        var fits = placement.position.Valid(attachedRoomLocation, turned.TrueWidth, turned.TrueHeight);
        if (fits)
        {
            Face(turned.orientation);
            TileSelector.Instance?.HighlightLocation(this);
            AudioData.PlayClip(Sfx.Place);
        }
        else
        {
            // Where it would have stood: a quarter turn swaps the sides of the footprint.
            TileSelector.Instance?.FlashRefused(Entity.Position, TrueHeight, TrueWidth);
            TileSelector.Instance?.SortWith(group);
            Shake();
        }
        Occupy();
        PemkoExtensions.Vibrate(fits ? Haptic.Medium : Haptic.Failure);
        Bounce();
        return fits;
    }

    /// <summary>Stores another facing and shows it. The caller sees to the cells, if the footprint changes.</summary>
    public void Face(Orientation stored)
    {
        if (GetPlacement() is not { } placement)
            return;
        placement.reference.orientation = orientation = stored;
        placement.Place(attachedRoomLocation!);
        FloorBelow?.SortTileObjects(0);
    }

    protected override void PutBack()
    {
        MoveTo(lastPlaced);
        Occupy();
    }

    /// <summary>Gives up its cells and its placement, if it has one.</summary>
    protected void LeaveRecord()
    {
        group?.CachedTileObjects.Remove(this);
        attachedRoomLocation?.RoomSave.RemovePlacement(GetPlacementNum());
    }

    protected override void SeeThrough(bool on)
    {
        base.SeeThrough(on);
        foreach (var rider in Riders)
            rider.SeeThrough(on);
    }

    /// <summary>
    /// Marks the cells under the pointer as refusing it: on tiles, those that it would stand on; on a wall, a row as
    /// long as its side along that wall. Elsewhere there is nothing to mark.
    /// </summary>
    private void ShowRefused()
    {
        var room = BaseRoom.EditedRoomLoc;
        var onFloor = refusedAt is { } tile
            && TileSelector.Instance?.RefuseOnFloor(tile, room, new Grid(width, height).Turned(DraggedFacingAt(tile)))
            == true;
        var onWall = refusedOnWall is { } wall && RefuseOnWall(wall, room);
        if (!onFloor)
            TileSelector.Instance?.open = false;
        if (!onWall)
            TileSelector.WallInstance?.open = false;
    }

    private bool RefuseOnWall(GridPointer under, BaseRoomLocation room)
    {
        if (TileSelector.WallInstance is not { } selector || under.FloorGroup(room) is not { } floor)
            return false;
        var along = under.OnLeftWall ? TrueWidth : TrueHeight;
        var length = floor.WallSize(under.OnLeftWall).x;
        // The row is centred under the pointer, and kept on the wall as far as the wall is long enough.
        var first = Math.Clamp(under.grid.x - (along - 1) / 2, 0, Math.Max(0, length - along));
        return selector.RefuseOnWall(under.FromGrid(under.grid with { x = first }), room, along, 1);
    }

    private void MoveTo(GridPointer pointer)
    {
        draggedPlacement.GetGroup(attachedRoomLocation)?.CachedTileObjects.Remove(this);
        (draggedPlacement, draggedOff, orientation) = (pointer, false, DraggedFacingAt(pointer));
        BaseRoom.EditedRoom.Place(this, pointer);
    }

    private bool TryAround(GridPointer hovered)
    {
        if (hovered.GetGroup(attachedRoomLocation) is not { } surface || Carries(surface))
            return false;
        var size = new Grid(width, height).Turned(DraggedFacingAt(hovered));
        return Candidates(hovered).Any(candidate =>
            !surface.OutOfBounds(candidate.GetGridsHashed(size.x, size.y)) && OnValidPointer(candidate));
    }

    /// <summary>Whether the group is its own, or that of anything stacked on it.</summary>
    private bool Carries(BaseGroup? surface) =>
        surface is SubGridGroup { furniture: var host } && (host == this || Carries(host.group));

    private bool ReturnToBagWith(List<FurniturePlacement> riders, BaseRoomSave save)
    {
        var bag = PemkoSave.Get.items;
        var carried = riders.Select(rider => new ItemInventorySlot(rider.reference.BaseItem()!, 1));
        var pieces = Stacked(carried.Prepend(BagSlot));
        var contents = Stacked(riders.SelectMany(rider => rider.furniture?.Contents ?? []));
        if (!bag.CanAdd(pieces.Concat(contents).ToList()))
        {
            UIController.Instance.Inventory.FullBag();
            return false;
        }
        bag.TryAdd(pieces);
        foreach (var rider in Enumerable.Reverse(riders))
        {
            save.RemovePlacement(rider.PlacementIndex(save));
            rider.furniture.IfAlive()?.RemoveObject();
        }
        return true;
    }

    private static List<ItemInventorySlot> Stacked(IEnumerable<ItemInventorySlot> singles) =>
    [
        .. singles.CountBy(slot => (slot.invType, slot.ID))
            .Select(kind => new ItemInventorySlot(kind.Key.invType, kind.Key.ID, kind.Value)),
    ];
}
