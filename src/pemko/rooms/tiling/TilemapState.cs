/// <summary>The look of a tiling piece whose neighbours fit a pattern.</summary>
public sealed class TilemapState
{
    public TileAdjacentCheck check = new();
    public Sprite? sprite;

    /// <summary>A state for each standard pattern, with the old pictures if there was one for each.</summary>
    public static TilemapState[] Standard(TilemapState[] old)
    {
        var standard = GameData.Instance.standardTileChecks;
        var pictured = old.Length == standard.Length;
        return
        [
            .. standard.Select((pattern, i) =>
                new TilemapState { check = pattern.tileCheck, sprite = pictured ? old[i].sprite : null }),
        ];
    }

    public bool Valid(TileAdjacentCheck observed) => check.ValidCheck(observed);
}
