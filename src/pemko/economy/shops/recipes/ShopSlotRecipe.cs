/// <summary>How to build one display. <c>kind: ShopFloor</c> is read as a <c>ShopFloorRecipe</c>, and so on.</summary>
public abstract class ShopSlotRecipe : IReadable<ShopSlotRecipe>
{
    /// <summary>The parts of a display share one order, so each lies this much nearer than the one before.</summary>
    private const float DepthStep = -0.01f;

    /// <summary>Its nearest tile.</summary>
    public Grid at;

    /// <summary>Lasts until the slot is next stocked.</summary>
    public float discount;

    public static ShopSlotRecipe Read(DataReader reader, DataNode node) =>
        reader.Bind<ShopSlotRecipe>(node.With("kind", node["kind"].Scalar(node["kind"].Text + "Recipe")));

    public ShopSlot Build(PlaceBuilder place)
    {
        var entity = place.Root.AddChild("Slot");
        var slot = place.Decorate(entity, Create(entity));
        (entity.Name, slot.discount) = (slot.GetType().Name, discount);
        slot.PullRenderers();
        Install(slot, place);
        return slot;
    }

    /// <summary>Gives the entity its pictures, and makes the slot that is to go on it.</summary>
    protected abstract ShopSlot Create(Entity entity);

    protected virtual void Install(ShopSlot slot, PlaceBuilder place)
    {
        slot.grid = new GridPointer(at, GridPointer.PointerType.Room, 0);
        slot.SetPosition();
    }

    protected static Entity Part(Entity slot, string name, Vector2 at = default) =>
        slot.AddChild(name, at, DepthStep * slot.Children.Count);

    protected static SpriteRenderer Picture(Entity slot, string art, Vector2 at = default) =>
        Part(slot, art, at).Add(new SpriteRenderer { Sprite = Assets.Sprite($"shop/{art}"), Tint = Tint.Indoor });

    /// <summary>A square of that side, into which the slot fits an icon.</summary>
    protected static SpriteRenderer IconFrame(Entity slot, Vector2 centre, float side)
    {
        var frame = Part(slot, "Icon frame", centre);
        frame.LocalScale = new Vector2(side);
        return frame.AddChild("Icon").Add(new SpriteRenderer { Tint = Tint.Indoor });
    }

    /// <summary>A patch of pattern that many tiles large, which shows one whole repeat.</summary>
    protected static SpriteRenderer Sample(Entity slot, Vector2 corner, Matrix3x2 plane, Vector2 tiles, int covering)
    {
        var sample = TilePlane.Lay(Part(slot, "Sample", corner), plane, SpriteFill.Tiled);
        sample.Sprite = ((CustomFurniture)GameData.Instance.furnitures[covering].Piece).Pattern;
        sample.TileSize = sample.Size = tiles * TilePlane.CellSize;
        sample.Tint = Tint.Indoor;
        return sample;
    }
}
