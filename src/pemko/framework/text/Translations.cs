namespace Trelvin;

/// <summary>
/// The files of the languages, each a map from English text to its translation, read when first needed.
/// </summary>
public static class Translations
{
    public const string Folder = "languages";

    private static readonly Dictionary<StringT.Language, Dictionary<string, string?>> Loaded = [];

    /// <summary>As in "languages/FR.yaml", within the data folder.</summary>
    public static string FileOf(StringT.Language language) => $"{Folder}/{language}.yaml";

    public static string? Find(StringT.Language language, string? english)
    {
        if (language == StringT.Language.EN || english == null)
            return null;
        if (!Loaded.TryGetValue(language, out var texts))
            Loaded[language] = texts = Load(language);
        return texts.GetValueOrDefault(english) is { Length: > 0 } translation ? translation : null;
    }

    private static Dictionary<string, string?> Load(StringT.Language language)
    {
        var reader = new DataReader(Assets.DataFolder);
        var file = FileOf(language);
        return reader.Exists(file) ? reader.Read<Dictionary<string, string?>?>(reader.File(file)) ?? [] : [];
    }
}
