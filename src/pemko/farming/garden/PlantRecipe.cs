/// <summary>Builds a plant, with its stalks gathered about one point.</summary>
public sealed class PlantRecipe : BaseFurnitureRecipe
{
    public Vector2 plantTransform;

    protected override void Fit(FurnitureObject piece)
    {
        base.Fit(piece);
        var ring = ((Plant)piece).AddPlantTransform();
        ring.LocalPosition = plantTransform.WithZ();
        foreach (var part in piece.sprites.Where(part => part.renderer is Stalk))
        {
            // A stalk's depth comes from its place in the ring.
            part.activitySorting = ExtraSprite.ActivitySorting.NotSorted;
            part.transform.SetParent(ring);
        }
    }
}
