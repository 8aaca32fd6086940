/// <summary>A started game in an emptied room, and a player's hand to decorate it with.</summary>
public sealed class Decorator : IDisposable
{
    /// <summary>Sky, where nothing can be dropped.</summary>
    private static readonly Vector3 Nowhere = new(0, 4.5f, 0);

    public Decorator(SLocation room = SLocation.Home)
    {
        Game = TestGame.Started(room);
        Save.furniturePlacements.Clear();
        Save.wallPlacements.Clear();
        Room.roomLocation.CacheOccGrids();
        Bag.slots.ForEach(slot => slot.SetEmpty());
        Run(Room._UnloadActivities());
        Room.EditRoom(silent: true);
    }

    public TestGame Game { get; }

    public BaseRoom Room => (BaseRoom)SceneData.currentScene!;

    public BaseRoomSave Save => Room.RoomSave;

    public GridGroup Ground => Room.groups[0];

    public ItemInventory Bag => PemkoSave.Get.items;

    public Vector3 Sky => Room.roomLocation.Pivot + Nowhere;

    public static FurnitureItem Entry(string name) =>
        GameData.Instance.furnitures.Single(entry => entry.name.EN == name);

    public Vector3 Tile(int x, int y) => Room.roomLocation.Pivot + Ground.GridPosition(new Grid(x, y));

    /// <summary>A cell of the host's top, counted as it lies on the screen.</summary>
    public static Vector3 Top(BaseFurniture host, int x, int y) =>
        host.Entity.Position + host.subGroup.GridPosition(new Grid(x, y));

    public Vector3 Wall(bool left, int x, int y) =>
        GridPointer.OnWall(new Grid(x, y), left, 0).WallVectorPosition(Room.roomLocation).position;

    public int InBag(string name) => Bag.GetQuantity(Entry(name));

    public void FillBag()
    {
        foreach (var filler in GameData.Instance.furnitures.Reverse().Take(Bag.GetEmptySlots().Length))
            Assert.True(Bag.TryAdd(filler, 1));
    }

    /// <summary>Gives the player a floor piece and has it put down with its first cell at that point.</summary>
    public BaseFurniture Put(string name, Vector3 at) => (BaseFurniture)Drop(name, at);

    public FurnitureObject Drop(string name, Vector3 at)
    {
        Assert.True(Bag.TryAdd(Entry(name), 1));
        return PullFromBag(Entry(name), at);
    }

    public FurnitureObject PullFromBag(FurnitureItem entry, params Vector3[] path)
    {
        Press();
        var piece = entry.CreateFurniture(Room.location);
        piece.newPlaced = true;
        BaseRoom.SelectAndDragFurniture(piece);
        Carry(path, (piece as BaseFurniture)?.CenterPoint ?? Vector3.Zero);
        return piece;
    }

    /// <summary>Pulls a piece out of the bag by its own position, leaving the button down.</summary>
    public FurnitureObject Hold(string name)
    {
        Assert.True(Bag.TryAdd(Entry(name), 1));
        var piece = Entry(name).CreateFurniture(Room.location);
        piece.newPlaced = true;
        Lift(piece);
        return piece;
    }

    /// <summary>Picks a placed piece up by its own position, leaving the button down.</summary>
    /// <param name="pointer">Where the button goes down; in the sky, unless given.</param>
    public void Lift(FurnitureObject piece, Vector3? pointer = null)
    {
        Press(pointer);
        BaseRoom.SelectedFurniture = piece;
        BaseRoom.dragState = BaseRoom.DragState.Dragging;
        piece.BeginDrag(Vector3.Zero);
    }

    public void Move(FurnitureObject piece, params Vector3[] path)
    {
        Lift(piece);
        Carry(path);
    }

    /// <summary>Moves the held button along the path and lets go.</summary>
    public void Carry(Vector3[] path, Vector3 grip = default)
    {
        foreach (var point in path)
        {
            Input.Move(OnScreen(point + grip));
            Frames(2);
        }
        Input.Release(Input.Pointer);
        Frames(2);
    }

    /// <summary>Builds the room again from the stored form of its record, as a restart does.</summary>
    public void Reload()
    {
        BaseRoom.Unselect();
        Run(Room.ClearRoom());
        Room.Save.roomSave = Save.Copy();
        Room.roomLocation.CacheOccGrids();
        Run(Room._LoadRoom(sortSprites: true));
        Room.EditRoom(silent: true);
    }

    public void Frames(int count) => Game.Frames(count);

    public void Dispose() => Game.Dispose();

    private static Vector2 OnScreen(Vector3 point) => TrelvinManager.Cam.WorldToScreen(point.XY());

    private void Press(Vector3? pointer = null)
    {
        Input.Press(OnScreen(pointer ?? Sky));
        Frames(1);
    }

    private void Run(IEnumerator<Wait> steps)
    {
        Routines.Start(steps, nameof(Decorator));
        Game.Until("the room", () => !Routines.IsRunning(nameof(Decorator)));
    }
}
