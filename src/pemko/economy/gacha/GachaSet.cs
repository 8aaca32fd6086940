/// <summary>A series of prizes to collect.</summary>
public struct GachaSet
{
    public string name;
    public Sprite logo;

    /// <summary>A prize's index is its ID.</summary>
    public Gacha[] gachapon;
}
