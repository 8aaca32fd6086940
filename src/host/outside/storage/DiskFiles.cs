/*
 * Serves file requests from one folder on the disk: names become full paths through PathOf, which
 * refuses any outside the folder, and reads, writes and deletes run inside Touch, which rethrows a
 * refused access as IOException.
 */
namespace Host;

/// <summary>A real data folder.</summary>
/// <param name="reveal">Shows the file with that full path to the player.</param>
public sealed class DiskFiles(string folder, Action<string> reveal) : IFiles
{
    /// <summary>
    /// PathOf adds a separator before it compares prefixes, so one left here would be doubled and
    /// match no path.
    /// </summary>
    public string Folder { get; } = Path.TrimEndingDirectorySeparator(Path.GetFullPath(folder));

    public bool Exists(string name) => File.Exists(PathOf(name));

    public byte[] ReadBytes(string name)
    {
        byte[] bytes = [];
        Touch(name, path => bytes = File.ReadAllBytes(path));
        return bytes;
    }

    public void WriteBytes(string name, byte[] bytes) => Touch(name, path =>
    {
        // Replace would notice the folder only at its rename, leaving the finished draft behind.
        if (Directory.Exists(path))
            throw new FolderInTheWayException(path);
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        DurableFile.Replace(path, bytes);
    });

    public void Delete(string name)
    {
        // File.Delete ignores a missing file but throws if its parent folder is missing.
        if (Exists(name))
            Touch(name, File.Delete);
    }

    public void Reveal(string name) => reveal(PathOf(name));

    /// <summary>
    /// The cast is needed because a default interface method cannot be called through the class.
    /// </summary>
    private string PathOf(string name) => ((IFiles)this).PathOf(name);

    /// <summary>Gives callers one kind of exception to catch.</summary>
    private void Touch(string name, Action<string> use)
    {
        try
        {
            use(PathOf(name));
        }
        catch (UnauthorizedAccessException refusal)
        {
            throw new IOException(refusal.Message, refusal);
        }
    }
}
