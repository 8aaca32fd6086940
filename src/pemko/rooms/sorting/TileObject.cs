/// <summary>The cells that a tile object covered and hid at one moment.</summary>
public sealed class TileObject(ITileObject source)
{
    public GridPointer Pointer { get; } = source.position;

    public HashSet<Grid> BaseGrids { get; } = source.GetGridsHashed();

    public HashSet<Grid> GridsBehind { get; } =
        source.position.GridsBehindHashed(source.objWidth, source.objHeight, source.objLength);
}
