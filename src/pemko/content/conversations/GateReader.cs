/*
 * Sorts each gate of a "when" list into the field of a dialogue node that holds its kind. Apply
 * tries the kinds in turn: a count of friendship or pestering, a mood, hours, dates, and last a
 * condition, which takes whatever the others did not recognise. Hours, dates and conditions add up
 * over several gates, while each count can be given once. Gates about the speaker read
 * graph.useNPC and graph.npc, so these must be set before Apply runs.
 */
using System.Text.RegularExpressions;
using static DialogueSystem.DialogueBaseNode;

/// <summary>Reads the "when" of a talk, a choice or a line.</summary>
public sealed partial class GateReader(DataReader reader, DialogueGraph graph)
{
    /// <summary>
    /// The night crosses midnight, so it is two windows.
    /// </summary>
    private static readonly Dictionary<string, string[]> PartsOfTheDay = new()
    {
        ["morning"] = ["05:00-12:00"],
        ["afternoon"] = ["12:00-17:00"],
        ["evening"] = ["17:00-21:00"],
        ["night"] = ["21:00-24:00", "00:00-05:00"],
    };

    /// <summary>
    /// Winter is split at the new year, and ends its first span at Dec 32 where other spans name
    /// the first of the next month.
    /// </summary>
    private static readonly Dictionary<string, string[]> Seasons = new()
    {
        ["spring"] = ["Mar 1-Jun 1"],
        ["summer"] = ["Jun 1-Sep 1"],
        ["autumn"] = ["Sep 1-Dec 1"],
        ["winter"] = ["Dec 1-Dec 32", "Jan 1-Mar 1"],
    };

    /// <summary>
    /// Without a "when" the node is left as it was.
    /// </summary>
    public void Apply(DialogueBaseNode node, DataNode? when)
    {
        foreach (var gate in when?.Items ?? [])
        {
            if (Count().Match(gate.Text) is { Success: true } count)
                ReadCount(node, count.Groups, gate);
            else if (gate.Text.Split(' ') is ["mood", var mood])
                node.emotion = reader.Read<NPCCondition.Emotion>(NeedingNeighbour(gate).Scalar(mood));
            else if (Windows<TimeRange>(gate, PartsOfTheDay, Hours()) is { } hours)
                node.timings = [.. node.timings, .. hours];
            else if (Windows<DateRange>(gate, Seasons, Dates()) is { } dates)
                node.dates = [.. node.dates, .. dates];
            else
                node.conditions = [.. node.conditions, Condition(gate)];
        }
    }

    /// <summary>Any condition, or "at Pier" for where the speaker is.</summary>
    public Condition Condition(DataNode gate) => reader.Read<Condition>(
        gate.Text.Split(' ') is ["at", var place]
            ? NeedingNeighbour(gate).Scalar($"CharInLocation {graph.npc} {place}")
            : gate);

    /// <summary>
    /// Gives the condition's index in the speaker's own list, as declared by CharacterContent.
    /// </summary>
    public int OwnCondition(DataNode name) =>
        reader.Names(CharacterTables.ConditionsOf(graph.npc))[NeedingNeighbour(name)];

    /// <summary>
    /// "friendship &gt;= 5" fills sign and value, "pester 5-10" fills value and max. Other signs do
    /// not match, so such a gate falls through to the later kinds.
    /// </summary>
    [GeneratedRegex(@"^(?<what>friendship|pester) ((?<sign>>=|==|<) (?<value>-?\d+)|(?<value>\d+)-(?<max>\d+))$")]
    private static partial Regex Count();

    /// <summary>
    /// Tests the start alone, enough to tell the kind; reading the TimeRange deals with the rest.
    /// </summary>
    [GeneratedRegex(@"^\d+:")]
    private static partial Regex Hours();

    [GeneratedRegex(@"^[A-Z][a-z]+ \d+ ?-")]
    private static partial Regex Dates();

    private void ReadCount(DialogueBaseNode node, GroupCollection parts, DataNode gate)
    {
        NeedingNeighbour(gate);
        var check = parts["sign"].Value switch
        {
            ">=" => ConditionCheck.MoreOrEqual,
            "==" => ConditionCheck.Equal,
            "<" => ConditionCheck.LessThan,
            _ => ConditionCheck.Range,
        };
        // The second number is 0 unless a span is given: "pester < 3" gives (3, 0) and "pester
        // 5-10" gives (5, 10).
        var range = (int.Parse(parts["value"].Value), parts["max"].Success ? int.Parse(parts["max"].Value) : 0);
        var isPester = parts["what"].Value == "pester";
        // A node has one check for each count, so a second gate would overwrite the first.
        if ((isPester ? node.pester : node.friendship) != ConditionCheck.None)
            throw gate.Error($"test {parts["what"]} once; a span is written 5-10");
        if (isPester)
            (node.pester, node.pesterRange) = (check, range);
        else
            (node.friendship, node.friendshipRange) = (check, range);
    }

    /// <summary>The windows that a gate names or spells out; none if it is another kind of gate.</summary>
    private T[]? Windows<T>(DataNode gate, Dictionary<string, string[]> names, Regex spelledOut) =>
        names.TryGetValue(gate.Text, out var spans) ? [.. spans.Select(span => reader.Read<T>(gate.Scalar(span)))]
        : spelledOut.IsMatch(gate.Text) ? [reader.Read<T>(gate)]
        : null;

    /// <summary>
    /// Hands the node back, so that the check can wrap the expression that uses it.
    /// </summary>
    private DataNode NeedingNeighbour(DataNode node) =>
        graph.useNPC ? node : throw node.Error($"{node} needs a graph with an npc");
}
