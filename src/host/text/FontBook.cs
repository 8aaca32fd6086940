using System.Globalization;
using System.Text;

namespace Host;

/// <summary>The fonts of a folder, in the order of fallback that its "fonts.txt" gives.</summary>
public sealed class FontBook
{
    private const string ChainFile = "fonts.txt";

    private readonly FontFace[] listed;
    private FontFace[] chain;

    public FontBook(string fontsFolder)
    {
        var file = Path.Combine(fontsFolder, ChainFile);
        chain = listed =
        [
            .. File.ReadLines(file)
                .Select((line, index) => ReadFace(fontsFolder, line, $"{file}:{index + 1}"))
                .OfType<FontFace>(),
        ];
        if (listed.Length == 0)
            throw new InvalidDataException($"{file} lists no font");
    }

    /// <summary>A tag such as "ja" or "zh-Hant", which chooses among fonts that share characters.</summary>
    public string Language
    {
        get;
        set
        {
            field = value;
            chain = [.. listed.OrderBy(face => face.Languages.Length > 0).ThenByDescending(f => Match(f, value))];
        }
    } = "en";

    /// <summary>Whether every character of the text that leaves a mark has a glyph in some font.</summary>
    public bool Covers(string text)
    {
        foreach (var rune in text.EnumerateRunes())
        {
            if (!IsBlank(rune) && !FaceFor(rune, FontWeight.Bold).Has(rune.Value))
                return false;
        }
        return true;
    }

    internal static bool IsBlank(Rune rune) =>
        Rune.IsWhiteSpace(rune) || Rune.GetUnicodeCategory(rune) is UnicodeCategory.Control or UnicodeCategory.Format;

    /// <summary>The first font with the character; failing that the first of all, which draws an empty box.</summary>
    internal FontFace FaceFor(Rune rune, FontWeight weight)
    {
        foreach (var face in chain)
        {
            if ((face.Weight ?? weight) == weight && (face.Has(rune.Value) || IsBlank(rune)))
                return face;
        }
        return chain[0];
    }

    /// <summary>The length of the longest of the font's tags that the language starts with.</summary>
    private static int Match(FontFace face, string language) => face.Languages
        .Where(tag => $"{language}-".StartsWith($"{tag}-", StringComparison.OrdinalIgnoreCase))
        .Select(tag => tag.Length)
        .DefaultIfEmpty()
        .Max();

    private static FontFace? ReadFace(string folder, string line, string place)
    {
        var words = line.Split('#')[0].Split([' ', '\t'], StringSplitOptions.RemoveEmptyEntries);
        if (words.Length == 0)
            return null;
        var path = Path.Combine(folder, words[0]);
        if (!File.Exists(path))
            throw new InvalidDataException($"{place}: there is no font {words[0]}");
        FontWeight? weight = words switch
        {
            [_, "any", ..] => null,
            [_, var name, ..] when Enum.TryParse(name, out FontWeight named) => named,
            _ => throw new InvalidDataException($"{place}: the weight must be Bold, ExtraBold or any"),
        };
        return new FontFace(path, weight, words[2..]);
    }
}
