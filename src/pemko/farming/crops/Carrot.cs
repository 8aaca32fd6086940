/// <summary>The crop that is money. Its seed never runs out.</summary>
public sealed class Carrot : Crop
{
    public override int CropItemID => -1;

    public override int BaseTimeToHarvest => 120;

    public override int BaseHarvestAmount => 10;

    public override bool Infinite => true;

    public override bool TrueHarvest()
    {
        UIController.Instance.CarrotHandler.AddCarrots(HarvestAmount);
        return true;
    }

    /// <summary>Writes its record into its placement; one that has none yet is planted now.</summary>
    public void ResetTimer(BaseRoomSave roomSave) => SaveFurnitureData();
}
