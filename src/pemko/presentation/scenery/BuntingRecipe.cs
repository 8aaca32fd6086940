/// <summary>A cord from <c>at</c> to a point on its right, with pictures hanging evenly along it.</summary>
public sealed class BuntingRecipe : SceneObjectRecipe
{
    private const float CordWidth = 0.03f;

    /// <summary>From the centre of the location.</summary>
    public required Vector2 to;

    /// <summary>How far its middle hangs below a straight line.</summary>
    public float sag = 0.4f;

    /// <summary>Taken in turn; each hangs by its pivot.</summary>
    public required Sprite[] hanging;

    public float spacing = 0.42f;

    /// <summary>Within the background.</summary>
    public int order = 12;

    public override void Build(PlaceBuilder place)
    {
        var entity = place.Root.AddChild("Bunting", at);
        var span = to - at;
        var count = Maths.FloorToInt(span.X / spacing);
        var rope = place.Decorate(entity, new Rope
        {
            line = entity.Add(Cord(order)),
            midPoint = entity.AddChild("Pull", span / 2 - Vector2.UnitY * 2 * sag),
            endPoint = entity.AddChild("End", span),
            ropeObjects = [.. Enumerable.Range(0, count).Select(i => Hang(entity, i, span.X * (i + 0.5f) / count))],
        });
        place.Decorate(entity.AddChild("Wind"), new RopeSwell { rope = rope, reach = sag / 2 });
    }

    /// <summary>The line of an outdoor rope.</summary>
    public static LineRenderer Cord(int order) => new()
    {
        Width = CordWidth,
        Color = Palette.Cream,
        Tint = Tint.Outdoor,
        Layer = SortLayer.Background,
        Order = order,
    };

    /// <summary>A picture of the outdoor background.</summary>
    public static SpriteRenderer Picture(Sprite sprite, int order) =>
        new() { Sprite = sprite, Tint = Tint.Outdoor, Layer = SortLayer.Background, Order = order };

    private Entity Hang(Entity cord, int index, float x) =>
        cord.AddChild("Hanging", new Vector2(x, 0), z: 0.01f)
            .Add(Picture(hanging[index % hanging.Length], order)).Entity;
}
