namespace Trelvin;

/// <summary>A list of texts, as it is exported to a file and imported from one.</summary>
public sealed class StringTWrapper
{
    public List<StringT> texts = [];

    public static StringTWrapper? FromFile(string path, bool overrideDefaultPath = false) =>
        Json.Read<StringTWrapper>(Platform.Files.ReadText(Resolve(path, overrideDefaultPath)));

    /// <param name="overrideDefaultPath">
    /// The path is whole; otherwise it is the name of a JSON file in the data folder.
    /// </param>
    public void ExportAsFile(string path, bool overrideDefaultPath = false)
    {
        var file = Resolve(path, overrideDefaultPath);
        Platform.Files.WriteText(file, Json.Write(this));
        Log.Info($"Exported to {file}");
    }

    private static string Resolve(string path, bool isWhole) => isWhole ? path : Platform.Files.PathOf(path + ".json");
}
