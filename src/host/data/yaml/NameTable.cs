namespace Host;

/// <summary>The names by which the designer data refers to the entries of one catalogue, and their numbers.</summary>
public sealed class NameTable(string table)
{
    private readonly Dictionary<string, (int Number, DataNode Declaration)> entries = [];

    public IEnumerable<string> Names => entries.Keys;

    /// <summary>The number of the entry that a node names. A number stands for itself, as -1 does for "none".</summary>
    public int this[DataNode reference] =>
        Find(reference.Text)
        ?? (int.TryParse(reference.Text, System.Globalization.CultureInfo.InvariantCulture, out var number)
            ? number
            : throw reference.Unknown(table, Names));

    public void Add(string name, int number, DataNode declaration)
    {
        if (!entries.TryAdd(name, (number, declaration)))
            throw declaration.Error($"{table} \"{name}\" is already declared at {entries[name].Declaration.Place}");
    }

    public int? Find(string name) => entries.TryGetValue(name, out var entry) ? entry.Number : null;
}
