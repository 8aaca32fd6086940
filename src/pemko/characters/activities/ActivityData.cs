/// <summary>The cast: what Pemko can do, who the neighbours are, and the roll of Pemko's next activity.</summary>
public sealed class ActivityData : TrelvinDataAsset<ActivityData>
{
    /// <summary>How often, in a hundred rolls, the furniture is asked first.</summary>
    private const int FurnitureChance = 20;

    /// <summary>Pemko's; an entry's index is its ID.</summary>
    public List<GenericActivityBehaviour> activities = [];

    /// <summary>By <see cref="CharEnum"/>, less one.</summary>
    public NPC[] npcs = [];
    public Sprite? pemkoProfilePic;

    public int GetNum(string activityName) => activities.FindIndex(activity => activity.ActivityName == activityName);

    public bool ActivityExists(string name, CharEnum character)
    {
        if (character.GetNPC() is not { } npc)
            return GetNum(name) >= 0;
        if (npc.GetNum(name) < 0)
            return false;
        Log.Info("Activity already exists with name " + name);
        return true;
    }

    /// <summary>The characters that a designer may pick from.</summary>
    public IEnumerable<(string Label, int Value)> GetNPCs() =>
        npcs.Select((npc, index) => (npc.charName.EN, index + 1)).Prepend((nameof(CharEnum.Pemko), 0));

    public void Run() => BaseGame.instance.ForceRunActivity();

    public void EnableCarrotHandler() => UIController.Instance.CarrotHandler.Open();

    public List<GenericActivityBehaviour> ValidActivities(SLocation loc) =>
        activities.FindAll(activity => activity.SLocationValid(loc) && activity.Check());

    /// <param name="area">Not consulted: each activity checks for itself that it lies where Pemko lives.</param>
    public List<GenericActivityBehaviour> ValidActivities(LocationHandler.Location area) =>
        activities.FindAll(activity => TestScene.Initialized || activity.Check());

    public bool SetPemkoActivity()
    {
        var area = PemkoSave.Get.location;
        return TryFurniture(LocationHandler.Instance.GetHomeSLocation(area)) || Roll(ValidActivities(area));
    }

    /// <summary>An activity that could take place there, though one with several places may choose another.</summary>
    public bool SetPemkoActivity(SLocation loc) => TryFurniture(loc) || Roll(ValidActivities(loc));

    /// <summary>Whatever the hour, and turning out any neighbour who is in the way.</summary>
    public bool SetPemkoActivity(int num) => Begin(activities[num], force: true);

    public bool SetFurnActivities(SLocation loc) =>
        loc.GetSublocation() is BaseRoomLocation room
        && room.RoomSave.furniturePlacements.RandomLoopNum(placement => placement.SetActivity(room)) >= 0;

    private static bool Roll(List<GenericActivityBehaviour> candidates) =>
        candidates.RandomLoopNum(static activity => Begin(activity, force: false)) >= 0;

    private static bool Begin(GenericActivityBehaviour activity, bool force)
    {
        var record = PemkoSave.Get.activity = new ActivitySave(activity, force, false);
        record.Confirm();
        return record.IsValid;
    }

    private bool TryFurniture(SLocation loc) => Rng.Range(0, 100) < FurnitureChance && SetFurnActivities(loc);
}
