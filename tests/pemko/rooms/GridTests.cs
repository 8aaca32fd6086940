/// <summary>Cells, their bands, and the groups that they lie in.</summary>
public sealed class GridTests
{
    /// <summary>
    /// The first three points lie halfway between two columns: 1.5 goes to 2, 0.5 to 0 and -1.5 to
    /// -2. The last is the exact centre of its cell.
    /// </summary>
    [Theory]
    [InlineData(0.375f, 0.1875f, 2, 0)]
    [InlineData(0.125f, 0.0625f, 0, 0)]
    [InlineData(-0.375f, -0.1875f, -2, 0)]
    [InlineData(-0.25f, 0.625f, 2, 3)]
    public void APointOnAnEdgeGoesToTheEvenTile(float x, float y, int cellX, int cellY) =>
        Assert.Equal(new Grid(cellX, cellY), Grid.GetGrid(new Vector3(x, y, 0)));

    [Fact]
    public void BandsLieBehindAFootprintAndBelowAWallPiece()
    {
        Assert.Equal([new(2, 0), new(2, 1), new(1, 1), new(0, 1)], Grid.Zero.BackGrids(2, 1));
        // A length of 2 repeats the band one step further out diagonally: 1, 0 returns as 2, 1.
        Assert.Equal(
            [new(1, 0), new(1, 1), new(0, 1), new(2, 1), new(2, 2), new(1, 2)], Grid.Zero.GridsBehind(1, 1, 2));
        Assert.Equal([new(2, 0), new(2, -1), new(1, -1), new(0, -1)], Grid.Zero.WallGridsBehind(2, 1, 1, true));
        // The band of the right wall mirrors that of the left, with x becoming 1 - x.
        Assert.Equal([new(-1, 0), new(-1, -1), new(0, -1), new(1, -1)], Grid.Zero.WallGridsBehind(2, 1, 1, false));
    }

    [Fact]
    public void NegativeCellsCountAndSnapDownward()
    {
        Assert.Equal(new Grid(1, -1), new Grid(3, -2).Index(4));
        // Halving -1 must give -1, not the 0 of integer division, and powX doubles it back to -2.
        // The 3 is halved to 1 and left so.
        Assert.Equal(new Grid(-2, 1), new Grid(-1, 3).ToDouble(powX: true, powY: false));
    }

    [Fact]
    public void BlankCellsAreTakenAndOtherSpecialCellsAreOnlyKeptFromActivities()
    {
        var group = new GridGroup
        {
            width = 4,
            height = 3,
            specialGrids =
            [
                new() { gridType = SpecialGrid.SGridType.Blank, grid = new(0, 0) },
                new() { gridType = SpecialGrid.SGridType.None, grid = new(1, 0) },
            ],
        };
        group.CacheBaseGrids();

        // Of 4 by 3 cells, both special ones are left out here, though a piece may still stand on
        // the second.
        Assert.Equal(10, group.GetBaseGrids(0).Length);
        Assert.False(group.CanPlace([new(0, 0)], reservedCheck: false));
        Assert.True(group.CanPlace([new(1, 0)], reservedCheck: false));
        Assert.False(group.CanPlace([new(1, 0)], reservedCheck: true));
    }

    [Fact]
    public void APlacementIsStoredWithoutItsLiveParts()
    {
        const string Stored = """{"reference":{"id":42,"orientation":1},"position":{"pointerType":0,"grid":"""
            + """{"x":3,"y":5},"groupPointer":0},"saveJson":""}""";
        var placement = Json.Read<FurniturePlacement>(Stored)!;
        // A placement that is its own parent would never finish if the parent were written, so
        // equal text shows that it is left out.
        placement.parent = placement;

        Assert.Equal(Stored, Json.Write(placement));
    }
}
