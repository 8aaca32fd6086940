/*
 * Numbers texts, orders and exports them by those numbers, and loads a translator's finished
 * sheet. BakeInternalID sets the category and number that SortStrings compares, so run it before
 * an export that needs a settled order. The loaded sheet lands in CustomTranslation, which Get
 * reads while the language is CUSTOM.
 */
namespace Trelvin;

// Numbering texts for a translator's spreadsheet, and fetching that sheet back.
public sealed partial class StringT
{
    public static CustomTranslation? CustomTranslation;

    public static StringT? SearchID(string id, StringTWrapper wrapper)
    {
        var found = wrapper.texts.Find(text => text.ID == id);
        if (found == null)
            Log.Info($"No StringT found with ID: {id}");
        return found;
    }

    /// <summary>Sorts the texts by their numbers, and numbers them afresh from 0 without gaps.</summary>
    public static void BakeInternalID(List<StringT> texts, int category)
    {
        // Equal numbers keep their list order, as OrderBy is stable: 5, 2, 5 become 1, 0, 2.
        // ToArray completes the sort before the loop writes into the same list.
        foreach (var (place, text) in texts.OrderBy(text => text.internalID).ToArray().Index())
            (texts[place], text.categoryID, text.internalID) = (text, category, place);
    }

    public static void BakeInternalID(IReadOnlyList<List<StringT>> categories)
    {
        foreach (var (category, texts) in categories.Index())
            BakeInternalID(texts, category);
    }

    public static int SortStrings(StringT a, StringT b)
    {
        // The category decides first. A tie leaves the order of the two open, because List.Sort is
        // not stable.
        var order = (a.categoryID, a.internalID).CompareTo((b.categoryID, b.internalID));
        if (order == 0 && a != b)
            Log.Info("same ID ");
        return order;
    }

    public static void ExportCustomTranslation(StringTWrapper wrapper)
    {
        wrapper.texts.Sort(SortStrings);
        Platform.Files.WriteText(CustomTranslation.CustomTranslationPath, Json.Write(wrapper));
    }

    /// <param name="docKey">The key of a spreadsheet, or a whole link to it.</param>
    public static Steps LoadCustomTranslation(string docKey)
    {
        var key = Uri.EscapeDataString(KeyOf(docKey));
        var address =
            $"https://{TrelvinSettings.Instance.spreadsheetHost}/spreadsheets/d/{key}/gviz/tq?tqx=out:csv&range=A:C";
        Log.Info(address);
        var download = Platform.Network.BeginGet(address);
        yield return Wait.Until(() => download.IsDone);

        Log.Info(download.Result.Text ?? download.Result.Error ?? "");
        // A failed download ends here, so an earlier CustomTranslation stays in use and nothing is
        // saved.
        if (download.Result.Text is not { } sheet)
            yield break;
        CustomTranslation = new CustomTranslation(sheet);
        CustomTranslation.Save();
    }

    /// <summary>
    /// A link gives the part that follows a lone "d": "d/ABC/edit" within it yields ABC. A bare
    /// key, or a link without such a part, comes back whole.
    /// </summary>
    private static string KeyOf(string keyOrLink) =>
        Array.Exists(["http", "www", "docs"], start => keyOrLink.StartsWith(start, StringComparison.Ordinal))
            ? keyOrLink.Split('/').SkipWhile(part => part != "d").ElementAtOrDefault(1) ?? keyOrLink
            : keyOrLink;
}
