/*
 * Turns a script node into a ConvoLine, with its text, conditions, cues and display requests. Both
 * public line readers go through ReadWithGaps, which swaps each braced gap for a number and hands
 * back the gaps in the same order. Read then makes one dynamicConvoData entry per gap, so the
 * entry's index matches the number in the text. ReadOffer accepts a single price gap and adds no
 * such entry.
 */
using System.Text.RegularExpressions;
using static DialogueSystem.DialogueBaseNode;

/// <summary>Reads a line of a script: its text alone, or a map of the text and what goes with it.</summary>
public sealed partial class LineReader(DataReader reader, GateReader gates, CueReader cues)
{
    private const string Price = "price";

    public ConvoLine Read(DataNode written)
    {
        var (line, gaps) = ReadWithGaps(written);
        // A leading ^ only sets the capital and is stripped before the source is looked up, so
        // {^name} asks for the source "name" with capitalize true.
        line.dynamicConvoData =
        [
            .. gaps.Select(gap => new DynamicConvoData
            {
                capitalize = gap.Text.StartsWith('^'),
                call = cues.TextSource(gap.Scalar(gap.Text.TrimStart('^'))),
            }),
        ];
        return line;
    }

    /// <summary>The line in which a buyer names the price.</summary>
    public ConvoLine ReadOffer(DataNode written) => ReadWithGaps(written) is (var line, [{ Text: Price }])
        ? line
        : throw written.Error($"an offer holds {{{Price}}} once, and no other gap");

    public (PopAdditive Carrots, PopAdditive MenuBar) HudRequests(DataNode script) =>
        (reader.Read(script.Find("carrots"), PopAdditive.NoChange),
            reader.Read(script.Find("menu"), PopAdditive.NoChange));

    [GeneratedRegex(@"\{([^{}]+)\}")]
    private static partial Regex Gap();

    /// <summary>Numbers the gaps of the text from {0}, and gives what was written in each.</summary>
    private (ConvoLine Line, List<DataNode> Gaps) ReadWithGaps(DataNode written)
    {
        // A bare value is wrapped as a map with the key "text", so the short and long forms share
        // the code below.
        var script = written.IsMap ? written : written.Under("text");
        var text = script.Allow("text", "when", "before", "after", "carrots", "menu")["text"];
        // With the well-formed gaps removed, any brace left over is unpaired. Empty braces fail
        // too, since a gap needs at least one character, and so do nested ones: {a{b}} leaves {a}
        // behind.
        if (Gap().Replace(text.Text, "").AsSpan().ContainsAny('{', '}'))
            throw text.Error("a brace in this line has no partner");
        List<DataNode> gaps = [];
        var numbered = Gap().Replace(text.Text, gap =>
        {
            // The gap is added before its number is taken, hence the minus one. "Hi {name},
            // {price}" becomes "Hi {0}, {1}", and a gap written twice gets two numbers.
            gaps.Add(text.Scalar(gap.Groups[1].Value));
            return $"{{{gaps.Count - 1}}}";
        });
        var line = new ConvoLine
        {
            text = reader.Read<StringT>(text.Scalar(numbered)),
            conditions = [.. script.Find("when")?.Items.Select(gates.Condition) ?? []],
        };
        (line.onStartEvent, line.onStartCoroutine) = cues.Read(script.Find("before"));
        (line.onEndEvent, line.onEndCoroutine) = cues.Read(script.Find("after"));
        (line.showCarrots, line.showMenuBar) = HudRequests(script);
        return (line, gaps);
    }
}
