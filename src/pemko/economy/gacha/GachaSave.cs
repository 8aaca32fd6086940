/// <summary>A prize in the player's collection.</summary>
public sealed class GachaSave
{
    public int setID;
    public int ID;

    /// <summary>Its golden twin has been won too.</summary>
    public bool bSkin;

    public Gacha GetGacha => GachaData.Instance.gachaSets[setID].gachapon[ID];

    public override bool Equals(object? obj) => Gacha.Is(obj, setID, ID);

    public override int GetHashCode() => Gacha.Hash(setID, ID);
}
