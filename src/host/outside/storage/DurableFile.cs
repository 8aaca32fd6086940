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

    /// <param name="formerly">The old content, if it is no longer at the path: a backup is then written anew from it.</param>
    /// <param name="backedUp">Called once the backup holds the old content, even if the write then fails.</param>
    internal static void Replace(
        string path, ReadOnlySpan<byte> bytes, string? backup, DiskSteps disk, byte[]? formerly = null,
        Action? backedUp = null)
    {
        var folder = Path.GetDirectoryName(Path.GetFullPath(path))!;
        var draft = path + DraftSuffix;
        disk.WriteAnew(draft, bytes);
        if (backup != null && (formerly != null || File.Exists(path)) && KeepBackup(path, backup, formerly, folder, disk))
            backedUp?.Invoke();
        disk.Move(draft, path);
        disk.SyncFolder(folder);
    }

    /// <summary>
    /// The old content gets a second name, or is written anew, and that name takes the backup's place in one rename.
    /// </summary>
    /// <returns>Whether the backup's name now holds the old content.</returns>
    private static bool KeepBackup(string path, string backup, byte[]? formerly, string folder, DiskSteps disk)
    {
        var draft = backup + DraftSuffix;
        var kept = false;
        try
        {
            if (formerly == null)
                disk.Link(path, draft);
            else
                disk.WriteAnew(draft, formerly);
            disk.Move(draft, backup);
            kept = true;
            disk.SyncFolder(folder);
        }
        catch (Exception failure) when (IsFailure(failure))
        {
            Log.Error($"Could not keep {backup}; the write goes on without it. {failure.Message}");
            TryDelete(draft, disk);
        }
        return kept;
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
