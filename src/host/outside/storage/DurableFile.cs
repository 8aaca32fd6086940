namespace Host;

/// <summary>Writes files so that a crash or a full disk leaves the old content or the new, never a part.</summary>
public static class DurableFile
{
    public const string DraftSuffix = ".new";

    /// <param name="backup">Where the old content goes, if it is to be kept.</param>
    public static void Replace(string path, ReadOnlySpan<byte> bytes, string? backup = null)
    {
        var draft = path + DraftSuffix;
        using (var file = new FileStream(draft, FileMode.Create, FileAccess.Write))
        {
            file.Write(bytes);
            file.Flush(flushToDisk: true);
        }
        if (backup != null && File.Exists(path))
            File.Replace(draft, path, backup);
        else
            File.Move(draft, path, overwrite: true);
    }

    /// <summary>Whether the exception is the file system saying no, rather than a fault in the code.</summary>
    public static bool IsFailure(Exception exception) => exception is IOException or UnauthorizedAccessException;
}
