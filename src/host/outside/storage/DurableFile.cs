namespace Host;

/// <summary>Writes files so that a crash or a full disk leaves the old content or the new, never a part.</summary>
public static class DurableFile
{
    public const string DraftSuffix = ".new";

    /// <param name="backup">
    /// Where the old content goes, if it is to be kept. From the first replacement on, a backup is there at every
    /// moment: the old one gives way only to the next. Failing to keep it is logged and does not stop the write.
    /// </param>
    public static void Replace(string path, ReadOnlySpan<byte> bytes, string? backup = null)
    {
        var folder = Path.GetDirectoryName(Path.GetFullPath(path))!;
        var draft = path + DraftSuffix;
        using (var file = CreateAnew(draft))
        {
            file.Write(bytes);
            file.Flush(flushToDisk: true);
        }
        if (backup != null && File.Exists(path))
            KeepBackup(path, backup, folder);
        File.Move(draft, path, overwrite: true);
        FileSystemCalls.SyncFolder(folder);
    }

    /// <summary>Whether the exception is the file system saying no, rather than a fault in the code.</summary>
    public static bool IsFailure(Exception exception) => exception is IOException or UnauthorizedAccessException;

    /// <summary>Whatever had the name is removed first, so that a link planted there is never followed.</summary>
    private static FileStream CreateAnew(string path)
    {
        File.Delete(path);
        return new FileStream(path, FileMode.CreateNew, FileAccess.Write);
    }

    /// <summary>The old content gets a second name and that name takes the backup's place in one rename.</summary>
    private static void KeepBackup(string path, string backup, string folder)
    {
        var link = backup + DraftSuffix;
        try
        {
            File.Delete(link);
            LinkOrCopy(path, link);
            File.Move(link, backup, overwrite: true);
            FileSystemCalls.SyncFolder(folder);
        }
        catch (Exception failure) when (IsFailure(failure))
        {
            Log.Error($"Could not keep {backup}; the write goes on without it. {failure.Message}");
            TryDelete(link);
        }
    }

    /// <summary>Some file systems, such as those of memory sticks, have no hard links.</summary>
    private static void LinkOrCopy(string path, string link)
    {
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

    private static void TryDelete(string path)
    {
        try
        {
            File.Delete(path);
        }
        catch (Exception failure) when (IsFailure(failure))
        {
            // A name left behind is taken away at the next write.
        }
    }
}
