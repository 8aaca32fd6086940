namespace Host;

/// <summary>Keeps a data folder for one process. The system lets go of it however that process ends.</summary>
public sealed class FolderLock : IDisposable
{
    private readonly FileStream file;

    private FolderLock(FileStream file) => this.file = file;

    /// <summary>Makes the folder if need be, and takes it.</summary>
    /// <exception cref="IOException">
    /// It cannot be written, is in use, or holds something that is not a file, such as a pipe, which would hang the game
    /// when read; the message is fit for the player.
    /// </exception>
    public static FolderLock Take(string folder)
    {
        try
        {
            Directory.CreateDirectory(folder);
            File.Create(Path.Combine(folder, Path.GetRandomFileName()), 1, FileOptions.DeleteOnClose).Dispose();
        }
        catch (Exception failure) when (DurableFile.IsFailure(failure))
        {
            throw new IOException($"The data folder {folder} cannot be written: {failure.Message}", failure);
        }
        if (Directory.EnumerateFileSystemEntries(folder).FirstOrDefault(FileSystemCalls.IsSpecial) is { } odd)
            throw new IOException($"The data folder holds {odd}, which is not a file; move it away and start again.");

        try
        {
            var path = Path.Combine(folder, "lock");
            return new FolderLock(File.Open(path, FileMode.OpenOrCreate, FileAccess.Write, FileShare.None));
        }
        catch (IOException failure)
        {
            throw new IOException($"The data folder {folder} is in use by another copy of the game.", failure);
        }
    }

    public void Dispose() => file.Dispose();
}
