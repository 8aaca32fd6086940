/// <summary>Builds a relic, whose reach is written in whole plots.</summary>
public sealed class RelicRecipe : BaseFurnitureRecipe
{
    /// <summary>The first cell of each plot-sized block that it covers.</summary>
    public Grid[] affectedBlocks = [];

    protected override void Fit(FurnitureObject piece)
    {
        base.Fit(piece);
        ((Relic<SubGridGroup, FurnitureSave>)piece).affectedGrids =
            [.. affectedBlocks.SelectMany(block => block.GetGrids(Plot.Side, Plot.Side))];
    }
}
