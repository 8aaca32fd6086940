/// <summary>A piece that stands on tiles: on the floor, or on a group that another piece carries.</summary>
public abstract partial class BaseFurniture : FurnitureObject, ITileObject
{
    /// <summary>How much taller a piece sorts while somebody is on it.</summary>
    private const int CharacterLength = 5;

    /// <summary>Between the parts that are behind a character and those in front.</summary>
    private const float CharacterDepth = -0.5f;

    private static readonly GridType[] SurfacesWithIcons = [GridType.Outdoors, GridType.Indoors, GridType.Tabletop];

    public Grid cachedGrid;
    public ActivityBehaviour? attachedActivity;

    /// <summary>The footprint when it faces right.</summary>
    public int width = 1;
    public int height = 1;

    /// <summary>How tall it is, in tiles.</summary>
    public int length;

    /// <summary>How far above the middle of its footprint the lowest of the bubbles opens.</summary>
    public float uiPosition;
    public FurnitureItem.FurnitureType furnitureType = FurnitureItem.FurnitureType.Misc;
    public Vector2 activityOffset;
    public bool useCustomFlippedActOffset;
    public Vector2 flippedActivityOffset;
    public List<FurnitureActivityBehaviour> activities = [];

    /// <summary>Whether other pieces can stand on it.</summary>
    public bool subGridGroup;

    /// <summary>As stored: on a host, relative to the host.</summary>
    public Orientation orientation;
    public GridType viableSurfaces = GridType.Outdoors | GridType.Indoors;
    public Action? onPlaced;
    public PolyColliderType polyColliderType;
    public Vector2[] colliderPoints = [];
    public Vector2[] flippedColliderPoints = [];
    public float gridCollScale = 1;
    public float gridHeightOffset;
    public FurnInputState furnInputState;

    public enum PolyColliderType
    {
        Grid,
        Custom,
    }

    public enum FurnInputState
    {
        New,
        Load,
        Placed,
    }

    public override FurnitureItem.FurnitureType furnType => furnitureType;

    public override bool HideFurnitureType => false;

    public override bool Placed => GetPlacementNum() >= 0;

    /// <summary>
    /// The ring's centre, so placed that its lowest bubble opens at <see cref="uiPosition"/>: a lone bubble stands
    /// above the centre and a full ring reaches below it.
    /// </summary>
    public override Vector2 UiOffset =>
        (Entity.Position + CenterPoint).XY() + new Vector2(0, uiPosition + BubbleUI.Instance.Underside());

    public override Vector2 GetScale => RelativeOrientation.Scale();

    public override Sprite[] FurnIcons =>
    [
        .. base.FurnIcons,
        .. GameData.Instance.placeIcons.Zip(SurfacesWithIcons)
            .Where(pair => ViableSurfaces.HasFlag(pair.Second))
            .Select(pair => pair.First),
    ];

    public virtual int objWidth => TrueWidth;

    public virtual int objHeight => TrueHeight;

    public virtual int objLength =>
        length + Riders.Select(rider => rider.objLength).Append(attachedActivity.IsAlive() ? CharacterLength : 0).Max();

    /// <summary>On a host, the cell is the one that is nearest on the screen rather than the stored one.</summary>
    public virtual GridPointer position => GetPosition(GetPlacement());

    public virtual Grid[] GetGrids => cachedGrid.GetGrids(TrueWidth, TrueHeight);

    public virtual Grid[] GridsBehind => cachedGrid.GridsBehind(TrueWidth, TrueHeight, objLength);

    public virtual bool Rotatable => true;

    public abstract SubGridGroup subGroup { get; }

    /// <summary>Its group, if other pieces can stand on it.</summary>
    public SubGridGroup? CarriedGroup => subGridGroup ? subGroup : null;

    public virtual bool HideOrientation => false;

    /// <summary>Which way it faces on the screen.</summary>
    public virtual Orientation RelativeOrientation => GetPlacement() is not { } placement ? orientation
        : placement.position.GetGroup(attachedRoomLocation) is SubGridGroup host
            ? placement.reference.orientation.Shift((int)host.Orientation)
            : placement.reference.orientation;

    public virtual GridType ViableSurfaces => viableSurfaces;

    public virtual bool HideViableSurfaces => false;

    public Grid TrueSize => new Grid(width, height).Turned(RelativeOrientation);

    public int TrueWidth => TrueSize.x;

    public int TrueHeight => TrueSize.y;

    public Grid FurthestGrid => TrueSize.Subtract(1, 1);

    public Vector3 FurthestPoint => FurthestGrid.IsoPoint;

    /// <summary>The middle of the footprint, from the piece's own position.</summary>
    public Vector3 CenterPoint => FurthestPoint / 2;

    /// <summary>How high the box is by which it is tapped.</summary>
    public float OutlineHeight => length * Grid.WallHeightOffset.Y - gridHeightOffset;

    public Grid Grid => position.grid;

    public BaseGroup? group => GetPlacement()?.position.GetGroup(attachedRoomLocation);

    /// <summary>The floor under it, or under the stack that it stands on.</summary>
    public GridGroup? FloorBelow =>
        group is SubGridGroup host ? host.GetBaseRoomGroup(attachedRoomLocation) : group as GridGroup;

    public Vector3 ActivityOffset => AbstractActivityOffset(RelativeOrientation);

    public bool UsingPolygonCollider => coll is PolygonCollider;

    public bool UsingGridCollider => UsingPolygonCollider && polyColliderType == PolyColliderType.Grid;

    public bool UsingCustomPolygon => UsingPolygonCollider && polyColliderType == PolyColliderType.Custom;

    public bool PolygonEditable => UsingCustomPolygon && !orientation.IsSpriteFlipped();

    public bool FlippedPolygonEditable => UsingCustomPolygon && orientation.IsSpriteFlipped();

    /// <summary>The pieces that stand directly on it.</summary>
    private IEnumerable<BaseFurniture> Riders => subGridGroup && GetPlacement() is { } placement
        ? placement.Children(attachedRoomLocation!.RoomSave)
            .Select(child => child.furniture.IfAlive())
            .OfType<BaseFurniture>()
        : [];

    public int GetPlacementNum() => attachedRoomLocation?.RoomSave.IndexOf(this) ?? -1;

    public FurniturePlacement? GetPlacement() =>
        GetPlacementNum() is >= 0 and var index ? attachedRoomLocation!.RoomSave.furniturePlacements[index] : null;

    public GridPointer GetPosition(FurniturePlacement? placement)
    {
        var stored = placement?.position ?? GridPointer.Invalid;
        if (stored.Host(attachedRoomLocation) is not { reference.CarriedGroup: { } carried } host)
            return stored;
        var hostFacing = host.GetRelativeOrientation(attachedRoomLocation!);
        return stored.FromGrid(carried.GlobalGridAbstract(stored.grid, TrueWidth, TrueHeight, hostFacing));
    }

    public override void OnCreate()
    {
        orientation = Orientation.RIGHT;
        SetOrientation();
    }

    /// <summary>The room has rebuilt it from the record.</summary>
    public virtual void PostLoad() => (bounceTimer, furnInputState) = (1, FurnInputState.Placed);

    public override void FurnitureUpdate()
    {
        base.FurnitureUpdate();
        if (attachedActivity is { Destroyed: true })
        {
            attachedActivity = null;
            SetOrientation();
        }
        foreach (var part in sprites)
            (part.renderer as IObjectU)?.UpdateSprite();
    }

    /// <summary>Asked of the template when a room loads: whether that placement has had its time.</summary>
    public virtual bool Expired(FurniturePlacement placement) => false;

    public virtual void OnPlace(GridPointer pointer)
    {
        onPlaced?.Invoke();
        ShowPartsAt(pointer, onWall: false);
    }

    public virtual void OverlapLeave(BaseFurniture other) { }

    public virtual void OverlapCheck(BaseFurniture other) { }

    public virtual void OverlapPlace(BaseFurniture other) { }

    /// <summary>Whether it lets the other piece share its cells.</summary>
    public virtual bool Overlappable(BaseFurniture other) => other.furnitureType == FurnitureItem.FurnitureType.Rug;

    public virtual int SortTileObject(int baseNum)
    {
        if (CarriedGroup is not { } carried)
            return baseNum + 1;
        carried.baseSort = baseNum + 1;
        return carried.SortTileObjects(baseNum + 1);
    }

    public virtual void SetSortingLayer(SortLayer sortingLayer, int sortingOrder) =>
        SetSorting(sortingLayer, sortingOrder);

    public override void SetSorting(SortLayer sortingLayer)
    {
        base.SetSorting(sortingLayer);
        subGroup.sortingLayer = sortingLayer;
        foreach (var rider in Riders)
            rider.SetSorting(sortingLayer);
    }

    public override void SetSorting(SortLayer sortingLayer, int sortingOrder)
    {
        base.SetSorting(sortingLayer, sortingOrder);
        attachedActivity.IfAlive()?.GetRenderers().SetSorting(sortingLayer, sortingOrder);
        subGroup.sortingLayer = sortingLayer;
    }

    public virtual void Flip()
    {
        orientation = orientation.Next();
        SetOrientation();
    }

    /// <summary>Makes the pictures and the tap outline match the way it faces.</summary>
    public virtual void SetOrientation()
    {
        var facing = RelativeOrientation;
        Entity.LocalScale = GetScale;
        foreach (var part in sprites)
        {
            part.ActivityCheck(attachedActivity.IfAlive());
            part.SetOrientation(facing);
        }
        (coll as PolygonCollider)?.Points = TapOutline();
    }

    /// <summary>Where somebody who uses it is, from the piece's own position.</summary>
    public Vector3 AbstractActivityOffset(Orientation facing)
    {
        var offset = useCustomFlippedActOffset && facing.IsSpriteFlipped() ? flippedActivityOffset : activityOffset;
        return (offset * facing.Scale()).WithZ(CharacterDepth);
    }

    public bool ActivityExists(string name) => GetActivityNum(name) >= 0;

    public int GetActivityNum(string name) => activities.FindIndex(activity => activity.ActivityName == name);

    public Vector2[] TapOutline() =>
        polyColliderType == PolyColliderType.Grid
            ? Grid.BoxOutline(width, height, gridCollScale, OutlineHeight)
        : orientation.IsSpriteFlipped() ? flippedColliderPoints
        : colliderPoints;
}
