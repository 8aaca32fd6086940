/// <summary>The scene of the farm.</summary>
public sealed class Farm : BaseRoom<FarmLocation>
{
    public override Steps _UnloadAllExceptEditActivities(Action<bool> editing) =>
        _UnloadAllExcept<EditFarmActivity>(editing);

    /// <summary>Marks the plots that the relic reaches from where it is.</summary>
    public void TestRelic(IRelic relic)
    {
        var plots = furniturePlacements.FindAll(placement => placement.furnType == FurnitureItem.FurnitureType.Plot);
        var reached =
            from cell in relic.AffectedGrids
            let plot = plots.Find(plot => plot.GetGrids().Contains(cell))
            where plot != null
            select plot.position.grid;
        UIController.Instance.TestRelic([.. reached], roomLocation);
    }
}
