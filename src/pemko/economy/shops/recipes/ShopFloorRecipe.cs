/// <summary>Builds a sample pallet of three by three tiles.</summary>
public sealed class ShopFloorRecipe : ShopSlotRecipe
{
    protected override ShopSlot Create(Entity entity)
    {
        Picture(entity, "pallet");
        entity.Add(new CapsuleCollider { Offset = new Vector2(0, 0.4f), Size = new Vector2(1.3f, 0.8f) });
        return new ShopFloor
        {
            width = 3,
            height = 3,
            length = 2,
            floor = Sample(entity, new Vector2(0, 0.0375f), TilePlane.Floor, new Vector2(2.5f), FurnitureIds.DefaultFloor),
            itemRenderer = IconFrame(entity, new Vector2(0, 0.68f), 0.6f),
            sold = Picture(entity, "sold-small", new Vector2(0, 0.35f)),
        };
    }
}
