/// <summary>Reads the item catalogue.</summary>
public sealed class ItemContent : IContentSource
{
    public void DeclareNames(DataReader reader)
    {
        foreach (var entry in Entries(reader))
            reader.Names(Tables.Items).Add(entry["name"].Text, reader.Read<int>(entry["id"]), entry);
    }

    public void Load(DataReader reader) => ItemData.Instance = new ItemData
    {
        items = [.. Entries(reader).OrderBy(entry => reader.Read<int>(entry["id"]))
            .Select((entry, id) => Read(reader, entry, id))],
    };

    private static IEnumerable<DataNode> Entries(DataReader reader) =>
        reader.Folder("items").SelectMany(file => file.Items);

    private static Item Read(DataReader reader, DataNode entry, int id)
    {
        // Entries come sorted by id, so this comparison with the position makes an item's index in
        // the items array equal to its id. Ids 0, 1 and 3 stop at the third entry.
        if (reader.Read<int>(entry["id"]) != id)
            throw entry.Error($"the catalogue's numbers must run without gaps or repeats, and {id} is due here");
        // Name and description are held back here because they go into the differently named
        // fields itemName and itemDescription.
        var item = reader.Read<Item>(entry.Without("id", "name", "description"));
        item.itemName = reader.Read<StringT>(entry["name"]);
        item.itemDescription = reader.Read<StringT>(entry["description"]);
        // The flag is added with OR, so any types the entry states for itself are kept.
        if (item is Fish)
            item.itemType |= Item.ItemType.Fish;
        return item;
    }
}
