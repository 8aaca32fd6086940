namespace Host;

/// <summary>A folder stands where a file is to be written, which no rename can replace.</summary>
public sealed class FolderInTheWayException(string path)
    : IOException($"{path} is a folder, which a file may not replace.");
