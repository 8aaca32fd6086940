using System.Globalization;

namespace Trelvin;

/// <summary>
/// A player's own translation, from a sheet whose columns are category, ID and text. Its rows are in the order of
/// <see cref="StringT.SortStrings"/>, so that a text is found by its place.
/// </summary>
public sealed class CustomTranslation
{
    private const int Categories = 10;
    private const int LinesPerFrame = 5;

    public string languageName = "";
    public CustomStringT?[] texts = [];

    /// <summary>The language whose font is used.</summary>
    public StringT.Language fontStyle;

    /// <summary>The game has asked for a text that the sheet lacks.</summary>
    public bool notUpdated;

    public int[] categoryCount = new int[Categories];

    private readonly Routine parsing;

    /// <summary>Starts to parse comma-separated text, a few lines a frame.</summary>
    public CustomTranslation(string sheet) => parsing = Routines.Start(_Parse(sheet));

    public static string CustomTranslationPath => Platform.Files.PathOf("customTranslation.json");

    /// <summary>The place of a text among <see cref="texts"/>; -1 when it is in no category.</summary>
    public int TextPosition(StringT record)
    {
        if (record.categoryID is < 0 or >= Categories)
            return -1;
        var position = record.internalID;
        foreach (var count in categoryCount.AsSpan(0, record.categoryID))
            position += count;
        return position;
    }

    /// <summary>Empty for a text that the sheet lacks or that has not been parsed yet.</summary>
    public string GetString(StringT record)
    {
        if (texts.ElementAtOrDefault(TextPosition(record)) is { } entry && entry.ID == record.ID)
            return entry.text;
        if (!notUpdated && parsing is not { Running: true })
        {
            notUpdated = true;
            Save();
        }
        return "";
    }

    /// <summary>A failed write is only logged: it can happen in the middle of showing any text.</summary>
    public void Save()
    {
        try
        {
            Platform.Files.WriteText(CustomTranslationPath, Json.Write(this));
        }
        catch (IOException fault)
        {
            Log.Warning(fault.Message);
        }
    }

    private static int? CategoryOf(string line) =>
        int.TryParse(Unquote(line.Split(',', 2)[0]), CultureInfo.InvariantCulture, out var category) ? category : null;

    private static string Unquote(string field) =>
        field is ['"', .. var inner, '"'] ? inner.Replace("\"\"", "\"") : field;

    private Steps _Parse(string sheet)
    {
        List<string> lines = [.. sheet.ReplaceLineEndings("\n").TrimEnd('\n').Split('\n')];
        yield return Wait.For(_JoinContinuations(lines));

        languageName = lines[0].Split(',') is [_, _, var name, ..] ? Unquote(name) : "";
        texts = new CustomStringT?[lines.Count - 1];
        var parsed = 0;
        foreach (var (i, line) in lines.Skip(1).Index())
        {
            if (CategoryOf(line) is >= 0 and < Categories and int category
                && line.Split(',', 3) is [_, var id, var text])
            {
                categoryCount[category]++;
                texts[parsed++] = new CustomStringT { ID = Unquote(id), text = Unquote(text) };
            }
            if (i % LinesPerFrame == 0)
                yield return Wait.Frame;
        }
        texts = texts[..parsed];
    }

    private static Steps _JoinContinuations(List<string> lines)
    {
        for (var i = lines.Count - 1; i > 0; i--)
        {
            if (CategoryOf(lines[i]) != null)
                continue;
            lines[i - 1] += "\n" + lines[i];
            lines.RemoveAt(i);
            if (i % LinesPerFrame == 0)
                yield return Wait.Frame;
        }
    }
}
