using static FurnitureItem;

namespace Tool;

/// <summary>What must be true of a game whatever has been done to it.</summary>
public static class Soundness
{
    /// <summary>Whether the player has the run of the game: the menu bar can be used.</summary>
    public static bool PlayerIsFree => HeadlessGame.Uncovered && !TrelvinManager.disabled
        && UIController.Instance.MenuBar.buttons.Any(button =>
            Sight.IsShown(button.Entity) && Sight.PointToClick(button.Entity) != null);

    /// <summary>In the bag and in the rooms, but for coverings and for what is used up or never runs out.</summary>
    public static int PiecesOwned(PemkoSave save) =>
        save.items.slots.Where(stack => stack.invType == ItemInventory.InvType.FURN && Lasts(stack.ID))
            .Sum(stack => stack.quantity)
        + Rooms(save).Where(room => room.roomLocation is SLocation.Home or SLocation.Farm).Sum(room =>
            room.furniturePlacements.Count(placed => Lasts(placed.reference.id)) + room.wallPlacements.Count);

    private static IEnumerable<BaseRoomSave> Rooms(PemkoSave save) =>
        (save.sublocationSaves ?? []).Select(record => record.roomSave).OfType<BaseRoomSave>();

    public static IEnumerable<string> Faults(HeadlessGame game)
    {
        if (PemkoSave.Get.carrots < 0)
            yield return $"a balance of {PemkoSave.Get.carrots}";
        // The store is judged by what the next start would make of it, which may be the last good save, or nothing.
        if (TrelvinSave.TextToGoOnFrom<PemkoSave>() is { } stored)
        {
            if (Json.Write(Json.Read<PemkoSave>(stored)) != stored)
                yield return "a save that does not load back the same";
            if (Json.Read<PemkoSave>(stored)?.Mend() > TrelvinSave.Damage.None)
                yield return $"a save that the next start would mend ({game.Logged.Last()})";
        }
        foreach (var room in Rooms(PemkoSave.Get))
        {
            var standing = room.furniturePlacements.Where(placed => !placed.IsRug)
                .SelectMany(placed => placed.RelativeGrids);
            var hung = room.wallPlacements.SelectMany(placed => placed.position.FromGrids(placed.GetGrids()));
            foreach (var cell in Repeated(standing).Concat(Repeated(hung)))
                yield return $"two pieces on {Json.Write(cell)} in {room.roomLocation}";
        }
    }

    private static bool Lasts(int id) => FurnitureItem.Find(id) is
    {
        Infinite: false, Piece: not (Fertiliser or Stain),
        furnitureType: not (FurnitureType.Floor or FurnitureType.Wallpaper or FurnitureType.Crop),
    };

    private static IEnumerable<GridPointer> Repeated(IEnumerable<GridPointer> cells) =>
        cells.CountBy(cell => cell).Where(taken => taken.Value > 1).Select(taken => taken.Key);
}
