/// <summary>Anything that stands on tiles and takes its turn in the depth sort.</summary>
public interface ITileObject
{
    int objWidth { get; }

    int objHeight { get; }

    /// <summary>How many strips of tiles it hides behind it.</summary>
    int objLength { get; }

    /// <summary>The corner of the footprint with the smallest x and y.</summary>
    GridPointer position { get; }

    Grid[] GetGrids { get; }

    Grid[] GridsBehind { get; }

    /// <summary>Called once it has the order <paramref name="baseNum"/>; gives the next order that is free.</summary>
    int SortTileObject(int baseNum);

    void SetSortingLayer(SortLayer sortingLayer, int sortingOrder);
}
