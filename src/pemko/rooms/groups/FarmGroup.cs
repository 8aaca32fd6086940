/// <summary>The ground of the farm.</summary>
public sealed class FarmGroup : GridGroup
{
    public override GridType GridType => GridType.Outdoors;

    public override bool HideGridType => true;
}
