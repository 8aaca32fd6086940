/// <summary>A tiling piece that plants grow in.</summary>
public sealed class TilemappablePot : BaseTilemappableFurniture<SoilGridGroup, FurnitureSave>
{
    public override bool ForceSubGroup => true;
}
