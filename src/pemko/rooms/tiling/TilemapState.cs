/// <summary>The look of a tiling piece whose neighbours fit a pattern.</summary>
public sealed class TilemapState
{
    public TileAdjacentCheck check = new();
    public Sprite? sprite;

    public bool Valid(TileAdjacentCheck observed) => check.ValidCheck(observed);
}
