/// <summary>A patch of a shop's floor that shows a piece which fits on it, turned if need be.</summary>
public sealed class ShopFurniture : ShopStandingSlot
{
    private const float SignPopRate = 3;

    /// <summary>The piece is shown turned, and the slot mirrored with it.</summary>
    public bool flipped;

    /// <summary>Any one of <see cref="conditionGroups"/> must hold, in place of the conditions.</summary>
    public bool useConditionGroups;

    public FurnitureConditionGroup[] conditionGroups = [];

    /// <summary>The smallest footprint that it takes.</summary>
    public int minWidth;

    public int minHeight;

    /// <summary>From 0 to 1 as the sign pops up after a sale.</summary>
    public float displayBounce = 1;

    public bool Orientation => flipped;

    protected override Entity Placeholder => innerObjects[0].Entity;

    public override bool Valid(BaseItem item) =>
        item is FurnitureItem { Piece: BaseFurniture piece } entry
        && (useConditionGroups ? conditionGroups.Any(group => group.Check(entry)) : conditions.Check(entry))
        && (Fits(piece.width, piece.height) || Fits(piece.height, piece.width));

    public override bool Try(ShopItem shopItem)
    {
        if (!base.Try(shopItem))
            return false;
        TurnToFit(((FurnitureItem)Item!).Piece);
        return true;
    }

    public override void Display()
    {
        RemovePiece();
        Placeholder.Active = Bought;
        if (Bought || CreatePiece() is not { } piece)
            return;
        // The turn is not saved, so it is worked out again.
        TurnToFit(piece);
        piece.inShop = true;
        piece.orientation = flipped ? global::Orientation.UP : global::Orientation.RIGHT;
        piece.SetOrientation();
        piece.OnPlace(grid);
        Present(piece, Centring(piece.TrueWidth, piece.TrueHeight));
    }

    public override void OnBuy()
    {
        base.OnBuy();
        displayBounce = 0;
    }

    public override void Init(SceneData sceneData, int i)
    {
        base.Init(sceneData, i);
        CentrePlaceholder();
    }

    public override void ObjectUpdate()
    {
        attachedFurniture?.FurnitureUpdate();
        if (displayBounce >= 1 || !Bought)
            return;
        displayBounce += SignPopRate * Time.Delta;
        Placeholder.LocalScale = GameData.Instance.BounceScale(displayBounce);
    }

    private bool Fits(int w, int h) => w <= width && h <= height && w >= minWidth && h >= minHeight;

    /// <summary>From the slot to where a footprint of that size lies in the middle of it.</summary>
    private Vector3 Centring(int w, int h) => new Grid(width - w, height - h).IsoPoint / 2;

    private void TurnToFit(FurnitureObject piece)
    {
        flipped = piece is BaseFurniture standing && !Fits(standing.width, standing.height);
        Entity.LocalScale = new Vector2(flipped ? -1 : 1, 1);
        CentrePlaceholder();
    }

    private void CentrePlaceholder() => Placeholder.Position2D = Entity.Position2D + Centring(1, 1).XY();
}
