/// <summary>A board with a length of wallpaper on it.</summary>
public sealed class ShopWallpaper : ShopSample<Wallpaper>
{
    public required SpriteRenderer wall;

    protected override SpriteRenderer Sample => wall;

    protected override int PlainID => FurnitureIds.DefaultWallpaper;
}
