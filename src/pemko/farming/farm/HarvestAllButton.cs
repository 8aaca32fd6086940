/// <summary>The menu button that harvests every ripe crop.</summary>
public sealed class HarvestAllButton : MenuButton
{
    /// <summary>
    /// A placement without furniture fails the pattern too, which is why HarvestAll can cast
    /// without a test.
    /// </summary>
    private static readonly Predicate<FurniturePlacement> Ripe =
        placement => placement.furniture is Crop { Destroyed: false, CanCollect: true };

    public override bool Visible => !locked && FarmLocation.Current?.RoomSave.furniturePlacements.Exists(Ripe) == true;

    public void HarvestAll()
    {
        // FindAll returns a separate list. Harvest only starts each animation; the crops pay
        // later, from their own updates.
        foreach (var placement in FarmLocation.Current?.RoomSave.furniturePlacements.FindAll(Ripe) ?? [])
            ((Crop)placement.furniture!).Harvest();
    }
}
