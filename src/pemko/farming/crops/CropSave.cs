/// <summary>When a crop was planted, and what hurries it along.</summary>
public sealed class CropSave : FurnitureSave
{
    public List<RelicBlessing> blessings = [];

    /// <summary>It has been seen ripe, and stays so whatever the clock and the blessings say.</summary>
    public bool ripe;
}
