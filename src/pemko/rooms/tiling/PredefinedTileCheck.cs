/// <summary>A pattern of neighbours with a name.</summary>
public sealed class PredefinedTileCheck
{
    public string tileCheckName = "";
    public TileAdjacentCheck tileCheck = new();
}
