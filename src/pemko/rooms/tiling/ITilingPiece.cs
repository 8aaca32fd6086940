/// <summary>A piece that joins up with neighbours of its own design, whatever kind of group it carries.</summary>
public interface ITilingPiece
{
    TilemapState[] States { get; }

    void SetUp(SpriteRenderer renderer, TilemapState[] looks);

    /// <summary>Chooses its look from the eight flags of piece <paramref name="k"/>.</summary>
    void Solve(bool[] flags, int k);
}
