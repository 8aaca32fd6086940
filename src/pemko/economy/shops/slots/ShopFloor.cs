/// <summary>A pallet with a square of flooring on it.</summary>
public sealed class ShopFloor : ShopSample<Floor>
{
    public required SpriteRenderer floor;

    protected override SpriteRenderer Sample => floor;

    protected override int PlainID => FurnitureIds.DefaultFloor;
}
