/// <summary>Builds a floor covering or a wallpaper. It has no collider, which would hide the anchor under it.</summary>
public sealed class CustomFurnitureRecipe : FurnitureRecipe
{
    public required Sprite pattern;

    protected override void Fit(FurnitureObject piece)
    {
        ((CustomFurniture)piece).iconRenderer = piece.FirstRenderer;
        (piece as Floor)?.tex = pattern;
        (piece as Wallpaper)?.sprite = pattern;
    }
}
