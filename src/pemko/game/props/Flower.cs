/// <summary>A patch of flowers, which always grows behind the characters.</summary>
public sealed class Flower : ComplexProp
{
    public int minFlowers = 2;
    public int maxFlowers = 5;
    public float radius = 1;

    public PropSprite[] Sprites => GameData.Instance.flowers;

    public override SortLayer SortLayer(float pos) => Host.SortLayer.Background;
}
