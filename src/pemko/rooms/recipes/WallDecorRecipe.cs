/// <summary>Builds a wall piece. It is drawn for the right wall, and mirrored for the left.</summary>
public class WallDecorRecipe : FurnitureRecipe
{
    public Grid size = new(1, 1);

    protected override void Fit(FurnitureObject piece)
    {
        var decor = (WallDecor)piece;
        (decor.width, decor.height) = (size.x, size.y);
        decor.coll = piece.Entity.Add(new PolygonCollider());
        foreach (var part in piece.sprites)
            if (part.renderer is SpriteObject { spriteFlipLogic: SpriteObject.SpriteFlipLogic.None } picture)
                picture.spriteFlipLogic = SpriteObject.SpriteFlipLogic.ScaleFlip;
        decor.SetOrientation();
    }
}
