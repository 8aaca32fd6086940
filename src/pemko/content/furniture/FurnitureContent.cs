/// <summary>Reads the furniture catalogue: every colourway of every design, and the gachapon figures.</summary>
public sealed class FurnitureContent : IContentSource
{
    /// <summary>Keys under which nothing is the name of a design's own picture.</summary>
    private static readonly string[] PlainKeys = ["name", "description", "kind", "type", "tags", "activities"];

    public void DeclareNames(DataReader reader)
    {
        foreach (var entry in Entries(reader))
            reader.Names(Tables.Furniture).Add(entry["name"].Text, reader.Read<int>(entry["id"]), entry);
    }

    public void Load(DataReader reader)
    {
        // Sorting by id first lets Read compare each id with its position, so an item's index in
        // furnitures is its catalogue number whichever file holds it.
        var entries = Entries(reader).OrderBy(entry => reader.Read<int>(entry["id"])).ToList();
        GameData.Instance.furnitures = [.. entries.Select((entry, id) => Read(reader, entry, id))];
    }

    /// <summary>The catalogue numbers of each design's colourways.</summary>
    public static IEnumerable<int[]> Designs(DataReader reader) =>
        DesignEntries(reader).Select(design =>
            design["colourways"].Items.Select(colourway => reader.Read<int>(colourway["id"])).ToArray());

    /// <summary>
    /// Colourways and gachapon figures share one run of ids, so a gap left by one must be filled by
    /// the other.
    /// </summary>
    private static IEnumerable<DataNode> Entries(DataReader reader) =>
        Colourways(reader).Concat(GachaContent.Figures(reader));

    /// <summary>
    /// Each colourway is laid over the keys its design shares, and the list of colourways itself is
    /// left out of the result.
    /// </summary>
    private static IEnumerable<DataNode> Colourways(DataReader reader) =>
        from design in DesignEntries(reader)
        from colourway in design["colourways"].Items
        select colourway.Over(design.Without("colourways"));

    private static IEnumerable<DataNode> DesignEntries(DataReader reader) =>
        reader.Folder("furniture").SelectMany(file => file.Items);

    private static FurnitureItem Read(DataReader reader, DataNode entry, int id)
    {
        // With ids 0, 1 and 3, the third entry fails because 2 is due. With 0, 1 and 1 it fails in
        // the same place, so one test catches gaps and repeats alike.
        if (reader.Read<int>(entry["id"]) != id)
            throw entry.Error($"the catalogue's numbers must run without gaps or repeats, and {id} is due here");
        // Sprite names are completed before "art" and "colour" are dropped, because the rewriting
        // reads both. What is left is split into the keys of the FurnitureItem and those of its
        // recipe.
        var (listing, design) = WithFullSpriteNames(entry).Without("id", "art", "colour").Split<FurnitureItem>();
        var item = reader.Bind<FurnitureItem>(listing);
        item.CachedID = id;
        item.furnitureTemplate = new Template<FurnitureObject>(FurnitureRecipe.Read(reader, design).Build);
        return item;
    }

    /// <summary>A design names its pictures within its own folder, with $ for the colour.</summary>
    private static DataNode WithFullSpriteNames(DataNode entry)
    {
        if (entry.Find("art") is not { Text: var folder })
            return entry;
        var colour = entry.Find("colour")?.Text ?? "";
        // With art "oak" and colour "red", "chair_$" becomes "furniture/oak/chair_red" without a
        // check that the picture exists. A text without $ is changed only if frames are found
        // under the full name, so ordinary words stay as written.
        return entry.Rewrite(
            text => $"furniture/{folder}/{text.Replace("$", colour)}" is var sprite
                && (text.Contains('$') || Assets.FindFrames(sprite).Length > 0) ? sprite : text,
            PlainKeys);
    }
}
