/// <summary>A piece that lies under the others, and takes no cells from them.</summary>
public class Rug : Furniture
{
    public const int SortingOrder = -1;

    public Rug() => furnitureType = FurnitureItem.FurnitureType.Rug;

    public override FurnitureItem.FurnitureType furnType => FurnitureItem.FurnitureType.Rug;

    public override bool HideFurnitureType => true;

    public override bool Overlappable(BaseFurniture other) => !base.Overlappable(other);
}
