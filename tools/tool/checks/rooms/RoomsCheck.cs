/*
 * Tests each room's default layout against the room's scene and settings. Run chains three
 * iterators, Standing for furniture on floors or other pieces, Hanging for the walls, and Settings
 * for the coverings and editing options, then prefixes their sentences with the scene's name. The
 * iterators only describe problems and never change the layout. Within Standing and Hanging a
 * placement gives at most one problem, because each test relies on those before it.
 */
namespace Tool;

/// <summary>Every default layout fits its room, so that loading it drops nothing and hides nothing.</summary>
public sealed class RoomsCheck : IContentCheck
{
    public void Run(ContentReport report)
    {
        var rooms = LocationHandler.Instance.sublocations.OfType<BaseRoomLocation>().ToList();
        report.Count("rooms", rooms.Count);
        foreach (var room in rooms)
        {
            var scene = (BaseRoom)report.Scene(room.Get());
            var layout = room.DefaultSave!;
            var problems = Standing(room, layout, scene).Concat(Hanging(room, layout)).Concat(Settings(room, layout));
            report.Problems.AddRange(problems.Select(problem => $"{room.sceneName}: {problem}."));
        }
    }

    private static IEnumerable<string> Settings(BaseRoomLocation room, BaseRoomSave layout)
    {
        // Any value but 0 is reported, even in a room whose layout is otherwise sound.
        if (room.lastChangedDefault != 0)
            yield return "lastChangedDefault would take away the furniture of every player";
        // An editActivity beyond the end of the list gives the default instead of an exception,
        // and so fails the type test with this message. Rooms that cannot be edited are not asked
        // for one.
        if (room.editable && ActivityData.Instance.activities.ElementAtOrDefault(room.editActivity)
            is not EditHouseActivity)
            yield return "it is editable but its editActivity is no EditHouseActivity";
        // An id that finds no catalogue entry gives null, which is not a Floor and so counts as a
        // wrong covering. The wallpaper test works alike.
        if (layout.floorAnchors.Any(anchor => FurnitureItem.Find(anchor.furnitureID)?.Piece is not Floor))
            yield return "its floor is not a floor covering";
        if (layout.wallpaperAnchors.Any(anchor => FurnitureItem.Find(anchor.furnitureID)?.Piece is not Wallpaper))
            yield return "its wallpaper is not a wallpaper";
    }

    private static IEnumerable<string> Standing(BaseRoomLocation room, BaseRoomSave layout, BaseRoom scene)
    {
        // Collects the tiles of the scene's built-in objects on the floor, as the layout's own
        // overlap test is given only the layout. Those in other positions are left out.
        var fixtures = scene.sceneObjects.OfType<ITileObject>()
            .Where(fixture => fixture.position.OnFloor)
            .SelectMany(TileObjectExtensions.GetGrids)
            .ToHashSet();
        if (!fixtures.All(tile => tile.Valid(room)))
            yield return "a fixture stands off the floor";
        foreach (var placement in layout.furniturePlacements)
        {
            var (what, cells) = ($"{placement.reference} at {placement.position}", placement.GetGrids());
            // A piece on the floor is measured against the room's grid, and one standing on
            // another piece against the group that its parent carries. The result is null if there
            // is no parent or the parent carries nothing, which is reported below as not being on
            // a surface.
            var surface = placement.position.OnFloor
                ? placement.position.GetGroup(room)
                : placement.Parent(layout)?.reference.CarriedGroup;
            // The order of the branches matters: the surface is known to exist before its type is
            // read, and a piece is known to lie on it before overlaps are sought. The surface type
            // matters only in editable rooms, where a player could pick the piece up. Rugs may lie
            // under fixtures, so they skip the comparison with fixture tiles.
            if (placement.reference.GetFurnitureRef() is not BaseFurniture piece)
                yield return $"{what} is not a standing piece";
            else if (surface == null || cells.Any(surface.OutOfBounds) || surface.IsBlank(cells))
                yield return $"{what} is not wholly on a surface";
            else if (room.editable && !piece.ViableSurfaces.HasFlag(surface.GridType))
                yield return $"{what} could not be put back on {surface.GridType} once it is moved";
            else if (!placement.IsValid(layout) || (!placement.IsRug && fixtures.Overlaps(placement.RelativeGrids)))
                yield return $"{what} overlaps something";
        }
    }

    private static IEnumerable<string> Hanging(BaseRoomLocation room, BaseRoomSave layout)
    {
        // Holds the wall cells claimed so far. Add returns false for a cell already there, so the
        // later of two overlapping placements is reported: if one covers cells 1 and 2 and the
        // next 2 and 3, the second fails at cell 2. Placements that fail an earlier test claim
        // nothing.
        HashSet<GridPointer> taken = [];
        foreach (var placement in layout.wallPlacements)
        {
            // The cells are tested against the size of the wall they hang on, left or right, and
            // FromGrids then turns them into pointers that can be compared across the whole room.
            var (at, cells) = (placement.position, placement.GetGrids());
            var what = $"{FurnitureItem.Find(placement.furnitureID)?.name.EN} at {at}";
            if (placement.Reference == null)
                yield return $"{what} is not a wall piece";
            else if (!cells.All(cell => cell.Within(at.FloorGroup(room)!.WallSize(at.OnLeftWall))))
                yield return $"{what} is not wholly on its wall";
            else if (!at.FromGrids(cells).All(taken.Add))
                yield return $"{what} overlaps something";
        }
    }
}
