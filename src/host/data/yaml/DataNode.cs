namespace Host;

/// <summary>An immutable piece of designer data, a scalar, a list or a map, that knows where it was written.</summary>
public sealed class DataNode
{
    private readonly string? text;
    private readonly DataNode[]? items;
    private readonly (DataNode Key, DataNode Value)[]? pairs;

    internal DataNode(
        string file, int line, string? text = null, DataNode[]? items = null, (DataNode, DataNode)[]? pairs = null) =>
        (File, Line, this.text, this.items, this.pairs) = (file, line, text, items, pairs);

    public string File { get; }
    public int Line { get; }
    public string Place => $"{File}:{Line}";

    public bool IsScalar => text != null;
    public bool IsList => items != null;
    public bool IsMap => pairs != null;

    /// <summary>Written as null or ~, or not written at all.</summary>
    public bool IsNull => !IsScalar && !IsList && !IsMap;

    public string Text => text ?? throw Expected("a single value");

    /// <summary>The elements of a list. Anything else is a list of itself alone, and null is an empty one.</summary>
    public IReadOnlyList<DataNode> Items => items ?? (IsNull ? [] : [this]);

    /// <summary>The entries of a map in their order, with keys that know their lines. Null is an empty map.</summary>
    public IReadOnlyList<(DataNode Key, DataNode Value)> Pairs => pairs ?? (IsNull ? [] : throw Expected("a map"));

    public IEnumerable<(string Key, DataNode Value)> Entries => Pairs.Select(pair => (pair.Key.Text, pair.Value));

    public IEnumerable<string> Keys => Pairs.Select(pair => pair.Key.Text);

    /// <summary>The value of a key that must be there.</summary>
    public DataNode this[string key] => Find(key) ?? throw (IsMap ? Error($"\"{key}\" is missing") : Expected("a map"));

    /// <summary>Parses YAML. <paramref name="file"/> is only for error messages.</summary>
    public static DataNode Parse(string yaml, string file = "text") => YamlParser.Parse(yaml, file);

    /// <summary>The value of a key; null when it is missing or this is no map.</summary>
    public DataNode? Find(string key)
    {
        foreach (var pair in pairs ?? [])
            if (pair.Key.text == key)
                return pair.Value;
        return null;
    }

    public bool Has(string key) => Find(key) != null;

    /// <summary>This map, and before its own entries those of the defaults whose keys it lacks.</summary>
    public DataNode Over(DataNode? defaults) =>
        defaults == null ? this : Map([.. defaults.Pairs.Where(pair => !Has(pair.Key.Text)), .. Pairs]);

    public DataNode Without(params string[] keys) => Where(key => !keys.Contains(key));

    public DataNode Only(params string[] keys) => Where(keys.Contains);

    public DataNode Where(Func<string, bool> keep) => Map([.. Pairs.Where(pair => keep(pair.Key.Text))]);

    /// <summary>This map with one more key, or with another value for it.</summary>
    public DataNode With(string key, DataNode value) => Map([(Scalar(key), value)]).Over(this);

    /// <summary>A map of this one value, for the short way of writing what is usually a map.</summary>
    public DataNode Under(string key) => Map([(Scalar(key), this)]);

    /// <summary>A scalar that counts as written here, for a value that is worked out from this node.</summary>
    public DataNode Scalar(string value) => new(File, Line, value);

    /// <summary>Parts this map into the keys that are members of <typeparamref name="T"/> and the rest.</summary>
    public (DataNode Own, DataNode Others) Split<T>() => Split(typeof(T));

    public (DataNode Own, DataNode Others) Split(Type type)
    {
        var shape = DataShape.Of(type);
        return (Where(key => shape.Find(key) != null), Where(key => shape.Find(key) == null));
    }

    /// <summary>Rejects any other key, for maps that are taken apart by hand.</summary>
    public DataNode Allow(params string[] keys) =>
        Pairs.FirstOrDefault(pair => !keys.Contains(pair.Key.Text)).Key is { } stray
            ? throw stray.Unknown("key", keys)
            : this;

    /// <summary>This node with every value in it rewritten, except those under the spared keys.</summary>
    public DataNode Rewrite(Func<string, string> rewrite, params string[] sparedKeys) =>
        IsScalar ? Scalar(rewrite(Text))
        : IsList ? new(File, Line, items: [.. Items.Select(item => item.Rewrite(rewrite, sparedKeys))])
        : IsMap ? Map([.. Pairs.Select(pair =>
            sparedKeys.Contains(pair.Key.Text) ? pair : (pair.Key, pair.Value.Rewrite(rewrite, sparedKeys)))])
        : this;

    public DataException Error(string message) => new(File, Line, message);

    /// <summary>The error for a scalar that is none of the known names, with a guess at what was meant.</summary>
    public DataException Unknown(string what, IEnumerable<string> known) => Error(
        $"unknown {what} \"{Text}\""
        + (Spelling.Nearest(Text, known) is { } meant ? $"; did you mean \"{meant}\"?" : ""));

    public DataException Expected(string what) => Error($"expected {what}, but found {this}");

    public override string ToString() => IsScalar ? $"\"{text}\"" : IsList ? "a list" : IsMap ? "a map" : "nothing";

    private DataNode Map((DataNode, DataNode)[] entries) => new(File, Line, pairs: entries);
}
