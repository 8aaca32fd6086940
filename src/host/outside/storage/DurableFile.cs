namespace Host;

/// <summary>Writes files so that a crash or a full disk leaves the old content or the new, never a part.</summary>
public static class DurableFile
{
    public const string DraftSuffix = ".new";

    /// <param name="backup">
    /// Where the old content goes, if it is to be kept. Once a backup is there, one is there at every moment: the old
    /// one gives way only to the next, and the next is whole before the old content is replaced. Failing to keep it is
    /// logged and does not stop the write.
    /// </param>
    public static void Replace(string path, ReadOnlySpan<byte> bytes, string? backup = null) =>
        Replace(path, bytes, backup, DiskSteps.Real);

    /// <summary>Whether the exception is the file system saying no, rather than a fault in the code.</summary>
    public static bool IsFailure(Exception exception) => exception is IOException or UnauthorizedAccessException;

    internal static void Replace(string path, ReadOnlySpan<byte> bytes, string? backup, DiskSteps disk)
    {
        var folder = Path.GetDirectoryName(Path.GetFullPath(path))!;
        var draft = path + DraftSuffix;
        disk.WriteAnew(draft, bytes);
        if (backup != null && File.Exists(path))
            KeepBackup(path, backup, folder, disk);
        disk.Move(draft, path);
        disk.SyncFolder(folder);
    }

    /// <summary>The old content gets a second name and that name takes the backup's place in one rename.</summary>
    private static void KeepBackup(string path, string backup, string folder, DiskSteps disk)
    {
        var link = backup + DraftSuffix;
        try
        {
            disk.Link(path, link);
            disk.Move(link, backup);
            disk.SyncFolder(folder);
        }
        catch (Exception failure) when (IsFailure(failure))
        {
            Log.Error($"Could not keep {backup}; the write goes on without it. {failure.Message}");
            TryDelete(link, disk);
        }
    }

    private static void TryDelete(string path, DiskSteps disk)
    {
        try
        {
            disk.Delete(path);
        }
        catch (Exception failure) when (IsFailure(failure))
        {
            // A name left behind is taken away at the next write.
        }
    }
}
