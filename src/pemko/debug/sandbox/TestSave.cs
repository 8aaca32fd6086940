/// <summary>The sandbox's file of room snapshots.</summary>
public sealed class TestSave
{
    public List<TestRoomSave> roomSaves = [];

    public void SaveToFile() => Platform.Files.WriteText(TestScene.SavePath, Json.Write(this));
}
