namespace Host;

/// <summary>The clips of a folder, each named by its path there without the extension, as in "music/morning".</summary>
public sealed class SoundBank(string audioFolder)
{
    private readonly Dictionary<string, Lazy<Clip>> clips = Scan(audioFolder);

    public IEnumerable<string> Names => clips.Keys;

    /// <summary>The same name always gives the same clip; null when there is no such file.</summary>
    public Clip? Find(string name) => clips.GetValueOrDefault(name)?.Value;

    private static Dictionary<string, Lazy<Clip>> Scan(string folder)
    {
        Dictionary<string, Lazy<Clip>> found = [];
        if (!Directory.Exists(folder))
            return found;
        foreach (var path in Directory.GetFiles(folder, "*.ogg", SearchOption.AllDirectories).Order())
        {
            var name = Path.ChangeExtension(Path.GetRelativePath(folder, path), null).Replace('\\', '/');
            found[name] = new Lazy<Clip>(() => Clip.Load(path, name));
        }
        return found;
    }
}
