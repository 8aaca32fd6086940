/// <summary>A floor covering.</summary>
public sealed class Floor : CustomFurniture
{
    public Sprite? tex;

    public override FurnitureItem.FurnitureType furnType => FurnitureItem.FurnitureType.Floor;

    public override Sprite? Pattern => tex;

    /// <summary>
    /// The cast holds only while a floor anchor is hovered, which CheckObj tests before it reads
    /// RoomForOld.
    /// </summary>
    private static FloorAnchor Anchor => (FloorAnchor)TrelvinManager.hoveredObject!;

    protected override bool RoomForOld => CanSwapWith(Anchor);

    public override void HoverOnObj() => HoverOver(Anchor);

    public override void PlaceObj()
    {
        Anchor.ClearStains();
        // This comes last because it also unselects the piece.
        SwapWith(Anchor);
    }
}
