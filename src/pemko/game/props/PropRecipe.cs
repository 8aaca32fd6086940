/// <summary>A tree (trunk and leaves), a rock or a flower, standing behind the location's buildings.</summary>
public sealed class PropRecipe
{
    private const float LeafSwayDegrees = 1.2f;
    private const float FlowerSwayDegrees = 4;

    public Vector2 at;
    public Sprite? trunk;
    public Sprite? leaves;
    public Sprite? rock;
    public Sprite? flower;

    /// <summary>
    /// The first sprite that is set decides the kind: a rock wins over a flower, and with neither
    /// set a tree is grown, which needs a trunk listed in the game's table.
    /// </summary>
    public void Build(PlaceBuilder place)
    {
        var entity = place.Root.AddChild("Prop", at);
        var group = entity.Add(new SortingGroup());
        // SortLayer is asked with 0, which is not in front of the characters, so a tree lands in
        // the background layer as rocks and flowers do.
        Prop prop = rock != null ? new Rock { sr = Show(entity, rock) }
            : flower != null ? GrowFlower(entity, group)
            : GrowTree(entity, group);
        (group.Layer, group.Order) = (prop.SortLayer(0), prop.SortOrder);
        place.Decorate(entity, prop);
    }

    private static SpriteRenderer Show(Entity entity, Sprite? sprite) =>
        entity.Add(new SpriteRenderer { Sprite = sprite, Tint = Tint.Outdoor });

    /// <summary>
    /// The sprite and its Breeze go on a child placed at the pivot, so a tree's trunk, shown on the
    /// parent, gets no Breeze of its own.
    /// </summary>
    private static SpriteRenderer Swaying(Entity parent, Sprite? sprite, Vector2 pivot, float degrees)
    {
        var part = parent.AddChild("Swaying", pivot);
        part.Add(new Breeze { sway = degrees });
        return Show(part, sprite);
    }

    private Flower GrowFlower(Entity entity, SortingGroup group) =>
        new() { renderers = [Swaying(entity, flower, default, FlowerSwayDegrees)], sortingGroup = group };

    private Tree GrowTree(Entity entity, SortingGroup group) => new()
    {
        renderers = [Show(entity, trunk), Swaying(entity, leaves, Crown(), LeafSwayDegrees)],
        sortingGroup = group,
    };

    /// <summary>
    /// First throws if no look in the table has this trunk's sprite.
    /// </summary>
    private Vector2 Crown() => GameData.Instance.trunks.First(look => look.sprite == trunk).leavesPivot;
}
