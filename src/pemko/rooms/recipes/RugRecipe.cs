/// <summary>Builds a rug. It shares its order with the tile selector, and lies beneath that by its depth.</summary>
public class RugRecipe : BaseFurnitureRecipe
{
    private const float Depth = 0.2f;

    protected override void Fit(FurnitureObject piece)
    {
        base.Fit(piece);
        foreach (var part in piece.sprites)
        {
            part.activitySorting = ExtraSprite.ActivitySorting.NotSorted;
            part.transform.LocalPosition += Vector3.UnitZ * Depth;
        }
    }
}
