/*
 * Tests the activities of Pemko and the neighbours against the rooms, hours and furniture they
 * depend on. Run gathers both groups, passes each activity through Faults and each unlocked
 * shopkeeper through ShopFaults, and then asks about the whole: whether something is possible at
 * each hour, whether two figures overlap, and whether furniture offers something in each facing.
 * Faults and ShopFaults hand back the ends of sentences, to which Run adds who is meant and a full
 * stop. The day is sampled through HalfHours.
 */
using static FurnitureItem.FurnitureType;
using static GenericActivityBehaviour;

namespace Tool;

/// <summary>Every activity can find its place, nobody stands on anybody else, and no hour is empty.</summary>
public sealed class ActivitiesCheck : IContentCheck
{
    private const int PemkosActivities = 98;
    private const int PemkosPoses = 20;
    private const int NeighboursActivities = 6;

    /// <summary>About a character's width, in world units.</summary>
    private const float ElbowRoom = 0.8f;

    /// <summary>
    /// Minutes since midnight, from 0 to 1410, which is 23:30.
    /// </summary>
    private static IEnumerable<int> HalfHours => Enumerable.Range(0, 48).Select(half => half * 30);

    public void Run(ContentReport report)
    {
        var cast = ActivityData.Instance;
        var theirs = cast.npcs.SelectMany(npc => npc.activities).ToList();
        report.Count("activities of Pemko", cast.activities.Count, PemkosActivities);
        report.Count("poses of Pemko", cast.activities.DistinctBy(PoseOf).Count(), PemkosPoses);
        report.Count("activities of neighbours", theirs.Count);
        foreach (var activity in cast.activities.Concat(theirs))
            report.Problems.AddRange(Faults(activity).Select(fault => $"{Title(activity)} {fault}."));
        foreach (var npc in cast.npcs.Where(npc => !npc.locked))
        {
            report.Require(npc.activities.Count >= NeighboursActivities, $"{npc.character} has too little to do.");
            if (npc.shopkeeper)
                report.Problems.AddRange(ShopFaults(npc).Select(fault => $"{npc.character}'s shop {fault}."));
        }

        // An activity bound to a position needs no tile, and with no timings, conditions or dates
        // nothing rules it out, so Pemko has something to fall back on however the home is
        // furnished.
        report.Require(
            cast.activities.Exists(activity => IsOrdinary(activity)
                && activity is { timings: [], binding: Binding.Position }
                && activity.Locations.All(location => location.GetSublocation()!.home)),
            "Pemko needs an activity at a spot of home that is always possible.");
        // One neighbour is enough for each half hour, and it need not be the same one throughout
        // the day.
        report.Require(
            HalfHours.All(minute => theirs.Exists(activity => IsOrdinary(activity) && IsOn(activity, minute))),
            "At some hour no neighbour has anything to do.");
        CheckElbowRoom(report, [.. cast.activities, .. theirs]);
        CheckFurniture(report);
    }

    private static string Title(GenericActivityBehaviour activity) =>
        $"{activity.character}'s \"{activity.ActivityName}\"";

    /// <summary>
    /// The queued activity is an index into the character's own list. An index outside the list
    /// gives null, which Faults reports.
    /// </summary>
    private static GenericActivityBehaviour? FollowUp(GenericActivityBehaviour activity) =>
        activity.character.Activities().ElementAtOrDefault(activity.queuedActivity);

    /// <summary>
    /// The first renderer's sprite stands for the pose. Activities without a renderer give null and
    /// count together as one pose.
    /// </summary>
    private static Sprite? PoseOf(ActivityBehaviour activity) => activity.GetRenderers().FirstOrDefault()?.Sprite;

    /// <summary>
    /// Hours are not looked at here, so callers that care about them must add IsOn.
    /// </summary>
    private static bool IsOrdinary(ActivityBehaviour activity) =>
        activity is { nonrollable: false, conditions: [], dates: [] };

    private static bool IsOn(ActivityBehaviour activity, int minute) => Covers(activity.Timings, minute);

    /// <summary>
    /// An empty list means the whole day. Otherwise one window that accepts the time is enough;
    /// minute 750, for example, is tested as 12:30 on the day of the Unix epoch.
    /// </summary>
    private static bool Covers(TimeRange[] hours, int minute) =>
        hours is [] || hours.Any(window => window.Check(DateTime.UnixEpoch.AddMinutes(minute)));

    /// <summary>
    /// Yields the end of a sentence for each broken rule, so one activity can be reported several
    /// times. An empty result means that it passes.
    /// </summary>
    private static IEnumerable<string> Faults(GenericActivityBehaviour activity)
    {
        if (activity.queueActivity && FollowUp(activity) == null)
            yield return "is followed by nothing that exists";
        if (activity.useDiary && DiaryData.Instance.entries.ElementAtOrDefault(activity.diaryID) == null)
            yield return "awards no picture that exists";
        if (activity.additionalCharacters.Intersect([CharEnum.Pemko, activity.character]).Any())
            yield return "can only take other neighbours along";

        // A special activity is judged by its viable locations, the others by their Locations
        // property.
        var places = (activity is SpecialActivity ? activity.viableLocations : activity.Locations)
            .Select(location => location.GetSublocation()!).ToList();
        if (places is [])
            yield return "has nowhere to take place";
        if (places.Exists(place => place.location != LocationHandler.Location.MV))
            yield return "lies in an area where Pemko never lives";
        // The rules that follow concern tiles, which an activity bound to a position does not use.
        if (activity.InternalBinding == Binding.Position)
            yield break;
        // This test must come before the cast below, which throws on a place that is not a room.
        // One suitable room is enough, and an editable room passes without a look at its layout.
        if (!places.TrueForAll(place => place is BaseRoomLocation))
            yield return "wants tiles in a location that has none";
        else if (!places.Cast<BaseRoomLocation>().Any(room => room.editable || FitsLayout(activity, room)))
            yield return "finds no place in any of its rooms as they are furnished";
    }

    /// <summary>
    /// The first matching arm decides, so their order matters. A special activity just needs a
    /// listed tile in this room, one that uses furniture needs a valid placement in the room's
    /// save, and the rest need a tile that Fits accepts, taken from their own list or from the
    /// empty tiles.
    /// </summary>
    private static bool FitsLayout(GenericActivityBehaviour activity, BaseRoomLocation room) => activity switch
    {
        SpecialActivity => activity.ViableGrids.Any(tile => tile.location == room.Get()),
        { UsesFurniture: true } => room.RoomSave.furniturePlacements.Exists(activity.FurniturePlacementValid),
        { UsesSpecificGrid: true } => activity.ViableGrids.Any(tile => Fits(activity, tile.position, room)),
        _ => room.GetEmptyGrids().Any(tile => Fits(activity, tile, room)),
    };

    private static bool Fits(GenericActivityBehaviour activity, GridPointer tile, BaseRoomLocation room) =>
        ActivitySave.Valid(activity.character.GetNPC(), tile, room, activity.width, activity.height);

    private static IEnumerable<string> ShopFaults(NPC keeper)
    {
        // With one tile, the record that has just ended would keep the keeper from starting the next.
        if (keeper.home.GetSublocation() is not BaseRoomLocation room
            || keeper.shopkeeperGrids.Count(tile => tile.Valid(room, 1, 1) && tile.IsEmpty(room)) < 2)
            yield return "needs a room with two free tiles for its keeper";
        foreach (var minute in HalfHours)
        {
            // Without shop hours Covers answers true, so the shop counts as open all day.
            var open = Covers(keeper.shopTime, minute);
            // While the shop is open the activity must be a ShopkeeperActivity, and while it is
            // closed it must be some other kind. With hours from 9:00 to 17:00, minute 720 asks
            // for the first and minute 0 for the second.
            if (keeper.activities.Where(IsOrdinary).Any(own => own is ShopkeeperActivity == open && IsOn(own, minute)))
                continue;
            yield return $"leaves its keeper with nothing to do at {new SimpleTime(0, minute)}";
            // One gap is reported for each keeper, since a long one would otherwise repeat the
            // complaint every half hour.
            break;
        }
    }

    /// <summary>Tiles are shared out as the game runs, but nothing keeps two people off one point.</summary>
    private static void CheckElbowRoom(ContentReport report, GenericActivityBehaviour[] all)
    {
        // A nonrollable activity can still begin as the follow-up of another, so these have to
        // stay in the comparison.
        var followUps = all.Where(activity => activity.queueActivity).Select(FollowUp).ToHashSet();
        var standing = Array.FindAll(all, activity =>
            activity.InternalBinding == Binding.Position && (!activity.nonrollable || followUps.Contains(activity)));
        // Ordering by character takes each pair once and leaves out two activities of the same
        // person. A companion whom the first takes along may stand close. Feet 0.5 apart are
        // reported, and feet exactly 0.8 apart are not.
        report.Problems.AddRange(
            from a in standing
            from b in standing
            where a.character < b.character && !a.additionalCharacters.Contains(b.character)
            where Feet(a).Any(one => Feet(b).Any(other => Vector2.Distance(one, other) < ElbowRoom))
            // Pemko does not stop when the hours of an activity are over.
            where a.character == CharEnum.Pemko || HalfHours.Any(minute => IsOn(a, minute) && IsOn(b, minute))
            select $"{Title(a)} and {Title(b)} can stand on the same spot.");
    }

    /// <summary>
    /// Gives one point for each FlipObject, its own offset added to the activity's position, so an
    /// activity with two figures has two points to keep clear.
    /// </summary>
    private static IEnumerable<Vector2> Feet(GenericActivityBehaviour activity) =>
        activity.Entity.GetAll<FlipObject>().Select(figure => activity.vecPosition.XY() + figure.Entity.Position2D);

    private static void CheckFurniture(ContentReport report)
    {
        var pieces = GameData.Instance.furnitures.Select(entry => entry.Piece).OfType<BaseFurniture>().ToList();
        report.Count("pieces that offer activities", pieces.Count(piece => piece.activities.Count > 0));
        // The offers of a piece are pooled: one may accept several facings, but a facing that none
        // accepts fails the piece.
        foreach (var piece in pieces.Where(piece => piece.furnType is Chair or Bed or Bathtub))
            report.Require(
                Enum.GetValues<Orientation>().All(facing => piece.activities.Exists(offer => offer.Accepts(facing))),
                $"{piece.furnitureName.EN} offers nothing in one of its facings.");
    }
}
