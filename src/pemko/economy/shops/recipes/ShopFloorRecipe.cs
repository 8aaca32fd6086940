/// <summary>Builds a sample pallet of three by three tiles.</summary>
public sealed class ShopFloorRecipe : ShopSlotRecipe
{
    private static readonly Vector2 SampleCorner = new(0, 0.0375f);
    /// <summary>
    /// Half a tile less each way than the pallet's three. One repeat of the pattern is sized to
    /// fill it.
    /// </summary>
    private static readonly Vector2 SampleTiles = new(2.5f);

    protected override ShopSlot Create(Entity entity)
    {
        // Part sets depth by the children so far, so creation order counts: pallet 0, sample
        // -0.01, icon -0.02, sold picture -0.03.
        Picture(entity, "pallet");
        entity.Add(new CapsuleCollider { Offset = new Vector2(0, 0.4f), Size = new Vector2(1.3f, 0.8f) });
        return new ShopFloor
        {
            width = 3,
            height = 3,
            length = 2,
            floor = Sample(entity, SampleCorner, TilePlane.Floor, SampleTiles, FurnitureIds.DefaultFloor),
            itemRenderer = IconFrame(entity, new Vector2(0, 0.68f), 0.6f),
            sold = Picture(entity, "sold-small", new Vector2(0, 0.35f)),
        };
    }
}
