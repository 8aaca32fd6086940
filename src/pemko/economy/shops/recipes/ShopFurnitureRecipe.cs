/// <summary>Builds a mat on the floor, with a sign for when nothing stands on it.</summary>
public sealed class ShopFurnitureRecipe : ShopSlotRecipe
{
    public Grid size = new(2, 2);

    /// <summary>The smallest footprint that it takes.</summary>
    public Grid min;

    /// <summary>The only types that it takes; any, if there are none.</summary>
    public FurnitureItem.FurnitureType[] types = [];

    protected override ShopSlot Create(Entity entity)
    {
        Picture(entity, "sold");
        return new ShopFurniture
        {
            width = size.x,
            height = size.y,
            length = 2,
            minWidth = min.x,
            minHeight = min.y,
            useConditionGroups = types.Length > 0,
            conditionGroups = Array.ConvertAll(types, OfType),
        };
    }

    protected override void Install(ShopSlot slot, PlaceBuilder place)
    {
        base.Install(slot, place);
        // Beside the slot rather than under it, since the slot is mirrored with a turned piece.
        var nearCorner = slot.Entity.LocalPosition - new Grid(1, 1).IsoPoint / 2;
        var mat = TilePlane.Lay(place.Root.AddChild("Mat", nearCorner.XY()), TilePlane.Floor, SpriteFill.Sliced);
        (mat.Sprite, mat.Layer, mat.Tint) = (Assets.Sprite("shop/mat"), SortLayer.Floor, Tint.Indoor);
        mat.Size = new Vector2(size.x, size.y) * TilePlane.CellSize;
    }

    private static FurnitureConditionGroup OfType(FurnitureItem.FurnitureType type) =>
        new() { ranges = [new FurnitureCondition { furnType = type }] };
}
