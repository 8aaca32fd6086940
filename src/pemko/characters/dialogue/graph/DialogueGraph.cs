namespace DialogueSystem;

/// <summary>All that one speaker can say in one situation.</summary>
public sealed class DialogueGraph : Graph, IReadable<DialogueGraph>
{
    /// <summary>How often a graph that has something to say leaves the generic graphs out.</summary>
    private const float OwnTalkShare = 0.75f;

    public string name = "";
    public bool useNPC;
    public CharEnum npc;
    public StringT _charName = new();
    public bool useGenericConvos;

    /// <summary>The events and routines that the nodes and lines name.</summary>
    public List<Cue> cues = [];

    public StringT charName => Speaker?.charName ?? _charName;

    /// <summary>The neighbour whose friendship, mood and conditions the nodes are about.</summary>
    public NPC? Speaker => useNPC ? npc.GetNPC() : null;

    public NPCCondition.Emotion Mood => Speaker?.Core ?? NPCCondition.Emotion.Neutral;
    public bool ShowUseGenericConvos => useNPC && !IsGenericConvo();

    /// <summary>The talk nodes that nothing leads to, apart from the sales.</summary>
    public IEnumerable<TalkNode> Entries =>
        nodes.OfType<TalkNode>().Where(node => node is not SellConvo && !node.HasInput());

    private DialogueGraph[] MixedIn => useGenericConvos ? Speaker?.genericConvos ?? [] : [];

    /// <summary>Written as its name.</summary>
    public static DialogueGraph Read(DataReader reader, DataNode node) =>
        Conversations.Instance.graphs.GetValueOrDefault(node.Text)
        ?? throw node.Unknown("conversation graph", Conversations.Instance.graphs.Keys);

    /// <summary>Counts every plain conversation from 0, also those in the middle of another.</summary>
    public Conversation? GetConvo(int index) => nodes.OfType<Conversation>().ElementAtOrDefault(index);

    public List<TalkNode> GetTalkNodes() => [.. Entries, .. MixedIn.SelectMany(generic => generic.GetTalkNodes())];

    /// <summary>The nodes that a conversation could start with now. Important ones push the others out.</summary>
    public List<TalkNode> GetViableTalkNodes(bool onlyImportant, out bool important)
    {
        var viable = OwnViableNodes(onlyImportant, out important);
        if (!useGenericConvos || important || (viable.Count > 0 && Rng.Value < OwnTalkShare))
            return viable;
        foreach (var generic in MixedIn)
        {
            var more = generic.GetViableTalkNodes(false, out important);
            if (important)
                return more;
            viable.AddRange(more);
        }
        return viable;
    }

    public bool HasImportantNode() => GetTalkNodes().Exists(node => node.Important && node.Check());

    public List<SellConvo> GetSellConvos() =>
    [
        .. nodes.OfType<SellConvo>().Where(sale => sale.Check()),
        .. MixedIn.SelectMany(generic => generic.GetSellConvos()),
    ];

    /// <summary>Whether the speaker is behind the counter and has any sale at all, viable or not.</summary>
    public bool HasSellConvos(Dialogue dialogue) =>
        Speaker is { shopkeeper: true, IsManningShop: true }
        && MixedIn.Prepend(this).Any(graph => graph.nodes.OfType<SellConvo>().Any());

    public bool IsGenericConvo() => Speaker?.genericConvos.Contains(this) == true;

    private List<TalkNode> OwnViableNodes(bool onlyImportant, out bool important)
    {
        important = onlyImportant;
        var mood = Mood;
        List<TalkNode> viable = [];
        foreach (var node in Entries)
        {
            if ((important && !node.Important) || node.emotion != mood || !node.Check())
                continue;
            if (node.Important && !important)
            {
                important = true;
                viable.Clear();
            }
            viable.Add(node);
        }
        return viable;
    }
}
