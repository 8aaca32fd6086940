/// <summary>Builds a sample board of three tiles by one, which stands along the left wall.</summary>
public sealed class ShopWallpaperRecipe : ShopSlotRecipe
{
    private static readonly Vector2 SampleCorner = new(-0.025f, 0.16f);
    private static readonly Vector2 SampleTiles = new(2.4f, 4.4f);

    protected override ShopSlot Create(Entity entity)
    {
        Picture(entity, "board");
        // Reaches from -0.1 to 0.7 across and from 0.1 to 1.6 up, so mostly to the right of the
        // slot's origin.
        entity.Add(BoxCollider.Covering(new Rect(-0.1f, 0.1f, 0.8f, 1.5f)));
        // Initialisers run from top to bottom, and each part lies 0.01 nearer than the last;
        // moving the wall below the icon would put the pattern in front.
        return new ShopWallpaper
        {
            width = 3,
            length = 6,
            wall = Sample(entity, SampleCorner, TilePlane.LeftWall, SampleTiles, FurnitureIds.DefaultWallpaper),
            itemRenderer = IconFrame(entity, new Vector2(0.5f, 0.3f), 0.6f),
            sold = Picture(entity, "sold-small", new Vector2(0.45f, 0.05f)),
        };
    }
}
