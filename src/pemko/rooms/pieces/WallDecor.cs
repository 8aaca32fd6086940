/// <summary>A piece that hangs on a wall. Its position is the middle of the cells that it covers.</summary>
public class WallDecor : FurnitureObject
{
    public int width = 1;
    public int height = 1;

    /// <summary>How far it stands out from the wall.</summary>
    public int length = 1;

    /// <summary>On the left wall.</summary>
    public bool flipped;

    /// <summary>It has left the walls since it was last placed, so even the same address must place it again.</summary>
    public bool draggedOff;
    public GridPointer draggedPlacement = GridPointer.Invalid;

    /// <summary>Where the drag began.</summary>
    public GridPointer lastPlaced = GridPointer.Invalid;
    public PolyColliderType polyColliderType;
    public Vector2[] colliderPoints = [];
    public Vector2[] flippedColliderPoints = [];
    public bool useCustomFlippedPoints;
    public float gridCollScale = 1;
    public float gridHeightOffset;
    public bool protruding;

    /// <summary>The first wall cell under the pointer, when none near it could take the piece.</summary>
    private GridPointer? refusedAt;

    /// <summary>The tile under the pointer, when it is held over a floor or a host, which never take it.</summary>
    private GridPointer? refusedOnFloor;

    public enum PolyColliderType
    {
        Grid,
        Custom,
    }

    public override bool Draggable => true;

    public override FurnitureItem.FurnitureType furnType => FurnitureItem.FurnitureType.Walldeco;

    public override bool HideFurnitureType => false;

    public override bool Placed => GetPlacementNum() >= 0;

    public bool Flipped
    {
        get => flipped;
        set
        {
            flipped = value;
            SetOrientation();
        }
    }

    public Orientation Orientation => flipped ? Orientation.LEFT : Orientation.RIGHT;

    public GridPointer position => GetPlacement()?.position ?? GridPointer.Invalid;

    /// <summary>The middle of the covered cells, from the centre of the first.</summary>
    public Vector3 CenterPoint => new Grid(width - 1, height - 1).WallIsoPoint(flipped) / 2;

    public bool UsingPolygonCollider => coll is PolygonCollider;

    public bool UsingGridCollider => UsingPolygonCollider && polyColliderType == PolyColliderType.Grid;

    public bool UsingCustomPolygon => UsingPolygonCollider && polyColliderType == PolyColliderType.Custom;

    public bool UsingCustomFlippedPoly => UsingCustomPolygon && useCustomFlippedPoints;

    public bool PolygonEditable => UsingCustomPolygon && !flipped;

    public bool FlippedPolygonEditable => UsingCustomPolygon && flipped;

    public int GetPlacementNum() => attachedRoomLocation?.RoomSave.IndexOf(this) ?? -1;

    public WallPlacement? GetPlacement() =>
        GetPlacementNum() is >= 0 and var index ? attachedRoomLocation!.RoomSave.wallPlacements[index] : null;

    public void SetSortingLayer(SortLayer sortingLayer, int sortingOrder) => SetSorting(sortingLayer, sortingOrder);

    public int SortTileObject(int baseNum) => baseNum;

    /// <summary>The room has rebuilt it from the record.</summary>
    public virtual void PostLoad() => bounceTimer = 1;

    public virtual void OnPlace(GridPointer pointer) => ShowPartsAt(pointer, onWall: true);

    public virtual void SetOrientation()
    {
        foreach (var part in sprites)
            part.SetOrientation(Orientation);
        (coll as PolygonCollider)?.Points = polyColliderType == PolyColliderType.Grid ? GridOutline() : CustomOutline();
    }

    public override void BeginDrag(bool useTempDrag)
    {
        (draggedPlacement, refusedAt, refusedOnFloor) = (GridPointer.Invalid, null, null);
        if (!newPlaced && GetPlacement() is { } placement)
        {
            placement.Vacate(attachedRoomLocation);
            draggedPlacement = lastPlaced = placement.position;
        }
        PutBubblesAside();
        Entity.SetParent(null, keepWorldPose: true);
        Bounce();
        base.BeginDrag(useTempDrag);
        Drag();
    }

    public override bool CheckObj()
    {
        if (!BaseRoom.Editing)
            return false;
        var room = BaseRoom.EditedRoomLoc;
        var point = TrelvinManager.TapPosition(0);
        (refusedAt, refusedOnFloor) = (null, null);
        foreach (var tile in TestSort.HoveredWallPointers(room, point, width, height))
        {
            if (!tile.Hit)
                continue;
            if (Candidates(tile.WallPointer).Any(candidate => Fits(candidate) && OnValidPointer(candidate)))
                return true;
            refusedAt ??= tile.WallPointer;
        }
        if (refusedAt == null)
            refusedOnFloor = TestSort.PointerUnder(room, point, TestSort.AnySurface);
        OnDrag();
        return false;
    }

    /// <summary>The drag has found room for it at that address.</summary>
    public virtual bool OnValidPointer(GridPointer pointer)
    {
        if (pointer.WallVectorPosition(BaseRoom.EditedRoomLoc) is not (var first, true))
            return false;
        if (pointer != draggedPlacement)
            PemkoExtensions.Vibrate(Haptic.Transient);
        if (pointer != draggedPlacement || draggedOff)
        {
            MoveTo(pointer);
            TileSelector.WallInstance?.HighlightLocation(this);
        }
        Entity.Position = Maths.Lerp(Entity.Position, first + CenterPoint, GlideRate * Time.Delta);
        return true;
    }

    public override void OnDrag()
    {
        base.OnDrag();
        draggedOff = true;
        ShowRefused();
    }

    public override void PlaceObj()
    {
        SelectAfterDrop();
        GetPlacement()?.Occupy(attachedRoomLocation);
        base.PlaceObj();
    }

    public override bool RemoveObject()
    {
        TileSelector.WallInstance?.open = false;
        Deselect();
        if (Placed)
        {
            if (!newPlaced)
            {
                if (!ReturnToBag())
                    return false;
                Log.Trace("adding item!");
            }
            LeaveWall(position);
            attachedRoomLocation!.RoomSave.RemoveWallPlacement(GetPlacementNum());
        }
        return base.RemoveObject();
    }

    protected override void PutBack()
    {
        MoveTo(lastPlaced);
        GetPlacement()?.Occupy(attachedRoomLocation);
    }

    /// <summary>
    /// Marks the cells under the pointer as refusing it: on a wall, those that it would cover; on a floor, as much
    /// of it as would stand out from a wall. Elsewhere there is nothing to mark.
    /// </summary>
    private void ShowRefused()
    {
        var room = BaseRoom.EditedRoomLoc;
        var onWall = refusedAt is { } wall && TileSelector.WallInstance?.RefuseOnWall(wall, room, width, height) == true;
        var onFloor = refusedOnFloor is { } tile
            && TileSelector.Instance?.RefuseOnFloor(tile, room, new Grid(width, length)) == true;
        if (!onWall)
            TileSelector.WallInstance?.open = false;
        if (!onFloor)
            TileSelector.Instance?.open = false;
    }

    private bool Fits(GridPointer pointer) => pointer.FloorGroup(attachedRoomLocation)
        ?.OutOfWallBounds(pointer.GetGridsHashed(width, height), pointer.OnLeftWall) == false;

    private void MoveTo(GridPointer pointer)
    {
        LeaveWall(draggedPlacement);
        (draggedPlacement, draggedOff) = (pointer, false);
        BaseRoom.EditedRoom.Place(this, pointer);
    }

    private void LeaveWall(GridPointer pointer) =>
        pointer.FloorGroup(attachedRoomLocation)?.WallObjects(pointer.OnLeftWall).Remove(this);

    private Vector2[] GridOutline()
    {
        var a = Grid.WallGridPoints(width, height, flipped, -CenterPoint, gridCollScale);
        var depth = new Grid(1, 0).WallIsoPoint(!flipped).XY() * (length - gridHeightOffset);
        return flipped
            ? [a[0], a[2], a[3], a[3] + depth, a[1] + depth, a[0] + depth]
            : [a[2], a[3], a[1], a[1] - depth, a[0] - depth, a[2] - depth];
    }

    private Vector2[] CustomOutline()
    {
        if (flipped && !useCustomFlippedPoints)
            flippedColliderPoints = Array.ConvertAll(colliderPoints, point => point with { X = -point.X });
        return flipped ? flippedColliderPoints : colliderPoints;
    }
}
