namespace Host;

/// <summary>Hands a picture to the player to pass on.</summary>
public interface IShare
{
    /// <param name="file">A file in the data folder, as <see cref="IFiles"/> names it.</param>
    void Share(string file, string text);
}
