/// <summary>The soil of a farm plot.</summary>
public sealed class PlotGridGroup : SubGridGroup
{
    public override GridType GridType => GridType.Plot;
}
