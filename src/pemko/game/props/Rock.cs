/// <summary>A rock, which always lies behind the characters.</summary>
public sealed class Rock : SimpleProp
{
    public override PropSprite[] Sprites => GameData.Instance.rocks;

    public override SortLayer SortLayer(float pos) => Host.SortLayer.Background;
}
