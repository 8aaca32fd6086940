/// <summary>An ordinary room, or a garden.</summary>
public sealed class RoomLocation(string sceneName) : BaseRoomLocation<GridGroup>(sceneName);
