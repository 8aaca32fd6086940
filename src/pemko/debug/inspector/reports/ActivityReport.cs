/*
 * Turns the checks on an activity into rows of text for the inspector's report. Rows lists what
 * stands in the way of a roll, then the places tried, then the timings, dates and conditions. The
 * activity's binding decides whether whole rooms or single tiles are examined, and InRoom first
 * rules out places that are locked or not rooms, so the later checks always have a room to work
 * on.
 */
using static Debugger;
using static GenericActivityBehaviour;

/// <summary>Words why an activity can or cannot be rolled, and where it would find a place.</summary>
public sealed class ActivityReport(GenericActivityBehaviour activity)
{
    /// <summary>
    /// May be null. The shop row then fails, and the placement checks are passed the null as it is.
    /// </summary>
    private readonly NPC? npc = activity.character.GetNPC();

    public List<ConditionD> Rows() =>
        [.. Obstacles(), .. Placement(), .. ReportTail.For(activity.timings, activity.dates, activity.conditions)];

    private static ConditionD Holding(string text) => new(text, true);

    private static ConditionD Failing(string text) => new(text, false);

    private static ConditionD Locked(SLocation place) => Failing($"{place} is not unlocked");

    /// <summary>
    /// The first obstacle wins: a locked place is reported as locked, whatever kind of place it is,
    /// and the row function runs only for an unlocked room.
    /// </summary>
    private static ConditionD InRoom(SLocation place, Func<BaseRoomLocation, ConditionD> row) =>
        !place.IsUnlocked() ? Locked(place)
        : place.GetSublocation() is BaseRoomLocation room ? row(room)
        : Failing($"{place} is not a room location");

    /// <summary>
    /// The first two rows appear only when they fail. A shopkeeper activity is always given its
    /// row, which holds during the neighbour's shop time.
    /// </summary>
    private IEnumerable<ConditionD> Obstacles()
    {
        if (activity.nonrollable)
            yield return Failing("Nonrollable!");
        if (ActivitySave.CheckAdditionalCharacters(activity.character))
            yield return Failing($"{activity.character} is in another activity");
        if (activity is ShopkeeperActivity)
            yield return new("Shopkeeper Activity", npc?.shopTime.Check() == true);
    }

    /// <summary>
    /// For a position the locked places alone are listed, so no rows means that all are open.
    /// Bindings not named here look for furniture, on given tiles or anywhere in the room.
    /// </summary>
    private IEnumerable<ConditionD> Placement() => activity.InternalBinding switch
    {
        Binding.Position => activity.Locations.Where(place => !place.IsUnlocked()).Select(Locked),
        Binding.BlankGrid => EachRoom(FreeTiles),
        Binding.SpecificGrid => EachTile(FreeTile),
        _ => activity.specificFurniturePosition ? EachTile(PieceOnTile) : EachRoom(PieceInRoom),
    };

    /// <summary>
    /// An activity with no places gets one failing row, since an empty section would look as if
    /// nothing were wrong.
    /// </summary>
    private IEnumerable<ConditionD> EachRoom(Func<BaseRoomLocation, ConditionD> row) => activity.viableLocations
        .Select(place => InRoom(place, row))
        .DefaultIfEmpty(Failing("No locations selected"));

    /// <summary>
    /// The tile carries its own location, so one activity can list tiles in several rooms.
    /// </summary>
    private IEnumerable<ConditionD> EachTile(Func<GridPointer, BaseRoomLocation, ConditionD> row) =>
        activity.ViableGrids
            .Select(tile => InRoom(tile.location, room => row(tile.position, room)))
            .DefaultIfEmpty(Failing("No viable grids selected"));

    /// <summary>
    /// Tells a full room from one whose empty tiles do not suit. A single tile that fits is enough
    /// for the row to hold.
    /// </summary>
    private ConditionD FreeTiles(BaseRoomLocation room) => room.GetEmptyGrids() switch
    {
        [] => Failing($"{room.Get()} has no empty grids"),
        var tiles when tiles.Any(tile => Fits(tile, room)) => Holding($"{room.Get()} has a viable empty grid"),
        _ => Failing($"{room.Get()} has no viable empty grid"),
    };

    private ConditionD FreeTile(GridPointer tile, BaseRoomLocation room) => Fits(tile, room)
        ? Holding($"{tile} is valid in {room.Get()}")
        : Failing($"{tile} is not valid in {room.Get()}");

    /// <summary>
    /// Checks the tile against the shopkeeper rule and then for furniture that the activity binds
    /// to.
    /// </summary>
    private ConditionD PieceOnTile(GridPointer tile, BaseRoomLocation room)
    {
        var allowed = MayStand(tile, room);
        // With this binding a shopkeeper tile fails at once. With others the furniture is looked
        // up first, so the row can say that it was found but stands on such a tile.
        if (!allowed && activity.InternalBinding == Binding.FurnitureBound)
            return Failing($"{tile} is a shopkeeper grid");
        if (!tile.GetPlacements(room).Exists(activity.Binds))
            return Failing($"{tile} has no valid furniture in {room.Get()}");
        var found = $"{tile} has valid furniture in {room.Get()}";
        return allowed ? Holding(found) : Failing(found + " but it is a shopkeeper grid");
    }

    /// <summary>
    /// Looks through the room's saved furniture, so a room without a save fails before any piece is
    /// considered. One usable piece is enough: with three that bind and two of them on shopkeeper
    /// tiles, the row holds.
    /// </summary>
    private ConditionD PieceInRoom(BaseRoomLocation room)
    {
        if (room.Save?.roomSave is not { } record)
            return Failing($"{room.Get()} has no room save");
        var pieces = record.furniturePlacements.FindAll(activity.Binds);
        return pieces is [] ? Failing($"{room.Get()} has no valid furniture")
            : pieces.Exists(piece => MayStand(piece.position, room)) ? Holding($"{room.Get()} has valid furniture")
            : Failing($"{room.Get()} has valid furniture but they are on shopkeeper grids");
    }

    /// <summary>
    /// Tries the activity both ways round: one that is 2 wide and 1 high also fits where there is
    /// room for 1 by 2.
    /// </summary>
    private bool Fits(GridPointer tile, BaseRoomLocation room) =>
        ActivitySave.Valid(npc, tile, room, activity.width, activity.height)
        || ActivitySave.Valid(npc, tile, room, activity.height, activity.width);

    /// <summary>
    /// Asks about the single tile, 1 by 1, whatever the size of the activity, because here the
    /// furniture decides the place.
    /// </summary>
    private bool MayStand(GridPointer tile, BaseRoomLocation room) =>
        ActivitySave.ShopkeeperCheck(npc, tile, room, 1, 1);
}
