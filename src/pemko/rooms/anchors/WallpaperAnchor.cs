/// <summary>The wallpaper of a set of walls.</summary>
public sealed class WallpaperAnchor : CustomFurnitureAnchor<Wallpaper>
{
    public required SpriteRenderer[] wallRenderers;

    public override int defaultF => FurnitureIds.DefaultWallpaper;

    protected override IEnumerable<SpriteRenderer> Surfaces => wallRenderers;
}
