/// <summary>Finds out which of its eight neighbours each of a set of tiling pieces has.</summary>
public sealed class SolveJob(List<Grid> furnPos)
{
    /// <summary>Eight to a piece, in the order of <see cref="TileAdjacentCheck.Checks"/>.</summary>
    public readonly bool[] states = new bool[furnPos.Count * TileAdjacentCheck.Offsets.Length];

    private readonly HashSet<Grid> taken = [.. furnPos];

    public void Run(int k)
    {
        var offsets = TileAdjacentCheck.Offsets;
        for (var i = 0; i < offsets.Length; i++)
            states[k * offsets.Length + i] = taken.Contains(furnPos[k].Shift(offsets[i]));
    }
}
