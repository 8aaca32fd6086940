/// <summary>Builds a piece that stands on tiles.</summary>
public class BaseFurnitureRecipe : FurnitureRecipe
{
    /// <summary>Enough for the ring to leave most of the piece free to be taken hold of.</summary>
    private const float BubbleClearance = 1.15f;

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
        furniture.uiPosition = furniture.OutlineHeight + BubbleClearance;
        furniture.viableSurfaces = surfaces ?? furniture.viableSurfaces;
        furniture.useCustomFlippedActOffset = flippedActivityOffset != null;
        furniture.flippedActivityOffset = flippedActivityOffset ?? default;
        offered ??= activities?.Define(furniture) ?? [];
        furniture.activities = offered;
        furniture.coll = piece.Entity.Add(new PolygonCollider { Points = furniture.TapOutline() });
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
