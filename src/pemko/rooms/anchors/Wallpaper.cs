/// <summary>A covering for walls.</summary>
public sealed class Wallpaper : CustomFurniture
{
    public Sprite? sprite;

    public override FurnitureItem.FurnitureType furnType => FurnitureItem.FurnitureType.Wallpaper;

    public override Sprite? Pattern => sprite;

    /// <summary>
    /// Valid only over a wallpaper anchor, which CheckObj makes sure of before it reads RoomForOld.
    /// </summary>
    private static WallpaperAnchor Anchor => (WallpaperAnchor)TrelvinManager.hoveredObject!;

    protected override bool RoomForOld => CanSwapWith(Anchor);

    public override void HoverOnObj() => HoverOver(Anchor);

    /// <summary>
    /// One roll covers both walls, as the anchor's surfaces include the two.
    /// </summary>
    public override void PlaceObj() => SwapWith(Anchor);
}
