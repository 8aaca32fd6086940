/// <summary>A snapshot of a room's layout.</summary>
public sealed class TestRoomSave
{
    public BaseRoomSave? roomSave;

    /// <summary>Keeps the room's own record, so later changes to the room are in the snapshot too.</summary>
    public void Save()
    {
        if (SceneData.currentScene is BaseRoom room)
            roomSave = room.RoomSave;
    }

    public void Load()
    {
        if (SceneData.currentScene is BaseRoom room && roomSave != null)
            Routines.Start(TestScene.Instance._BehindCover(_Rebuild(room, roomSave)));
    }

    private static Steps _Rebuild(BaseRoom room, BaseRoomSave snapshot)
    {
        (PemkoSave.Get.roomSaves ??= []).ReplaceOrAdd(snapshot, stored => stored.roomLocation == room.location);
        BaseRoom.Unselect();
        yield return Wait.For(room.ClearRoom());

        var layout = room.Save.roomSave = snapshot.Copy();
        layout.roomLocation = room.location;
        room.roomLocation.CacheOccGrids();
        if (BaseRoom.Editing)
            room.EditRoom(silent: true);
        yield return Wait.For(room._Load());
    }
}
