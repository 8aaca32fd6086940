/// <summary>A board for trying a set of tiling pictures: the pieces under it snap to tiles and join up.</summary>
public sealed class TilemapTest : Component
{
    // A designer's notes, which no rule reads.
    public Entity? gridTest;
    public Grid grid;
    public int width;
    public int height;

    public TilemappedAsset[] mappedAssets = [];

    /// <summary>The patterns and pictures that every piece uses.</summary>
    public TilemapState[] baseState = [];

    public void TestTilemap()
    {
        mappedAssets = [.. Entity.GetAll<TilemappedAsset>()];
        foreach (var piece in mappedAssets)
        {
            piece.states = baseState;
            piece.Snap();
        }

        foreach (var piece in mappedAssets)
            piece.Check(mappedAssets);
    }
}
