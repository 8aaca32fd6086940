/// <summary>Reads the gachapon prize sets, and makes two furniture entries of each prize.</summary>
public sealed class GachaContent : IContentSource
{
    private const string GoldenPrefix = "Golden ";

    /// <summary>The keys of a prize that describe its figures.</summary>
    private static readonly string[] FigureKeys = ["name", "description", "bSkinDescription", "sprite", "bSkinSprite"];

    private static readonly DataNode FigureDefaults =
        DataNode.Parse("{kind: GachaponFurniture, type: Gacha, length: 2, tags: [gacha]}", nameof(GachaContent));

    /// <summary>The figures, in the notation of the furniture catalogue.</summary>
    public static IEnumerable<DataNode> Figures(DataReader reader) =>
        from set in Sets(reader)
        from prize in set["gachapon"].Items
        from golden in new[] { false, true }
        select Figure(reader, prize, golden);

    public void DeclareNames(DataReader reader)
    {
        // A set's id is its position in the file, and Load numbers setID the same way. Moving a
        // set therefore changes its id in both places.
        foreach (var (id, set) in Sets(reader).Index())
            reader.Names(Tables.GachaSets).Add(set["name"].Text, id, set);
    }

    public void Load(DataReader reader) => GachaData.Instance = new GachaData
    {
        gachaSets = [.. Sets(reader).Select((set, setID) => new GachaSet
        {
            name = reader.Read<StringT>(set.Allow("name", "logo", "gachapon")["name"]).EN,
            logo = reader.Read<Sprite>(set["logo"]),
            gachapon = [.. set["gachapon"].Items.Select((prize, id) => Prize(reader, prize, setID, id))],
        })],
    };

    private static IReadOnlyList<DataNode> Sets(DataReader reader) => reader.File("gacha.yaml")["gachaSets"].Items;

    private static Gacha Prize(DataReader reader, DataNode node, int setID, int id)
    {
        // The figure keys are removed before the prize is read as a Gacha. Figure takes them from
        // the same node to make the furniture entries.
        var prize = reader.Read<Gacha>(node.Without(FigureKeys));
        (prize.setID, prize.ID) = (setID, id);
        return prize;
    }

    /// <summary>
    /// Called twice for each prize, once plain and once golden. A prize named "Cat" yields "Cat"
    /// under its furnitureID and "Golden Cat" under its bSkinID, and both ids must fit the
    /// furniture catalogue's unbroken numbering.
    /// </summary>
    private static DataNode Figure(DataReader reader, DataNode prize, bool golden)
    {
        // The price is worked out from the prize's rarity and the golden flag, then written into
        // the entry as text so that the furniture reader can read it like any other key.
        var price = GachaponFurniture.Worth(reader.Read<Rarity>(prize["rarity"]), golden);
        // The chosen picture is nested under "normal", and this small map becomes the entry's
        // "sprites" below.
        var part = prize.Only().With("normal", prize[golden ? "bSkinSprite" : "sprite"]);
        return prize.Only().Over(FigureDefaults)
            .With("id", prize[golden ? "bSkinID" : "furnitureID"])
            .With("name", golden ? prize.Scalar(GoldenPrefix + prize["name"].Text) : prize["name"])
            .With("description", prize[golden ? "bSkinDescription" : "description"])
            .With("gachaSprite", prize[golden ? "bSkin" : "art"])
            .With("price", prize.Scalar($"{price}"))
            .With("sprites", part);
    }
}
