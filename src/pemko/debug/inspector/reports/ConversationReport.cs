using static Debugger;
using static DialogueSystem.DialogueBaseNode;
using static NPCCondition.Emotion;

/// <summary>Words why a talk or an answer can or cannot come up.</summary>
public static class ConversationReport
{
    /// <summary>The rows about counts say what is true.</summary>
    /// <param name="importantExists">Whether the speaker has something important to say.</param>
    public static List<ConditionD> For(TalkNode node, bool importantExists) =>
        [.. Importance(node, importantExists), .. Mood(node), .. Gate(node, wordFailures: true)];

    /// <summary>The rows about counts say what is required.</summary>
    public static List<ConditionD> For(ConvoResponse response) => Gate(response, wordFailures: false);

    private static ConditionD[] Importance(TalkNode node, bool importantExists) =>
        node.Important ? node.Check() ? [new("Important", true)] : []
        : importantExists ? [new("Overwritten by important", false)]
        : [];

    private static ConditionD[] Mood(TalkNode node) =>
        node.Speaker is { } npc && (node.emotion, npc.Core) is not (Neutral, Neutral)
            ? [new($"{npc.character} is {node.emotion}", npc.Core == node.emotion)]
            : [];

    private static List<ConditionD> Gate(DialogueBaseNode node, bool wordFailures)
    {
        List<ConditionD> rows = [];
        if (node.Speaker?.Save is { } save)
        {
            AddCount("Friendship", node.friendship, save.friendship, node.friendshipValue, node.maxFriendshipValue);
            AddCount("Pester", node.pester, save.activity.pester, node.pesterValue, node.maxPesterValue);
        }

        foreach (var place in node.unlockLocations)
            rows.Add(place.IsUnlocked() ? new($"{place} is unlocked", false) : new($"{place} is locked", true));
        rows.AddRange(ReportTail.For(node.timings, node.dates, node.conditions));
        return rows;

        void AddCount(string name, ConditionCheck check, int count, int value, int max)
        {
            if (check == ConditionCheck.None)
                return;
            var holds = Passes(check, count, value, max);
            var (required, opposite) = Comparison(check, value, max);
            rows.Add(new($"{name} {(holds || !wordFailures ? required : opposite)}", holds));
        }
    }

    private static (string Required, string Opposite) Comparison(ConditionCheck check, int n, int max) => check switch
    {
        ConditionCheck.MoreOrEqual => ($">= {n}", $"< {n}"),
        ConditionCheck.Equal => ($"== {n}", $"!= {n}"),
        ConditionCheck.LessThan => ($"< {n}", $">= {n}"),
        _ => ($">= {n} and < {max}", $"< {n} or >= {max}"),
    };
}
