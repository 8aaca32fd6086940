/// <summary>
/// The loaded game on a clock that stands still, with an empty cottage and made-up activities to try in it.
/// </summary>
public sealed class Village : IDisposable
{
    /// <summary>A Wednesday.</summary>
    private static readonly DateTime Noon = new(2027, 3, 10, 12, 0, 0);

    /// <param name="onScreen">
    /// Whether to run the game until Home is shown, for tests of what stands in the scene.
    /// </param>
    public Village(bool onScreen = false)
    {
        Game = onScreen ? TestGame.Started(SLocation.Home) : TestGame.Loaded();
        TrelvinTime.SetSimulatedTime(Noon);
        if (onScreen)
            Routines.Start(SceneData.currentScene!._UnloadActivities());
        else
            Save.sublocationSaves = [new SublocationSave { slocation = SLocation.Home }];
        Home.RoomSave.furniturePlacements.Clear();
        Home.CacheOccGrids();
        Save.npcSaves.Clear();
        Save.activity = new ActivitySave { npcID = -1 };
    }

    public TestGame Game { get; }

    public PemkoSave Save => PemkoSave.Get;

    public BaseRoomLocation Home => (BaseRoomLocation)SLocation.Home.GetSublocation()!;

    public static GridPointer Tile(int x, int y) => new(new Grid(x, y), GridPointer.PointerType.Room, 0);

    public static T Read<T>(string yaml) => GameContent.Reader.Read<T>(DataNode.Parse(yaml));

    public static NPCCondition Condition(CharEnum owner, string name) =>
        owner.GetNPC()!.conditions.Single(condition => condition.conditionName == name);

    public void Pass(double minutes) => TrelvinTime.SetSimulatedTime(TrelvinTime.Now.AddMinutes(minutes));

    public ActivitySave Record(CharEnum who) => who.GetNPC()?.Save.activity ?? Save.activity;

    /// <summary>Adds an activity with these keys to the end of a character's list.</summary>
    public GenericActivityBehaviour Add(CharEnum who, string keys)
    {
        var list = (List<GenericActivityBehaviour>)who.Activities();
        var entry = DataNode.Parse($"{{id: {list.Count}, name: Trial {list.Count}, pose: idle, {keys}}}");
        list.Add(ActivityRecipe.Read(GameContent.Reader, entry, typeof(GenericActivityBehaviour), who)
            .Define<GenericActivityBehaviour>());
        return list[^1];
    }

    /// <returns>The record, whether or not it found a place.</returns>
    public ActivitySave Start(CharEnum who, string keys)
    {
        who.SetActivity(Add(who, keys).ActivityNum);
        return Record(who);
    }

    public FurniturePlacement Put(string piece, int x, int y, Orientation facing = Orientation.RIGHT)
    {
        var id = GameContent.Reader.Names(Tables.Furniture).Find(piece)!.Value;
        var placement = new FurniturePlacement { reference = new FurnitureRef(id, facing), position = Tile(x, y) };
        Home.RoomSave.furniturePlacements.Add(placement);
        Home.CacheOccGrids();
        if (SceneData.currentScene != null)
            placement.Load(Home);
        return placement;
    }

    public void Dispose() => Game.Dispose();
}
