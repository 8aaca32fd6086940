/// <summary>A piece with soil in it, for a plant to stand in.</summary>
public sealed class Pot : Furniture<SoilGridGroup, FurnitureSave>
{
    /// <summary>A designer's note; plants go by the soil's own radius.</summary>
    public float potRadius;

    public override FurnitureItem.FurnitureType furnType => FurnitureItem.FurnitureType.Pot;

    public override bool ForceSubGroup => true;

    public override bool HideFurnitureType => true;
}
