/// <summary>Builds a piece that stands on tiles.</summary>
public class BaseFurnitureRecipe : FurnitureRecipe
{
    /// <summary>Between the top of the outline by which a piece is tapped and the lowest of its bubbles.</summary>
    private const float BubbleClearance = 0.05f;

    public Grid size = new(1, 1);
    public GridType? surfaces;
    public CarriedGroup? subGroup;
    public Vector2? flippedActivityOffset;
    public FurnitureOffer? activities;

    /// <summary>Made once and shared by every copy of the piece, since they are only asked about.</summary>
    private List<FurnitureActivityBehaviour>? offered;

    protected override void Fit(FurnitureObject piece)
    {
        var furniture = (BaseFurniture)piece;
        (furniture.width, furniture.height, furniture.furnitureType) = (size.x, size.y, type);
        furniture.viableSurfaces = surfaces ?? furniture.viableSurfaces;
        furniture.useCustomFlippedActOffset = flippedActivityOffset != null;
        furniture.flippedActivityOffset = flippedActivityOffset ?? default;
        offered ??= activities?.Define(furniture) ?? [];
        furniture.activities = offered;
        var outline = furniture.TapOutline();
        furniture.coll = piece.Entity.Add(new PolygonCollider { Points = outline });
        // The outline reaches the top of the picture, so that bubbles over it leave the whole piece to take hold of.
        furniture.uiPosition = outline.Max(point => point.Y) - furniture.CenterPoint.Y + BubbleClearance;
        subGroup?.Fit(furniture);
    }

    /// <summary>The tabletop or soil of a piece.</summary>
    public sealed class CarriedGroup
    {
        public Grid size;
        public Vector2 offset;
        public Vector2? flippedOffset;
        public float potRadius;
        public bool bigPot;

        public void Fit(BaseFurniture host)
        {
            host.subGridGroup = true;
            var group = host.subGroup;
            (group.width, group.height, group.offset) = (size.x, size.y, offset.WithZ());
            group.differentFlippedOffset = flippedOffset != null;
            group.flippedOffset = flippedOffset?.WithZ() ?? default;
            if (group is SoilGridGroup soil)
                (soil.potRadius, soil.bigPot) = (potRadius, bigPot);
        }
    }
}
