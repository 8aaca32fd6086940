/*
 * Compares the interface's English texts with the translation files and the fonts. Labels come
 * from two sources, calls found in the game's C# sources and texts recorded while the data was
 * read, and each must have a translation in every language. The reverse is tested by CheckFile,
 * which reports keys that the game no longer uses and translations that lose markup. English texts
 * and translations alike go through RequireGlyphs. The data must already have been loaded, as
 * report.Texts is only read here.
 */
using System.Text.RegularExpressions;

namespace Tool;

/// <summary>Every language has the whole interface and nothing stale, and the fonts can draw every text.</summary>
public sealed partial class LanguagesCheck : IContentCheck
{
    /// <summary>The data whose texts may stay in English. Every other file belongs to the interface.</summary>
    private static readonly string[] Optional =
        ["characters/", "conversations/", "diary.yaml", "furniture/", "gacha.yaml", "items/"];

    public void Run(ContentReport report)
    {
        // DistinctBy keeps the first occurrence, so a label found in both code and data is
        // reported with its source file as the place.
        var labels = LabelsInCode().Concat(LabelsInData(report)).DistinctBy(label => label.English).ToList();
        // Wider than the labels: it also holds texts that may stay in English, so a voluntary
        // translation of an item's name is not called stale.
        var known = labels.Select(label => label.English).Concat(EnglishTexts(report)).ToHashSet();
        report.Count("texts of the interface, in every language", labels.Count, 1);
        foreach (var text in known.Concat(StringT.DayOfWeek.SelectMany(week => week)))
            RequireGlyphs(report, text, $"\"{text}\"");

        // English is the key of each translation and CUSTOM has no file checked here, so neither
        // is asked for translations.
        var languages =
            Enum.GetValues<StringT.Language>().Except([StringT.Language.EN, StringT.Language.CUSTOM]).ToList();
        foreach (var (english, place) in labels)
        {
            // Collects all lacking languages for a label, so that one message names them together
            // instead of one message for each.
            var lacking = languages.FindAll(language => Translations.Find(language, english) == null);
            report.Require(
                lacking.Count == 0,
                $"{place}: add \"{english.ReplaceLineEndings("\\n")}\" and its translation to "
                + $"content/data/{Translations.Folder}/{{{string.Join(',', lacking)}}}.yaml.");
        }
        // A language without a file is skipped here; its absence shows up above as missing labels.
        foreach (var file in languages.Select(Translations.FileOf).Where(GameContent.Reader.Exists))
            CheckFile(report, GameContent.Reader.File(file), known);
    }

    private static void CheckFile(ContentReport report, DataNode file, HashSet<string> known)
    {
        foreach (var (key, value) in file.Pairs)
        {
            report.Require(known.Contains(key.Text), $"{key.Place}: the game no longer says \"{key.Text}\".");
            // Markup sorts its matches, so a translation may reorder them: "{0} of {1}" and "{1}:
            // {0}" agree. Dropping one, or using it twice, still fails.
            report.Require(
                Markup(key.Text).SequenceEqual(Markup(value.Text)),
                $"{key.Place}: the translation must keep the placeholders and tags of \"{key.Text}\".");
            RequireGlyphs(report, value.Text, value.Place);
        }
    }

    private static void RequireGlyphs(ContentReport report, string text, string where)
    {
        // Works on runes rather than chars, so that a character stored as a surrogate pair is
        // looked up whole. Distinct lists each missing character once.
        var missing = string.Concat(text.EnumerateRunes().Where(rune => !Assets.Fonts.Covers($"{rune}")).Distinct());
        report.Require(missing == "", $"{where}: no font has {missing}. Reword it, or see tools/fonts/subset.py.");
    }

    /// <summary>The sources are read because many labels are asked for only when their moment comes.</summary>
    private static IEnumerable<(string English, string Place)> LabelsInCode()
    {
        // The sources are found relative to the content folder's parent, so this check needs a
        // full checkout and not just the content.
        var checkout = Path.GetDirectoryName(ContentFolder.Find())!;
        var game = Path.Combine(checkout, "src", "pemko");
        var developerTools = Path.Combine(game, "debug");
        return from file in Directory.EnumerateFiles(game, "*.cs", SearchOption.AllDirectories).Order()
               where !file.StartsWith(developerTools, StringComparison.Ordinal)
               from label in FixedLabel().Matches(File.ReadAllText(file))
               select (Regex.Unescape(label.Groups[1].Value), Path.GetRelativePath(checkout, file));
    }

    /// <summary>
    /// Matches by the start of the path: an entry ending in a slash covers a whole folder, and the
    /// others name single files.
    /// </summary>
    private static IEnumerable<(string English, string Place)> LabelsInData(ContentReport report) =>
        from read in report.Texts
        where !Optional.Any(read.Source.File.StartsWith)
        select (read.Text.EN, read.Source.Place);

    private static IEnumerable<string> EnglishTexts(ContentReport report) => report.Texts.Select(read => read.Text.EN)
        .Concat(GameData.Instance.furnitures.SelectMany(piece => new[] { piece.name.EN, piece.description.EN }));

    private static IEnumerable<string> Markup(string text) =>
        PlaceholderOrTag().Matches(text).Select(match => match.Value).Order();

    /// <summary>
    /// Matches only a call whose sole argument is one plain string literal; a variable or joined
    /// strings are not seen. Group 1 still has its escapes, which LabelsInCode undoes, so a written
    /// \n becomes a real line break before the lookup.
    /// </summary>
    [GeneratedRegex("""StringT\.Of\(\s*"((?:[^"\\]|\\.)+)"\s*\)""")]
    private static partial Regex FixedLabel();

    /// <summary>
    /// The last alternative catches a brace without its partner: "{0" yields "{", which then
    /// differs from the "{0}" of the English text.
    /// </summary>
    [GeneratedRegex(@"\{[^}]*\}|<[^>]*>|[{}]")]
    private static partial Regex PlaceholderOrTag();
}
