/// <summary>A piece on the tiling board, one tile in size.</summary>
public sealed class TilemappedAsset : Component
{
    public required SpriteRenderer sr;
    public TilemapState[] states = [];
    public Grid grid;
    public TilemapTest? tilemapTest;

    /// <summary>Shows the first picture that suits its neighbours; with none, it keeps the one it has.</summary>
    public void Check(TilemappedAsset[] assets)
    {
        // Tiling furniture is two tiles wide, so its neighbours are twice as far away.
        var neighbours = Array.ConvertAll(TileAdjacentCheck.Offsets, offset => grid.Shift(offset.x / 2, offset.y / 2));
        var taken = Array.ConvertAll(neighbours, tile => assets.Any(other => other.grid == tile));
        var observed = new TileAdjacentCheck(taken, 0);
        if (Array.Find(states, state => state.Valid(observed)) is { } fitting)
            sr.Sprite = fitting.sprite;
    }

    public void SetUpStandard() => states = TilemapState.Standard(states);

    public void Snap()
    {
        grid = Grid.GetGrid(Entity.LocalPosition);
        Entity.LocalPosition = grid.IsoPoint + Vector3.UnitZ * (grid.x + grid.y);
    }

    protected override void OnUpdate()
    {
        if (tilemapTest == null)
        {
            tilemapTest = Entity.Parent?.Get<TilemapTest>();
            return;
        }

        Snap();
        tilemapTest.TestTilemap();
    }
}
