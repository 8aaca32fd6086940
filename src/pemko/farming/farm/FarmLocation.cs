using static FurnitureItem;

/// <summary>The farm in the location table. It answers from the record, whether or not its scene is loaded.</summary>
public sealed class FarmLocation(string sceneName) : BaseRoomLocation<FarmGroup>(sceneName)
{
    public enum FarmStatus
    {
        NotReady,
        SomeReady,
        AllReady,
    }

    /// <summary>The farm, while it is the location on screen.</summary>
    public static FarmLocation? Current => SceneData.currentScene.IfAlive()?.sublocation as FarmLocation;

    /// <summary>
    /// Each crop's template, with the crop's record if it has one. A piece that is entered as a crop but is none has
    /// no time to ripen in, and is left out.
    /// </summary>
    private IEnumerable<(Crop Kind, CropSave? Record)> StoredCrops =>
        from placement in RoomSave.furniturePlacements
        let kind = placement.reference.GetFurnitureRef() as Crop
        where kind != null
        select (kind, Json.Read<CropSave>(placement.saveJson));

    /// <summary>Whether there are more plots than crops.</summary>
    public bool PlotsEmpty()
    {
        var spare = 0;
        foreach (var placement in RoomSave.furniturePlacements)
            spare += placement.furnType switch { FurnitureType.Plot => 1, FurnitureType.Crop => -1, _ => 0 };
        return spare > 0;
    }

    /// <summary>How long it is until the last crop is ripe.</summary>
    public TimeSpan FarmReady() => StoredCrops
        .Select(crop => crop.Record == null ? TimeSpan.Zero : crop.Kind.AbstractTimeLeft(crop.Record))
        .Append(TimeSpan.Zero)
        .Max();

    public FarmStatus GetFarmStatus()
    {
        var ripe = StoredCrops.Select(crop => crop.Kind.AbstractProgress(crop.Record) >= 1).ToList();
        return !ripe.Contains(true) ? FarmStatus.NotReady
            : ripe.Contains(false) ? FarmStatus.SomeReady
            : FarmStatus.AllReady;
    }

    public void ApplyBlessings()
    {
        foreach (var placement in RoomSave.furniturePlacements)
            (placement.furniture.IfAlive() as IRelic)?.ApplyBlessings();
    }
}
