namespace Host;

/// <summary>
/// The changes to the disk that a durable write is made of, each one call, so that a test can end a write between any
/// two of them as a crash would.
/// </summary>
internal class DiskSteps
{
    public static readonly DiskSteps Real = new();

    /// <summary>
    /// Whatever had the name is removed first, so that a link planted there is never followed. A file that cannot be
    /// finished is removed, so that on a full disk it does not keep the room that the log needs.
    /// </summary>
    public virtual void WriteAnew(string path, ReadOnlySpan<byte> bytes)
    {
        KeepClear(path);
        File.Delete(path);
        try
        {
            using var file = new FileStream(path, FileMode.CreateNew, FileAccess.Write);
            file.Write(bytes);
            file.Flush(flushToDisk: true);
        }
        catch (Exception failure) when (DurableFile.IsFailure(failure))
        {
            File.Delete(path);
            throw;
        }
    }

    /// <summary>Gives the file a second name, or where the file system has no hard links, such as a memory stick's, a copy.</summary>
    public virtual void Link(string path, string link)
    {
        File.Delete(link);
        try
        {
            FileSystemCalls.HardLink(path, link);
        }
        catch (IOException)
        {
            File.Copy(path, link);
            using var copy = new FileStream(link, FileMode.Open, FileAccess.Write);
            copy.Flush(flushToDisk: true);
        }
    }

    public virtual void Move(string from, string to)
    {
        KeepClear(to);
        File.Move(from, to, overwrite: true);
    }

    public virtual void SyncFolder(string folder) => FileSystemCalls.SyncFolder(folder);

    public virtual void Delete(string path) => File.Delete(path);

    private static void KeepClear(string path)
    {
        if (Directory.Exists(path))
            throw new FolderInTheWayException(path);
    }
}
