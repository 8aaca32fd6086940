/// <summary>The drawing order of things that stand on tiles.</summary>
public sealed class DepthSortTests
{
    /// <summary>
    /// A box is x, y, width, height and length; the last array holds the order expected for each
    /// box. A lower order is drawn earlier, so in the chain the box at 2, 0 gets 0 and lies at the
    /// back.
    /// </summary>
    public static TheoryData<string, int[][], int[]> Scenes => new()
    {
        { "a chain, from the back", [[0, 0, 1, 1, 1], [1, 0, 1, 1, 1], [2, 0, 1, 1, 1]], [4, 2, 0] },
        { "strangers, from the last", [[0, 5, 1, 1, 1], [5, 0, 1, 1, 1]], [2, 0] },
        { "a flat thing waits for nobody", [[1, 0, 1, 1, 1], [0, 0, 1, 1, 0]], [2, 0] },
        { "a tall thing hides further", [[3, 3, 1, 1, 1], [0, 0, 1, 1, 3]], [0, 2] },
        { "two that block each other still end", [[0, 0, 2, 1, 1], [0, 0, 1, 2, 1]], [2, 0] },
    };

    [Theory]
    [MemberData(nameof(Scenes))]
    public void WhatIsHiddenIsDrawnFirst(string scene, int[][] boxes, int[] orders)
    {
        var objects = Array.ConvertAll(boxes, box => new Crate(new Grid(box[0], box[1]), box[2], box[3], box[4]));

        var next = TestSort.Sort(0, objects, SortLayer.Default);

        Assert.True(orders.SequenceEqual(objects.Select(crate => crate.Order)), scene);
        // Every crate uses two numbers, its own and the one added by SortTileObject, so three
        // crates get 0, 2 and 4 and the sort returns 6.
        Assert.Equal(2 * objects.Length, next);
    }

    private sealed record Crate(Grid Cell, int objWidth, int objHeight, int objLength) : ITileObject
    {
        /// <summary>
        /// Starts at a value that no scene expects, so a crate that the sort skipped fails the
        /// comparison.
        /// </summary>
        public int Order { get; private set; } = int.MinValue;

        public GridPointer position => new(Cell, GridPointer.PointerType.Room, 0);

        public Grid[] GetGrids => Cell.GetGrids(objWidth, objHeight);

        public Grid[] GridsBehind => Cell.GridsBehind(objWidth, objHeight, objLength);

        public int SortTileObject(int baseNum) => baseNum + 1;

        public void SetSortingLayer(SortLayer sortingLayer, int sortingOrder) => Order = sortingOrder;
    }
}
