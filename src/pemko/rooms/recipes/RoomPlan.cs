/// <summary>A room as the designer describes it: its floor and walls, and what is in it at first.</summary>
public sealed class RoomPlan
{
    public required Grid size;

    /// <summary>The centre of tile (0, 0), from the centre of the location.</summary>
    public Vector2 at;
    public GridType gridType = GridType.Indoors;

    /// <summary>How many tiles high.</summary>
    public int walls;
    /// <summary>
    /// Becomes special grids of type Blank in Ground, while reserved becomes type Reserved. Both
    /// are lists of single cells in the room's own grid, so an area is given cell by cell.
    /// </summary>
    public Grid[] blank = [];
    public Grid[] reserved = [];
    /// <summary>
    /// Goes to the field of the grid group that ends in F, and hiddenRight to the plain one.
    /// Swapping them would hide cells on the opposite wall.
    /// </summary>
    public Grid[] hiddenLeft = [];
    public Grid[] hiddenRight = [];
    public bool editable;
    public Condition[] editableConditions = [];

    [NameOf(Tables.PemkoActivities)]
    public int editActivity = -1;
    public int lastChangedDefault;

    [NameOf(Tables.Furniture)]
    public int floor = FurnitureIds.DefaultFloor;

    [NameOf(Tables.Furniture)]
    public int wallpaper = FurnitureIds.DefaultWallpaper;
    public Standing[] pieces = [];
    public Hanging[] hung = [];

    /// <summary>
    /// Right comes first and so is the default: a hanging piece that names no wall is put on the
    /// right one. Only Left makes Layout pass true to OnWall.
    /// </summary>
    public enum Wall
    {
        Right,
        Left,
    }

    /// <summary>
    /// Asked both when the record is laid out and when the scene is built, so that a room has a
    /// floor anchor in both or in neither. Wallpaper follows the same pattern with walls &gt; 0.
    /// </summary>
    private bool HasCoveredFloor => gridType == GridType.Indoors;

    public Sublocation CreateLocation(string sceneName, SLocation location, Vector2 centre)
    {
        // The farm needs its own location and group types, and BuildScene later picks Farm or Room
        // by the location type chosen here. Either way the room has a single group, which Ground
        // fills from the plan.
        BaseRoomLocation room = location == SLocation.Farm
            ? new FarmLocation(sceneName) { groups = [Ground<FarmGroup>()] }
            : new RoomLocation(sceneName) { groups = [Ground<GridGroup>()] };
        (room.minX, room.maxX, room.yPos) = (centre.X, centre.X, centre.Y);
        (room.editable, room.editableConditions, room.editActivity) = (editable, editableConditions, editActivity);
        (room.lastChangedDefault, room.DefaultSave) = (lastChangedDefault, Layout(location));
        return room;
    }

    /// <summary>Makes a room of the root, which stands at the centre of the location.</summary>
    public SceneData BuildScene(Entity root, Sublocation location)
    {
        BaseRoom room = location is FarmLocation ? new Farm() : new Room();
        // Needs a BaseRoomLocation with at least one native group, since the cast and the index
        // are unguarded. The ground gets its room before the views are built from it.
        var ground = ((BaseRoomLocation)location).nativeGroups[0];
        ground.room = room;
        if (HasCoveredFloor)
        {
            room.floorAnchors = [RoomView.BuildFloor(root, ground)];
            RoomView.BuildMask(root, ground);
        }
        if (walls > 0)
            room.wallpaperAnchors = [RoomView.BuildWalls(root, ground)];
        return root.Add(room);
    }

    /// <summary>
    /// Goes depth first and adds a host before what it carries, because a carried piece is
    /// addressed by its host's index in the list. A table carrying a lamp, followed by a chair,
    /// gives table 0, lamp 1 and chair 2, and the lamp's pointer holds 0.
    /// </summary>
    private static void Record(IEnumerable<Standing> standing, GridPointer surface, List<FurniturePlacement> placements)
    {
        foreach (var each in standing)
        {
            placements.Add(new FurniturePlacement
            {
                reference = new FurnitureRef(each.piece, each.facing),
                position = surface.FromGrid(each.at),
            });
            // The count must be read before the recursion adds more, while the last entry is still
            // this host.
            var top = new GridPointer(Grid.Zero, GridPointer.PointerType.Placement, placements.Count - 1);
            Record(each.carries, top, placements);
        }
    }

    private T Ground<T>() where T : GridGroup, new() => new()
    {
        width = size.x,
        height = size.y,
        offset = at.WithZ(),
        gType = gridType,
        wallGroup = walls,
        wallGroupF = walls,
        hiddenWallGrids = hiddenRight,
        hiddenWallGridsF = hiddenLeft,
        specialGrids =
        [
            .. blank.Select(cell => new SpecialGrid { gridType = SpecialGrid.SGridType.Blank, grid = cell }),
            .. reserved.Select(cell => new SpecialGrid { gridType = SpecialGrid.SGridType.Reserved, grid = cell }),
        ],
    };

    /// <summary>
    /// A room without a covered floor or without walls gets an empty anchor array, not an anchor
    /// with a default covering.
    /// </summary>
    private BaseRoomSave Layout(SLocation location)
    {
        var layout = new BaseRoomSave(location)
        {
            floorAnchors = HasCoveredFloor ? [new AnchorData(floor)] : [],
            wallpaperAnchors = walls > 0 ? [new AnchorData(wallpaper)] : [],
            wallPlacements =
            [
                .. hung.Select(each => new WallPlacement
                {
                    furnitureID = each.piece,
                    position = GridPointer.OnWall(each.at, each.wall == Wall.Left, 0),
                }),
            ],
        };
        // Pieces at the top level lie in group 0, the only one that CreateLocation makes. Their
        // order in the plan decides their indices.
        Record(pieces, new GridPointer(Grid.Zero, GridPointer.PointerType.Room, 0), layout.furniturePlacements);
        return layout;
    }

    /// <summary>A piece on the floor or on another piece.</summary>
    public sealed class Standing
    {
        [NameOf(Tables.Furniture)]
        public required int piece;
        public Grid at;
        public Orientation facing;

        /// <summary>What stands on it, placed and turned as if it faced right.</summary>
        public Standing[] carries = [];
    }

    /// <summary>A piece on a wall.</summary>
    public sealed class Hanging
    {
        [NameOf(Tables.Furniture)]
        public required int piece;
        public Wall wall;
        public Grid at;
    }
}
