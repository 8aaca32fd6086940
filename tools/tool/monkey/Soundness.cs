namespace Tool;

/// <summary>What must be true of a game whatever has been done to it.</summary>
public static class Soundness
{
    /// <summary>
    /// Whether the player has the run of the game: the menu bar can be used. During the first day, which locks it, it
    /// is enough that the screen is uncovered and something can be clicked.
    /// </summary>
    public static bool PlayerIsFree => HeadlessGame.Uncovered && !TrelvinManager.disabled
        && (Tutorial.TutorialInProgress ? UI.Pressables().Count + Sight.Tappables().Count > 0 : MenuBarIsUsable);

    private static bool MenuBarIsUsable => UIController.Instance.MenuBar.buttons
        .Any(button => Sight.IsShown(button.Entity) && Sight.PointToClick(button.Entity) != null);

    public static IEnumerable<string> Faults(HeadlessGame game)
    {
        if (PemkoSave.Get.carrots < 0)
            yield return $"a balance of {PemkoSave.Get.carrots}";
        if (game.StoredSave is { Length: > 0 } stored && Json.Write(Json.Read<PemkoSave>(stored)) != stored)
            yield return "a save that does not load back the same";
        var records = PemkoSave.Get.sublocationSaves ?? [];
        foreach (var room in records.Select(record => record.roomSave).OfType<BaseRoomSave>())
            foreach (var (cell, _) in TakenCells(room).CountBy(cell => cell).Where(taken => taken.Value > 1))
                yield return $"two pieces on {Json.Write(cell)} in {room.roomLocation}";
    }

    private static IEnumerable<GridPointer> TakenCells(BaseRoomSave room) =>
        from placed in room.furniturePlacements
        where placed.furnType != FurnitureItem.FurnitureType.Rug
        let turned = placed.reference.orientation.IsScaleFlipped()
        from x in Enumerable.Range(0, turned ? placed.reference.BaseHeight : placed.reference.BaseWidth)
        from y in Enumerable.Range(0, turned ? placed.reference.BaseWidth : placed.reference.BaseHeight)
        select placed.position.Shift(x, y);
}
