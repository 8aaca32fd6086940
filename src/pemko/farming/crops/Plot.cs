/// <summary>A square of earth that carries one crop, and joins up with the plots beside it.</summary>
public sealed class Plot : BaseTilemappableFurniture<PlotGridGroup, FurnitureSave>
{
    public const int Side = 2;

    public override FurnitureItem.FurnitureType furnType => FurnitureItem.FurnitureType.Plot;

    public override GridType ViableSurfaces => GridType.Outdoors;

    public override bool BubbleSelectable => false;

    public override bool ForceSubGroup => true;

    public override bool HideFurnitureType => true;

    public override bool HideViableSurfaces => true;
}
