/*
 * Photographs characters at their activities, one at a time, and gathers the pictures into
 * numbered sheets. OwnActivities goes through the village's locations, and Offers sets up
 * furniture alone in the home; both pass their records to Photograph, which spawns, captures and
 * removes one activity. Pictures are made lazily as the sheets are asked for, and all of them use
 * the same game, so the order of visits matters. VisitAlone has to run before the pictures of a
 * location.
 */
namespace Tool;

/// <summary>Everybody at each thing that they can be found doing, and Pemko on whatever furniture offers.</summary>
public sealed class ActivitySheets : ISheets
{
    private const int CellPixels = 216;
    private const int CellsPerSheet = 48;
    private const float CameraSize = 1.4f;

    /// <summary>An hour at which the shops have their goods out.</summary>
    private const int Afternoon = 15;

    /// <summary>
    /// Added to the position of the first renderer's entity: one at (3, 2) puts the camera at (3,
    /// 2.5).
    /// </summary>
    private static readonly Vector2 FeetToMiddle = new(0, 0.5f);
    private static readonly GridPointer MiddleOfRoom = new(new Grid(4, 4), GridPointer.PointerType.Room, 0);

    private static BaseRoomLocation Home => (BaseRoomLocation)SLocation.Home.GetSublocation()!;

    public IEnumerable<(string Name, ContactSheet Sheet)> Draw(HeadlessGame game)
    {
        game.AwayUntil(Afternoon);
        // Concat finishes the activities before it starts on the offers, so the visit to the home
        // can't disturb a location still being photographed.
        return Sheets("activities", OwnActivities(game)).Concat(Sheets("offers", Offers(game)));
    }

    private static IEnumerable<(string, ContactSheet)> Sheets(string name, IEnumerable<(string, byte[])> pictures)
    {
        // A hundred pictures make sheets of 48, 48 and 4, with names that count from 1.
        foreach (var (page, cells) in pictures.Chunk(CellsPerSheet).Index())
        {
            var sheet = SheetVerb.NewSheet(CellPixels);
            foreach (var (label, png) in cells)
                sheet.AddPng(label, png);
            yield return ($"{name}-{page + 1}", sheet);
        }
    }

    private static IEnumerable<(string, byte[])> OwnActivities(HeadlessGame game)
    {
        var cast = ActivityData.Instance;
        var all = cast.activities.Concat(cast.npcs.SelectMany(npc => npc.activities)).ToList();
        foreach (var location in ShortCuts.Village)
        {
            VisitAlone(game, location);
            // An activity that is valid in several locations gets a picture in each, and one that
            // finds no place is left out.
            foreach (var activity in all.Where(activity => IsEveryday(activity) && activity.SLocationValid(location)))
                if (Photograph(game, new ActivitySave(activity, location, force: true)) is { } png)
                    yield return ($"{activity.character}: {activity.ActivityName}", png);
        }
    }

    /// <summary>The first thing that each design offers, from the front and from behind.</summary>
    private static IEnumerable<(string, byte[])> Offers(HeadlessGame game)
    {
        // Pieces whose first sprites lie in the same folder count as one design, and only the
        // first of them is kept.
        var designs = GameData.Instance.furnitures
            .Where(entry => entry.Piece is BaseFurniture { activities.Count: > 0 })
            .DistinctBy(entry => Path.GetDirectoryName(entry.Piece.FirstRenderer?.Sprite?.Name));
        VisitAlone(game, SLocation.Home);
        foreach (var entry in designs)
            foreach (var facing in new[] { Orientation.RIGHT, Orientation.UP, Orientation.LEFT })
            {
                var placement = StandAlone(entry, facing);
                // Each design must have an offer for each of the three facings, since First throws
                // when none accepts.
                var offer = ((BaseFurniture)entry.Piece).activities.First(offer => offer.Accepts(facing));
                if (Photograph(game, new ActivitySave(offer, Home.RoomSave, placement, force: true)) is { } png)
                    yield return ($"{entry.name.EN} {facing}", png);
            }
    }

    /// <summary>Not one of those that run a lesson or a screen of their own.</summary>
    private static bool IsEveryday(GenericActivityBehaviour activity) =>
        !activity.nonrollable
        || (activity.GetType() == typeof(GenericActivityBehaviour) && activity.activityLength > 0);

    /// <summary>
    /// Unloads the activities of the scene and gives everyone an empty record, so that the next
    /// picture starts without those the visit brought.
    /// </summary>
    private static void VisitAlone(HeadlessGame game, SLocation location)
    {
        game.Visit(location);
        Routines.Start(SceneData.currentScene!._UnloadActivities());
        foreach (var who in Enum.GetValues<CharEnum>())
            Assign(who, new ActivitySave());
    }

    private static FurniturePlacement StandAlone(FurnitureItem entry, Orientation facing)
    {
        var placements = Home.RoomSave.furniturePlacements;
        // The old pieces are switched off while the list still leads to them; after Clear they
        // could not be reached from it. This also removes the piece from the previous facing.
        foreach (var other in placements)
            other.furniture?.Entity.Active = false;
        var placement = new FurniturePlacement { reference = new(entry.ID, facing), position = MiddleOfRoom };
        placements.Clear();
        placements.Add(placement);
        // Has to follow the change to the list and come before Load, so that the grids are cached
        // for the new piece alone.
        Home.CacheOccGrids();
        placement.Load(Home);
        return placement;
    }

    /// <returns>Nothing if it finds no place in the scene on screen.</returns>
    private static byte[]? Photograph(HeadlessGame game, ActivitySave record)
    {
        var scene = SceneData.currentScene!;
        ActivityBehaviour? copy = null;
        // The record is assigned before Spawn and replaced by an empty one after the capture, so
        // the next picture does not find this activity still assigned.
        Assign(record.Character, record);
        if (!record.Spawn(scene.location, ref copy))
            return null;
        // Spawn only hands back the copy, so it is entered in the scene's list here;
        // RemoveActivity takes it out again below.
        scene.createdActivities.Add(copy);
        (scene as BaseRoom)?.SortSprites();
        game.Frames(2);
        var studio = Stage.Root.AddChild("Studio", copy.GetRenderers().First().Entity.Position2D + FeetToMiddle);
        var png = studio.Add(new Camera { Size = CameraSize }).Capture(CellPixels, CellPixels).ToPng();
        studio.Destroy();
        scene.RemoveActivity(copy);
        Assign(record.Character, new ActivitySave());
        return png;
    }

    /// <summary>
    /// A character without an NPC is taken to be Pemko, whose record is kept in a save of its own.
    /// </summary>
    private static void Assign(CharEnum who, ActivitySave record)
    {
        if (who.GetNPC() is { } npc)
            npc.Save.activity = record;
        else
            PemkoSave.Get.activity = record;
    }
}
