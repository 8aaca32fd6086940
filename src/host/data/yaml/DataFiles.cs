using System.Collections.Concurrent;

namespace Host;

/// <summary>Parsed files, kept for as long as the process lives and the file is unchanged.</summary>
internal static class DataFiles
{
    private static readonly ConcurrentDictionary<(string Folder, string Name, DateTime, long), Lazy<DataNode>> Parsed =
        new();

    public static DataNode Load(string folder, string name) =>
        Find(folder, name)?.Value ?? throw new DataException(name, 1, "there is no such file");

    /// <summary>Sets workers parsing. A file's mistakes are kept for whoever loads it.</summary>
    public static void Prefetch(string folder, IEnumerable<string> names)
    {
        foreach (var name in names)
            if (Find(folder, name) is { IsValueCreated: false } file)
                Task.Run(() => file.Value);
    }

    /// <summary>The YAML files at any depth of a sub-folder, by their paths from the data folder, sorted.</summary>
    public static string[] List(string folder, string subFolder)
    {
        var path = Path.Combine(folder, subFolder);
        return !Directory.Exists(path) ? [] : [.. Directory
            .EnumerateFiles(path, "*.yaml", SearchOption.AllDirectories)
            .Select(file => Path.GetRelativePath(folder, file).Replace('\\', '/'))
            .Order(StringComparer.Ordinal)];
    }

    private static Lazy<DataNode>? Find(string folder, string name) =>
        new FileInfo(Path.Combine(folder, name)) is { Exists: true } file
            ? Parsed.GetOrAdd(
                (folder, name, file.LastWriteTimeUtc, file.Length),
                _ => new Lazy<DataNode>(() => DataNode.Parse(File.ReadAllText(file.FullName), name)))
            : null;
}
