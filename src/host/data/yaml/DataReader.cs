namespace Host;

/// <summary>Loads the files of a data folder and turns their nodes into objects.</summary>
public sealed partial class DataReader
{
    private readonly string dataFolder;
    private readonly HashSet<string> filesRead = [];
    private readonly Dictionary<string, NameTable> tables = [];
    private readonly Dictionary<Type, Func<DataReader, DataNode, object?>> converters = [];

    public DataReader(string dataFolder)
    {
        this.dataFolder = dataFolder;
        Notations.AddTo(this);
    }

    /// <summary>The names that may stand for a colour.</summary>
    public Dictionary<string, Color> Colors { get; } = new(StringComparer.OrdinalIgnoreCase)
    {
        ["white"] = Color.White,
        ["black"] = Color.Black,
        ["clear"] = Color.Clear,
    };

    /// <summary>The files that nothing has asked this reader for.</summary>
    public IEnumerable<string> UnreadFiles => DataFiles.List(dataFolder, "").Except(filesRead);

    public bool Exists(string file) => System.IO.File.Exists(Path.Combine(dataFolder, file));

    /// <summary>The root of one file, as in "places/home.yaml".</summary>
    public DataNode File(string file)
    {
        filesRead.Add(file);
        return DataFiles.Load(dataFolder, file);
    }

    /// <summary>
    /// The roots of all files in and below a folder, sorted by path; none if there is no such folder.
    /// </summary>
    public IReadOnlyList<DataNode> Folder(string folder)
    {
        var files = DataFiles.List(dataFolder, folder);
        DataFiles.Prefetch(dataFolder, files);
        return [.. files.Select(File)];
    }

    /// <summary>Starts to parse the whole data folder on workers, ahead of need.</summary>
    public void Prefetch(params string[] exceptFolders) => DataFiles.Prefetch(
        dataFolder, DataFiles.List(dataFolder, "").Where(file => !exceptFolders.Contains(file.Split('/')[0])));

    public NameTable Names(string table) =>
        tables.TryGetValue(table, out var names) ? names : tables[table] = new NameTable(table);

    /// <summary>Gives a notation to a type that cannot implement <see cref="IReadable{TSelf}"/>.</summary>
    public void Convert<T>(Func<DataReader, DataNode, T> read) =>
        converters[typeof(T)] = (reader, node) => read(reader, node);

    public T Read<T>(DataNode node) => (T)Read(node, typeof(T))!;

    /// <summary>For an optional key: <c>reader.Read(node.Find("speed"), 1f)</c>.</summary>
    public T Read<T>(DataNode? node, T fallback) => node == null ? fallback : Read<T>(node);

    public object? Read(DataNode node, Type type) => Read(node, type, nameTable: null);

    /// <summary>Reads a map key by key, passing over any notation of <typeparamref name="T"/>'s own.</summary>
    public T Bind<T>(DataNode node) => (T)Bind(node, typeof(T))!;

    /// <summary>Sets the members that the map names on an object that exists already.</summary>
    public T Populate<T>(T target, DataNode node) where T : class
    {
        foreach (var (member, value) in Match(node, target.GetType(), whole: false))
            member.Set(target, Read(value, member));
        return target;
    }

    /// <inheritdoc cref="Prepare(DataNode, Type)"/>
    public Action<T> Prepare<T>(DataNode node) where T : class => Prepare(node, typeof(T));

    /// <summary>
    /// Checks a map now and returns what populates any number of objects from it later. Lists and records are read
    /// afresh each time, so that no two of the objects share one.
    /// </summary>
    public Action<object> Prepare(DataNode node, Type type)
    {
        var steps =
            Match(node, type).ConvertAll(each => (each.Member, each.Value, First: Read(each.Value, each.Member)));
        return target =>
        {
            foreach (var (member, value, first) in steps)
                member.Set(target, IsShareable(first) ? first : Read(value, member));
        };
    }

    private static bool IsShareable(object? value) =>
        value is null or string or Sprite or Clip or Curve or Gradient or ValueType;
}
