/// <summary>The stored record of a location.</summary>
public sealed class SublocationSave
{
    public SLocation slocation;

    /// <summary>Only rooms have one.</summary>
    public BaseRoomSave? roomSave;

    /// <summary>The text of each scene object, by its index in the scene; empty for one that stores nothing.</summary>
    public string[] sceneObjectSaves = [];

    /// <summary>The version of the game that built the record.</summary>
    public int version;

    public SublocationSave() { }

    public SublocationSave(SceneData sceneData)
    {
        slocation = sceneData.location;
        roomSave = sceneData is BaseRoom room ? new BaseRoomSave(room) : null;
        version = BaseGame.VersionNum;
        SaveSceneObjects(sceneData);
    }

    public void SaveSceneObjects(SceneData sceneData) =>
        sceneObjectSaves = [.. sceneData.sceneObjects.Select(thing => thing.hasSave ? thing.Save : "")];

    /// <summary>Empty for an object that the scene has gained since the record was written.</summary>
    public string GetSlot(int index) => sceneObjectSaves.ElementAtOrDefault(index) ?? "";

    public void SetSlot(int index, string text)
    {
        if (index >= sceneObjectSaves.Length)
            sceneObjectSaves = [.. Enumerable.Range(0, index + 1).Select(GetSlot)];
        sceneObjectSaves[index] = text;
    }
}
