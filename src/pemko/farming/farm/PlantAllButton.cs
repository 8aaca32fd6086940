/// <summary>The menu button that sows a carrot, for nothing, in every empty plot.</summary>
public sealed class PlantAllButton : MenuButton
{
    public override bool Visible => !locked && FarmLocation.Current?.PlotsEmpty() == true;

    public void PlantAll()
    {
        if (FarmLocation.Current is not { } farm)
            return;
        var room = farm.RoomSave;
        // Sow appends to this same list. Counting down keeps the new carrots out of the loop and
        // leaves i as the plot's true index, which Sow needs for the pivot.
        for (var i = room.furniturePlacements.Count - 1; i >= 0; i--)
            if (room.furniturePlacements[i] is { furniture: Plot plot } bed && bed.Children(room) is [])
                Sow(farm, plot, i);

        AskAboutReminders();
        PemkoSave.Save();
        // Run once after the whole sowing, so that one pass over the relics serves all the new
        // carrots.
        farm.ApplyBlessings();
    }

    /// <summary>
    /// The placement has to exist before ResetTimer, which writes the carrot's record into it.
    /// </summary>
    private static void Sow(FarmLocation farm, Plot plot, int plotNumber)
    {
        var carrot = (Carrot)GameData.Instance.CreateFurniture(FurnitureIds.CarrotSeed, farm.Get());
        var placement = new FurniturePlacement(carrot, plot.SubGroup.Pivot(plotNumber));
        farm.RoomSave.furniturePlacements.Add(placement);
        carrot.ResetTimer(farm.RoomSave);
        placement.Place(farm);
        carrot.Occupy();
        // One more object on the plot needs one more drawing order, which may be a neighbour's.
        plot.FloorBelow?.SortTileObjects(0);
    }

    private static void AskAboutReminders()
    {
        // Asks only while no answer is stored. Either answer moves the status off None, so the
        // question is not repeated.
        if (Tutorial.TutorialInProgress || PemkoSave.Get.notificationsStatus != TrelvinSave.NotificationStatus.None)
            return;
        NotificationData.Instance.NiceSetup(accepted =>
        {
            PemkoSave.Get.notificationsStatus =
                accepted ? TrelvinSave.NotificationStatus.Accepted : TrelvinSave.NotificationStatus.Disabled;
            // The answer may arrive after PlantAll has saved, so it needs a save of its own.
            PemkoSave.Save();
        });
    }
}
