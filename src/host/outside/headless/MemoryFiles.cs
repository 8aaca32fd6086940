namespace Host;

/// <summary>A data folder that is on no disk.</summary>
public sealed class MemoryFiles(Action<string> reveal) : IFiles
{
    private readonly Dictionary<string, byte[]> files = [];

    public string Folder { get; } = Path.GetFullPath("/memory");

    /// <summary>While set, writing and deleting fail as they do when another program holds the file.</summary>
    public bool Locked { get; set; }

    public bool Exists(string name) => files.ContainsKey(PathOf(name));

    public byte[] ReadBytes(string name) => files.TryGetValue(PathOf(name), out var bytes)
        ? [.. bytes]
        : throw new FileNotFoundException($"There is no file \"{name}\".");

    public void WriteBytes(string name, byte[] bytes) => files[Writable(name)] = [.. bytes];

    public void Delete(string name) => files.Remove(Writable(name));

    public void Reveal(string name) => reveal(PathOf(name));

    private string PathOf(string name) => ((IFiles)this).PathOf(name);

    private string Writable(string name) => Locked ? throw new IOException($"\"{name}\" is in use.") : PathOf(name);
}
