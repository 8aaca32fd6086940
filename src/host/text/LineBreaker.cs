namespace Host;

/// <summary>Decides where lines end.</summary>
internal static class LineBreaker
{
    /// <summary>Keeps a text on one line in a box that was sized from it, whatever the rounding on the way.</summary>
    private const float Slack = 0.01f;

    private const string NoBreakSpaces = "\u00a0\u2007\u202f\u2060\ufeff";
    private const string NeverLast = "([{‘“（［｛〈《「『【〔";

    private const string NeverFirst =
        ")]}’”,.!?:;%…‥、。，．・：；！？）］｝〉》」』】〕ー々～〜ゝゞヽヾぁぃぅぇぉっゃゅょゎァィゥェォッャュョヮヵヶ";

    /// <summary>The first cluster after the line that begins at <paramref name="start"/>.</summary>
    public static int EndOfLine(List<Cluster> clusters, int start, float maxWidth)
    {
        var width = 0f;
        int? lastBreak = null;
        for (var i = start; i < clusters.Count; i++)
        {
            var cluster = clusters[i];
            if (cluster.EndsLine)
                return i + 1;
            width += cluster.Advance;
            if (i == start || cluster.IsBlank)
                continue;
            if (CanBreak(clusters[i - 1], cluster))
                lastBreak = i;
            if (width > maxWidth + Slack)
                return lastBreak ?? i;
        }
        return clusters.Count;
    }

    private static bool CanBreak(Cluster before, Cluster after)
    {
        if (before.IsBlank)
            return !IsIn(NoBreakSpaces, before);
        if (IsIn(NeverLast, before) || IsIn(NeverFirst, after))
            return false;
        return IsUnspaced(before) || IsUnspaced(after)
            || (IsIn("-–—", before) && System.Text.Rune.IsLetter(after.First));
    }

    private static bool IsIn(string set, Cluster cluster) =>
        cluster.First.IsBmp && set.Contains((char)cluster.First.Value);

    /// <summary>Han, kana and full-width forms, which are written without spaces. Korean has spaces.</summary>
    private static bool IsUnspaced(Cluster cluster) => cluster.First.Value
        is (>= 0x2e80 and <= 0x312f) or (>= 0x31f0 and <= 0x9fff) or (>= 0xf900 and <= 0xfaff)
        or (>= 0xff00 and <= 0xff9f) or (>= 0x20000 and <= 0x3ffff);
}
