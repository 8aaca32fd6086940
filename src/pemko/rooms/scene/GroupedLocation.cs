/// <summary>A location that has tile groups, and a record of what stands on them.</summary>
public abstract class GroupedLocation(string sceneName) : Sublocation(sceneName)
{
    public bool editable;
    public Condition[] editableConditions = [];

    /// <summary>The activity that shows Pemko decorating here.</summary>
    [NameOf(Tables.PemkoActivities)]
    public int editActivity = -1;

    /// <summary>The release that last changed the default layout. Raising it resets every player's room.</summary>
    public int lastChangedDefault;
    public BaseRoomSave? DefaultSave;

    public abstract BaseGroup[] g { get; }

    /// <summary>Until the location has been visited, a copy of the default layout that is not kept.</summary>
    public BaseRoomSave RoomSave => Save is { } record ? record.roomSave ??= DefaultLayout() : DefaultLayout();

    public override SublocationSave CreateSave(SceneData sceneData)
    {
        if (Save is { } existing)
            return existing;
        var record = base.CreateSave(sceneData);
        record.roomSave = DefaultSave?.Copy() ?? record.roomSave;
        return record;
    }

    /// <summary>Puts the default layout back into the stored save, leaving the running game as it is.</summary>
    public void ResetSave()
    {
        var stored = Json.Read<PemkoSave>(TrelvinSave.GetRawJSON());
        if (stored?.sublocationSaves?.Find(record => record.slocation == Get()) is not { } own)
            return;
        own.roomSave = DefaultLayout();
        Platform.Store.Set(TrelvinSave.Key, Json.Write(stored));
    }

    protected BaseRoomSave DefaultLayout() => DefaultSave?.Copy() ?? new BaseRoomSave(Get());
}
