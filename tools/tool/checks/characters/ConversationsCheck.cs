/*
 * Looks for moments when a speaker would have no line to offer, and for English lines that need
 * more rows than a bubble allows. Run first asks RequireSomethingToSay about each neighbour's
 * generic graphs and about the other graphs with a rollable entry, then sends each talk node
 * through CheckTalk. One label is shared for all the measuring, so its text has to be set before
 * its rows are counted.
 */
using DialogueSystem;

namespace Tool;

/// <summary>Nobody is lost for words, and every line fits its bubble. Loading checks links and events.</summary>
public sealed class ConversationsCheck : IContentCheck
{
    private const int MostRows = 2;

    public void Run(ContentReport report)
    {
        var graphs = Conversations.Instance.graphs.Values;
        foreach (var neighbour in ActivityData.Instance.npcs)
        {
            RequireSomethingToSay(report, neighbour.charName.EN, neighbour.genericConvos, neighbour);
            foreach (var speaker in neighbour.activities.SelectMany(activity => activity.Entity.GetAll<Dialogue>()))
                report.Require(speaker.Graphs.Length > 0 && speaker.coll != null, $"{speaker.Entity} cannot talk.");
        }
        // IsAlwaysViable turns down nonrollable talks, so a graph whose entries are all of that
        // kind is not asked for one. A first-day graph gets no speaker, which limits the test to
        // the neutral mood.
        foreach (var graph in graphs.Where(graph => !graph.IsGenericConvo()))
            if (graph.Entries.Any(talk => !talk.Nonrollable))
                RequireSomethingToSay(report, $"\"{graph.name}\"", [graph], IsFirstDay(graph) ? null : graph.Speaker);

        TalkNode[] talks = [.. graphs.SelectMany(graph => graph.nodes.OfType<TalkNode>())];
        // The label wraps inside a box as wide as the bubble's text and uses the same font size,
        // so that its line count stands for the rows of a real bubble.
        var label = new Box("Line").Sized(SpeechBubbleView.TextWidth, 0)
            .Add(new Label { FontSize = SpeechBubbleView.FontSize });
        foreach (var talk in talks)
            CheckTalk(report, talk, label);
        report.Count("conversations", graphs.Sum(graph => graph.Entries.Count()));
        report.Count("spoken lines", talks.Sum(talk => talk.lines.Length));
    }

    /// <summary>In every mood that the speaker can be in, some talk must have no gate at all.</summary>
    public static void RequireSomethingToSay(ContentReport report, string who, DialogueGraph[] graphs, NPC? speaker)
    {
        TalkNode[] entries = [.. graphs.SelectMany(graph => graph.GetTalkNodes())];
        var moods = (speaker?.conditions ?? []).Select(condition => condition.emotion)
            .Append(NPCCondition.Emotion.Neutral);
        // Graphs without any talk node fail too, and the message then begins with a general word
        // because there is no source to quote.
        foreach (var mood in moods.Distinct())
            report.Require(
                entries.Any(talk => talk.emotion == mood && IsAlwaysViable(talk)),
                $"{entries.FirstOrDefault()?.source ?? "conversations"}: {who} could have nothing to say when {mood}.");
    }

    /// <summary>On the first day nothing has yet happened to put anybody in a mood.</summary>
    private static bool IsFirstDay(DialogueGraph graph) => graph.Entries.All(talk => talk.source.Contains("first-day"));

    /// <summary>
    /// The mood is left for the caller to compare. One line without conditions is enough, even if
    /// the other lines have some.
    /// </summary>
    private static bool IsAlwaysViable(TalkNode talk) =>
        talk is Conversation
        {
            Nonrollable: false, timings: [], dates: [], conditions: [], unlockLocations: [],
            friendship: DialogueBaseNode.ConditionCheck.None, pester: DialogueBaseNode.ConditionCheck.None,
        }
        && talk.lines.Any(line => line.conditions is []);

    private static void CheckTalk(ContentReport report, TalkNode talk, Label label)
    {
        // A SellConvo keeps its valuation apart from its lines, so it is added here to be measured
        // as well.
        foreach (var line in talk is SellConvo sale ? [.. talk.lines, sale.valuation] : talk.lines)
        {
            label.Text = line.text.EN;
            report.Require(label.LineCount <= MostRows, $"{talk.source}: \"{label.Text}\" is too long for a bubble.");
        }
        // IsRationed walks back through the inputs. A node met before counts as passing, which
        // ends loops, while a path that reaches a node without inputs and without a friend
        // condition fails the advert.
        if (talk is ConvoAd)
            report.Require(IsRationed(talk, []), $"{talk.source}: gate this advert on an expiring condition.");
    }

    /// <summary>Whether every way to the node passes a test of some neighbour's condition.</summary>
    private static bool IsRationed(DialogueBaseNode node, HashSet<GraphNode> seen) =>
        !seen.Add(node)
        || node.conditions.Any(condition => condition.UsingFriendCondition)
        || (node.Input.IsConnected && node.Input.Nodes.All(before => IsRationed((DialogueBaseNode)before, seen)));
}
