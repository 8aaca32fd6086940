/// <summary>The scene of a <see cref="RoomLocation"/>.</summary>
public class Room : BaseRoom<RoomLocation>;
