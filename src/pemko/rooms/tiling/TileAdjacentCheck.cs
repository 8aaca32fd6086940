/// <summary>Which of the eight neighbours of a tiling piece are there, or have to be.</summary>
public sealed class TileAdjacentCheck
{
    /// <summary>Where each neighbour is, in the order of <see cref="Checks"/>.</summary>
    public static readonly Grid[] Offsets =
        [new(-2, 2), new(0, 2), new(2, 2), new(-2, 0), new(2, 0), new(-2, -2), new(0, -2), new(2, -2)];

    public TileCheck TL;
    public TileCheck T;
    public TileCheck TR;
    public TileCheck L;
    public TileCheck R;
    public TileCheck BL;
    public TileCheck B;
    public TileCheck BR;

    public TileAdjacentCheck() { }

    public TileAdjacentCheck(params TileCheck[] checks) => Checks = checks;

    /// <summary>The neighbours of piece <paramref name="k"/>, from eight flags for each piece.</summary>
    public TileAdjacentCheck(bool[] flags, int k) =>
        Checks = Array.ConvertAll(flags[(k * Offsets.Length)..((k + 1) * Offsets.Length)], Observed);

    public enum TileCheck
    {
        Unoccupied,
        Occupied,
        Irrelevant,
    }

    public TileCheck[] Checks
    {
        get => [TL, T, TR, L, R, BL, B, BR];
        set => (TL, T, TR, L, R, BL, B, BR) =
            (value[0], value[1], value[2], value[3], value[4], value[5], value[6], value[7]);
    }

    /// <summary>A pattern that ignores the corners: L 1 + R 2 + B 4 + T 8 for the sides with a neighbour.</summary>
    public static TileAdjacentCheck Sides(int sides) => new()
    {
        Checks = [.. Offsets.Select(_ => TileCheck.Irrelevant)],
        L = Observed((sides & 1) != 0),
        R = Observed((sides & 2) != 0),
        B = Observed((sides & 4) != 0),
        T = Observed((sides & 8) != 0),
    };

    public bool ValidCheck(TileAdjacentCheck observed) =>
        Checks.Zip(observed.Checks).All(pair => pair.First == TileCheck.Irrelevant || pair.First == pair.Second);

    private static TileCheck Observed(bool present) => present ? TileCheck.Occupied : TileCheck.Unoccupied;
}
