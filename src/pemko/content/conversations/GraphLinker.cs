/// <summary>Finishes a graph whose nodes are all known: makes its jumps and puts its numbered talks in place.</summary>
public sealed class GraphLinker(DialogueGraph graph)
{
    /// <summary>
    /// Each registered talk is kept with the script node it came from, so that later errors can
    /// point into the script. Its keys are also the full list of talks that the reachability check
    /// walks.
    /// </summary>
    private readonly Dictionary<TalkNode, DataNode> scripts = [];
    private readonly Dictionary<string, TalkNode> named = [];
    private readonly SortedDictionary<int, TalkNode> numbered = [];
    private readonly List<(Port From, DataNode Name)> jumps = [];

    public static void Join(Port port, TalkNode next, DataNode where)
    {
        if (!port.Connect(next))
            throw where.Error($"only plain talk can follow \"{port.Name}\" here");
    }

    public void Register(TalkNode talk, DataNode script, int? number)
    {
        scripts[talk] = script;
        if (script.Find("name") is { } name && !named.TryAdd(name.Text, talk))
            throw name.Error($"the talk at {named[name.Text].source} is also named {name}");
        if (number is { } stated && !numbered.TryAdd(stated, talk))
            throw script["number"].Error($"the talk at {numbered[stated].source} is also number {stated}");
    }

    /// <summary>
    /// Only records the jump, because its target may not be registered yet. Finish looks the name
    /// up once it has been called, so every Register must come before it.
    /// </summary>
    public void Jump(Port from, DataNode name) => jumps.Add((from, name));

    public void Finish()
    {
        // Jumps are joined before the reachability check, which follows connections and would
        // otherwise report a talk entered only by a jump as lost.
        foreach (var (from, name) in jumps)
            Join(from, named.GetValueOrDefault(name.Text) ?? throw name.Unknown("talk", named.Keys), name);
        PlaceNumbered();
        RejectUnreachable();
    }

    /// <summary>A number counts the plain conversations before it, so the unnumbered ones fill the gaps.</summary>
    private void PlaceNumbered()
    {
        List<GraphNode> plain = [.. graph.nodes.OfType<Conversation>().Except(numbered.Values)];
        foreach (var (number, talk) in numbered)
        {
            // A number equal to the count is allowed and appends the talk at the end.
            if (number < 0 || number > plain.Count)
                throw scripts[talk]["number"].Error($"this graph has too few plain talks for a number {number}");
            // Numbers arrive in ascending order, so a later insertion never shifts an earlier one.
            // With A and B unnumbered, X at 0 and Y at 2, the list goes from A B to X A B, then to
            // X A Y B.
            plain.Insert(number, talk);
        }
        graph.nodes = [.. plain, .. graph.nodes.Except(plain)];
    }

    private void RejectUnreachable()
    {
        HashSet<GraphNode> reached = [];
        foreach (var talk in scripts.Keys.Where(IsStart))
            Visit(talk);
        if (scripts.Keys.FirstOrDefault(talk => !reached.Contains(talk)) is { } lost)
            throw scripts[lost].Error("nothing starts this talk: no number, tap or goto reaches it");

        void Visit(GraphNode node)
        {
            // Add returns false for a node already reached, which ends the recursion when talks
            // loop back on themselves.
            if (reached.Add(node))
                foreach (var next in node.Outputs.SelectMany(port => port.Nodes))
                    Visit(next);
        }
    }

    /// <summary>
    /// A numbered talk is a start even when something leads to it. An unnumbered one must have no
    /// input and not be nonrollable.
    /// </summary>
    private bool IsStart(TalkNode talk) =>
        numbered.ContainsValue(talk) || (!talk.HasInput() && !talk.nonrollable);
}
