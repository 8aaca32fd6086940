/// <summary>A slow crop that goes into the bag.</summary>
public sealed class Watermelon : Crop
{
    public override int CropItemID => ItemIds.Watermelon;

    public override int BaseTimeToHarvest => 200;

    public override int BaseHarvestAmount => 1;
}
