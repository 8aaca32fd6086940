/// <summary>Builds a tiling piece, whose first part is the one that changes.</summary>
public class BaseTilemappableFurnitureRecipe : BaseFurnitureRecipe
{
    /// <summary>Numbered as <see cref="TileAdjacentCheck.Sides"/> numbers its patterns.</summary>
    public required Sprite[] states;

    protected override void Fit(FurnitureObject piece)
    {
        base.Fit(piece);
        var looks = states.Select((sprite, sides) =>
            new TilemapState { check = TileAdjacentCheck.Sides(sides), sprite = sprite });
        ((ITilingPiece)piece).SetUp(piece.FirstRenderer!, [.. looks]);
    }
}
