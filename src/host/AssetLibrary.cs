using System.Collections.Concurrent;

namespace Host;

/// <summary>The pictures, sounds and fonts of a content folder, by name. It outlives the engines that use it.</summary>
public sealed class AssetLibrary
{
    private readonly Dictionary<string, string> artFiles;
    private readonly ConcurrentDictionary<string, Sprite> sprites = new();
    private readonly ConcurrentDictionary<string, Sprite[]> flipbooks = new();

    public AssetLibrary(string contentFolder)
    {
        Folder = contentFolder;
        Fonts = new FontBook(Path.Combine(contentFolder, "fonts"));
        Sounds = new SoundBank(Path.Combine(contentFolder, "audio"));
        var art = Path.Combine(contentFolder, "art");
        artFiles = !Directory.Exists(art) ? [] : Directory
            .EnumerateFiles(art, "*.svg", SearchOption.AllDirectories)
            .ToDictionary(file => Path.ChangeExtension(Path.GetRelativePath(art, file), null).Replace('\\', '/'));
    }

    public string Folder { get; }
    public string DataFolder => Path.Combine(Folder, "data");
    public FontBook Fonts { get; }
    public SoundBank Sounds { get; }
    public RasterCache Rasters { get; } = new();

    public IEnumerable<string> SpriteNames => artFiles.Keys;

    /// <summary>The sprites that nothing has asked for so far.</summary>
    public IEnumerable<string> UnusedSprites => artFiles.Keys.Where(name => !sprites.ContainsKey(name));

    /// <summary>The sprite at that path under the art folder (without the extension), if there is one.</summary>
    public Sprite? FindSprite(string name) =>
        sprites.TryGetValue(name, out var sprite) ? sprite
        : artFiles.TryGetValue(name, out var file) ? sprites.GetOrAdd(name, Host.Sprite.FromFile(name, file, Rasters))
        : null;

    public Sprite Sprite(string name) =>
        FindSprite(name) ?? throw new KeyNotFoundException($"There is no sprite named \"{name}\".");

    /// <summary>The sprites NAME-0, NAME-1 and so on; or the sprite NAME alone; or none.</summary>
    public Sprite[] FindFrames(string name) => flipbooks.GetOrAdd(name, static (name, library) =>
    {
        List<Sprite> frames = [];
        while (library.FindSprite($"{name}-{frames.Count}") is { } frame)
            frames.Add(frame);
        for (var i = 0; i < frames.Count; i++)
            frames[i].NextFrame = frames[(i + 1) % frames.Count];
        return frames.Count == 0 && library.FindSprite(name) is { } still ? [still] : [.. frames];
    }, this);

    public Sprite[] Frames(string name) => FindFrames(name) is { Length: > 0 } frames
        ? frames
        : throw new KeyNotFoundException($"There is no flipbook named \"{name}\".");
}
