/// <summary>Hurries along the crops that are sown beside it, for as long as it stands there.</summary>
public sealed class SoilHydrator : Relic<SubGridGroup, FurnitureSave>
{
    public float speed = 1.2f;

    public override int TimeToHarvest(int minutes) => Maths.FloorToInt(minutes / speed);
}
