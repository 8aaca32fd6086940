/// <summary>A fishing water. The backdrop paints it; this adds what moves on its surface.</summary>
public sealed class WaterRecipe : SceneObjectRecipe
{
    private const int UnderWhatFloats = -3;

    public required WaterType waterType;

    /// <summary>A stretch of open water about its position.</summary>
    public required Vector2 size;
    public float angle;

    public override void Build(PlaceBuilder place)
    {
        var root = place.Root.AddChild("Water", at);
        var glints = Surface(root, "Glints", "fishing/glints");
        (glints.Fill, glints.Size) = (SpriteFill.Tiled, size);
        place.Add(root, new Water
        {
            waterType = waterType,
            waterBase = glints,
            waterDetail = Surface(root, "Current", "fishing/current"),
            Angle = angle,
            save = new WaterSave(),
        });
    }

    private static SpriteRenderer Surface(Entity root, string name, string sprite) =>
        root.AddChild(name).Add(new SpriteRenderer
        {
            Sprite = Assets.Sprite(sprite),
            Layer = SortLayer.Background,
            Order = UnderWhatFloats,
            Tint = Tint.Outdoor,
        });
}
