namespace Trelvin;

// Every file is one of the player's data folder.
public static partial class TrelvinTools
{
    private const string FileScheme = "file://";

    /// <summary>Writes a picture as a PNG and gives the file's full path.</summary>
    public static string SaveTexture(Sprite texture, string fileName)
    {
        Platform.Files.WriteBytes(fileName, texture.ToPng());
        return Platform.Files.PathOf(fileName);
    }

    public static Sprite LoadImage(string fileName) => Path.GetExtension(fileName) switch
    {
        ".png" => LoadPNG(Platform.Files.ReadBytes(fileName)),
        ".tga" => LoadTGA(fileName),
        _ => throw new NotSupportedException("Not a png or tga file"),
    };

    public static Sprite LoadPNG(byte[] bytes) =>
        Sprite.Decode("PNG", bytes) ?? throw new InvalidDataException("The bytes are not a picture.");

    public static Sprite LoadTGA(string fileName) => LoadTGA(new MemoryStream(Platform.Files.ReadBytes(fileName)));

    /// <summary>Reads an uncompressed true-colour picture that has neither an ID field nor a colour map.</summary>
    public static Sprite LoadTGA(Stream stream)
    {
        const int BytesBeforeSize = 12;
        using var reader = new BinaryReader(stream);
        stream.ReadExactly(new byte[BytesBeforeSize]);
        var (width, height, depth, _) =
            (reader.ReadUInt16(), reader.ReadUInt16(), reader.ReadByte(), reader.ReadByte());
        if (depth is not (24 or 32))
            throw new InvalidDataException("TGA texture had non 32/24 bit depth.");

        // Row by row, so that a header which lies about the size runs out of file before it runs out of memory.
        Stack<Color[]> rows = [];
        while (rows.Count < height)
            rows.Push([.. Enumerable.Range(0, width).Select(_ => Pixel())]);
        return Sprite.FromColors("TGA", width, height, [.. rows.SelectMany(row => row)]);

        Color Pixel() => new(B: Channel(), G: Channel(), R: Channel(), A: depth == 32 ? Channel() : 1);
        float Channel() => reader.ReadByte() / 255f;
    }

    /// <summary>Sprites are never packed into atlases here, so each is the whole of its own texture.</summary>
    public static Sprite TextureFromSprite(Sprite sprite) => sprite;

    /// <summary>
    /// Hands over the picture at a path or file address in the next frame, or none if it cannot be read.
    /// </summary>
    public static Steps LoadImageIOS(string fileName, Action<Sprite?> result)
    {
        yield return Wait.Frame;
        Sprite? picture = null;
        try
        {
            picture = LoadPNG(Platform.Files.ReadBytes(GetURIPath(fileName)[FileScheme.Length..]));
        }
        catch (Exception fault) when (fault is IOException or InvalidDataException)
        {
            Log.Info(fault.Message);
        }
        result(picture);
    }

    public static string GetURIPath(string path) =>
        path.StartsWith(FileScheme, StringComparison.Ordinal) ? path : FileScheme + path;

    /// <summary>The text of that file, or of its name with ".txt"; a failure is logged and gives none.</summary>
    public static string? ReadTextFile(string name)
    {
        try
        {
            if (Array.Find([name, name + ".txt"], Platform.Files.Exists) is { } found)
                return Platform.Files.ReadText(found);
            Log.Info($"Could not find file '{name}'.");
        }
        catch (Exception fault) when (fault is IOException or UnauthorizedAccessException)
        {
            Log.Warning("Something went wrong with read.  " + fault.Message);
        }
        return null;
    }

    public static void WriteTextFile(string name, string text) =>
        Platform.Files.WriteText(name, text + Environment.NewLine);

    /// <summary>The first free file name, numbered from <paramref name="num"/> on; 0 stands for no number.</summary>
    public static string FindNonConflictingDir(string basePath, string extension, int num = 0)
    {
        while (Platform.Files.Exists(Name()))
            num++;
        return Name();

        string Name() => num == 0 ? basePath + extension : $"{basePath}{num}{extension}";
    }

    public static void ShowExplorer(string itemPath) => Platform.Files.Reveal(itemPath);
}
