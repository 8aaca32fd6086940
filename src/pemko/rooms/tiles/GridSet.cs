/// <summary>A rectangle of cells with some left out.</summary>
public sealed class GridSet
{
    public int width;
    public int height;
    public Grid basePos;
    public Grid[] blankGrids = [];

    public Grid[] GetGrids() => [.. Grid.Zero.GetGrids(width, height).Except(blankGrids).Select(basePos.Shift)];
}
