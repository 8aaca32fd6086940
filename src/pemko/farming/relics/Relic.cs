/// <summary>A piece that blesses the crops on the plots within a fixed pattern of cells around it.</summary>
public abstract class Relic<T, S> : Furniture<T, S>, IRelic where T : SubGridGroup, new() where S : FurnitureSave, new()
{
    /// <summary>From its own cell, as it faces right.</summary>
    public Grid[] affectedGrids = [];

    public override FurnitureItem.FurnitureType furnType => FurnitureItem.FurnitureType.Relic;

    public override GridType ViableSurfaces => GridType.Outdoors;

    public override string TemplatePath => "Relic";

    public override bool HideFurnitureType => true;

    public override bool HideViableSurfaces => true;

    public virtual bool PermanentBlessing => false;

    /// <summary>
    /// Worked out anew at each read, so it follows the piece as it turns. Whoever needs the old
    /// reach has to keep a copy before the change.
    /// </summary>
    public Grid[] AffectedGrids => [.. affectedGrids.Select(RotateGrid).Select(Grid.Shift)];

    public RelicBlessing Blessing =>
        new() { relicPosition = position, relicReference = new FurnitureRef(this), permanent = PermanentBlessing };

    private bool OnFarm => attachedRoomLocation is FarmLocation;

    public virtual int HarvestAmount(int amount) => amount;

    public virtual int TimeToHarvest(int minutes) => minutes;

    /// <summary>
    /// Works from the footprint, so that the pattern turns about the whole piece and not about one
    /// cell. For a piece 2 wide and 1 high, the cell (2, 0) just right of it becomes (-1, 0) when
    /// it faces left, just beyond the other side. Facing right leaves the offset alone.
    /// </summary>
    public Grid RotateGrid(Grid offset) => RelativeOrientation switch
    {
        Orientation.UP => offset.Flip,
        Orientation.LEFT => new Grid(width - 1 - offset.x, height - 1 - offset.y),
        Orientation.DOWN => new Grid(height - 1 - offset.y, width - 1 - offset.x),
        _ => offset,
    };

    public void ApplyBlessings()
    {
        var reach = AffectedGrids;
        // A plot counts as soon as one of its cells lies within reach.
        foreach (var crop in CropsOn(plot => plot.GetGrids().Overlaps(reach)))
            crop.AddBlessing(Blessing);
    }

    /// <summary>
    /// Finds the blessed crops and lifts the blessing in one go, for when nothing changes in
    /// between.
    /// </summary>
    public void RemoveBlessings() => PrepareToUnbless()();

    public override void PlaceObj()
    {
        base.PlaceObj();
        ApplyBlessings();
    }

    public override void Remove()
    {
        // Comes before the base call, because the search depends on Placed, the position and the
        // room.
        RemoveBlessings();
        base.Remove();
    }

    public override bool RemoveObject()
    {
        // The crops are noted while the piece still stands, but lose the blessing only if the
        // removal succeeds; a refusal leaves them untouched.
        var unbless = PrepareToUnbless();
        if (!base.RemoveObject())
            return false;
        unbless();
        return true;
    }

    public override bool Rotate()
    {
        var unbless = PrepareToUnbless();
        if (!base.Rotate())
            return false;
        // The old blessing goes before the new one comes. In the other order, a crop within both
        // reaches could lose what it had just been given.
        unbless();
        ApplyBlessings();
        return true;
    }

    /// <summary>On the farm it snaps to the blocks that the plots lie on.</summary>
    public override bool CheckObj()
    {
        if (!OnFarm || !BaseRoom.Editing)
            return base.CheckObj();
        var room = BaseRoom.EditedRoomLoc;
        foreach (var tile in TestSort.HoveredPointers(room, TrelvinManager.TapPosition(0), ViableSurfaces))
        {
            var hovered = tile.Pointer(room);
            var block = hovered.FromGrid(hovered.grid.ToDouble(powX: true, powY: false));
            // A missing group fails this test as well, since null is not false. OnValidPointer
            // comes last because it does more than test: on the farm it also has the relic tried
            // out.
            if (tile.Hit
                && block.GetGroup(room)?.OutOfBounds(block.GetGridsHashed(TrueWidth, TrueHeight)) == false
                && OnValidPointer(block))
                return true;
        }
        // No tile would take it, so it goes on as a dragged piece and the relic displays are
        // closed.
        OnDrag();
        return false;
    }

    public override bool OnValidPointer(GridPointer pointer)
    {
        // Read before the base call, so that it compares with the placement as it stood. The farm
        // then tests the relic only when it has moved or come back from being off the grid.
        var moves = pointer != draggedPlacement || draggedOff;
        if (!base.OnValidPointer(pointer))
            return false;
        if (moves && OnFarm)
            ((Farm)BaseRoom.EditedRoom).TestRelic(this);
        return true;
    }

    public override void OnDrag()
    {
        base.OnDrag();
        UIController.Instance.CloseRelicDisplays();
    }

    protected override void PutBack()
    {
        base.PutBack();
        // Blesses the crops again from the place it has returned to.
        ApplyBlessings();
    }

    /// <summary>Notes whom it blesses now, so that they can be found again once it has turned or gone.</summary>
    private Action PrepareToUnbless()
    {
        // Both are copied now, as they would give other values after a turn. The crops are listed
        // at once too, and only the lifting waits for the returned action. For a permanent or
        // unplaced relic the list is empty and the action does nothing.
        var (reach, blessing) = (AffectedGrids, Blessing);
        var crops = CropsOn(plot => Placed && !PermanentBlessing && reach.Contains(plot.position.grid));
        return () => crops.ForEach(crop => crop.RemoveBlessing(blessing));
    }

    /// <summary>
    /// Goes from the room's saved plots to the pieces standing on them. Children without a living
    /// piece, or with one that is not a crop, drop out, and without a room the list is empty.
    /// </summary>
    private List<Crop> CropsOn(Func<FurniturePlacement, bool> reached) => attachedRoomLocation?.RoomSave is { } room
        ?
        [
            .. room.furniturePlacements
                .Where(placement => placement.furnType == FurnitureItem.FurnitureType.Plot && reached(placement))
                .SelectMany(plot => plot.Children(room))
                .Select(child => child.furniture.IfAlive())
                .OfType<Crop>(),
        ]
        : [];
}
