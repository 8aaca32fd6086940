/// <summary>A figure from a gachapon machine.</summary>
public sealed class GachaponFurniture : Furniture
{
    private const int GoldenFactor = 3;

    /// <summary>Its picture in the album.</summary>
    public Sprite? gachaSprite;

    public override string TemplatePath => "Gachapon";

    public override FurnitureItem.FurnitureType furnType => FurnitureItem.FurnitureType.Gacha;

    public override GridType ViableSurfaces => GridType.Outdoors | GridType.Indoors | GridType.Tabletop;

    public override bool HideFurnitureType => true;

    public override bool HideViableSurfaces => true;

    public string SetName => GetGacha() is { } prize ? GachaData.Instance.gachaSets[prize.setID].name : "No set!";

    /// <summary>
    /// The factor applies to the result of the whole switch: a golden Epic is worth 3 * 100 = 300.
    /// Common, like a value not listed, gives 50.
    /// </summary>
    public static int Worth(Rarity rarity, bool golden) => (golden ? GoldenFactor : 1) * rarity switch
    {
        Rarity.Rare => 70,
        Rarity.Epic => 100,
        Rarity.Legendary => 150,
        _ => 50,
    };

    /// <summary>
    /// Null if no prize awards this ID, so callers need a fallback. Each call searches the prizes
    /// anew, and the first match wins.
    /// </summary>
    public Gacha? GetGacha()
    {
        var id = _GrabID;
        return GachaData.Instance.Prizes.FirstOrDefault(prize => prize.Awards(id));
    }

    public bool IsBSkin() => GetGacha()?.bSkinID == _GrabID;

    /// <summary>
    /// A figure that no prize awards counts as Common, so Value starts from 50 for it.
    /// </summary>
    public Rarity GetRarity() => GetGacha()?.rarity ?? Rarity.Common;

    public int Value() => Worth(GetRarity(), IsBSkin());
}
