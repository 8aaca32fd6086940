/// <summary>One prize: a figure and its golden twin.</summary>
public sealed class Gacha
{
    public int setID;
    public int ID;
    public int furnitureID;

    /// <summary>The golden twin's place in the furniture catalogue.</summary>
    public int bSkinID;

    /// <summary>The figure as the reveal shows it.</summary>
    public Sprite? art;

    public Sprite? bSkin;
    public Rarity rarity;

    public string Desc => DescriptionOf(furnitureID);

    public string DescB => DescriptionOf(bSkinID);

    public GachaponFurniture? GetGacha() => FigureAt(furnitureID);

    public GachaponFurniture? GetBSkin() => FigureAt(bSkinID);

    /// <summary>A new entry for the collection.</summary>
    public GachaSave GetSave() => new() { setID = setID, ID = ID };

    /// <summary>Its entry in the player's collection, if it has been won.</summary>
    public GachaSave? GetExistingSave() => PemkoSave.Held?.gachaSaves?.Find(Equals);

    public bool Awards(int furniture) => furniture == furnitureID || furniture == bSkinID;

    /// <summary>The figures that a designer may pick for this prize: those that no other prize uses.</summary>
    public IEnumerable<(string Label, int Value)> GetFurniture() =>
        from entry in GameData.Instance.furnitures
        where entry.Piece is GachaponFurniture
        where !GachaData.Instance.Prizes.Any(other => !other.Equals(this) && other.Awards(entry.ID))
        select (entry.name.EN, entry.ID);

    public override bool Equals(object? obj) => Is(obj, setID, ID);

    public override int GetHashCode() => Hash(setID, ID);

    /// <summary>Prizes and their entries in the collection are all the same when they name the same place.</summary>
    internal static bool Is(object? other, int setID, int ID) => other switch
    {
        Gacha prize => prize.setID == setID && prize.ID == ID,
        GachaSave entry => entry.setID == setID && entry.ID == ID,
        _ => false,
    };

    internal static int Hash(int setID, int ID) => ID ^ setID * 397;

    private static GachaponFurniture? FigureAt(int id) => FurnitureItem.Find(id)?.Piece as GachaponFurniture;

    private static string DescriptionOf(int id) => id == 0 ? " " : GameData.Instance.furnitures[id].description.EN;
}
