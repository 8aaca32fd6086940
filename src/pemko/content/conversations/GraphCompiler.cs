/*
 * Fills a graph that already exists, so whoever holds it sees the result. Compile reads the
 * speaker first, because gates and effects depend on it, then compiles each talk and lets the
 * linker finish once all are registered. Talk chooses the kind of node by the keys present, has
 * that kind's method build it, and then fills in what all kinds share. Branch and Talk call each
 * other, so replies nested in the script become further nodes joined to the ports of the node
 * above them.
 */
using System.Text.RegularExpressions;

/// <summary>Turns one script into nodes and connections. docs/conversations.md describes the notation.</summary>
public sealed partial class GraphCompiler
{
    /// <summary>
    /// The keys that talks share; each kind allows these and its own, and Request takes three away.
    /// A new shared key must be entered here as well as read in Talk.
    /// </summary>
    private static readonly string[] TalkKeys =
        ["say", "when", "name", "important", "nonrollable", "before", "fulfil", "unlock", "after", "carrots", "menu"];

    private readonly DataReader reader;
    private readonly DialogueGraph graph;
    private readonly GateReader gates;
    private readonly CueReader cues;
    private readonly LineReader lines;
    private readonly GraphLinker linker;

    private GraphCompiler(DataReader reader, DialogueGraph graph, DataNode? owners)
    {
        (this.reader, this.graph) = (reader, graph);
        gates = new GateReader(reader, graph);
        cues = new CueReader(reader, graph, owners);
        // The line reader is given the gates and the cues, so both must be made before it.
        lines = new LineReader(reader, gates, cues);
        linker = new GraphLinker(graph);
    }

    /// <param name="script">A list of talks, or a map that also says who speaks them.</param>
    public static DialogueGraph Compile(DataReader reader, DialogueGraph graph, DataNode script)
    {
        // A bare list names no speaker, so it passes ReadSpeaker only if the graph's name already
        // tells the owner.
        var header = script.IsMap ? script : script.Under("talks");
        ReadSpeaker(reader, graph, header);
        var compiler = new GraphCompiler(reader, graph, header.Find("events"));
        foreach (var talk in header["talks"].Items)
            compiler.Talk(talk);
        compiler.linker.Finish();
        return graph;
    }

    /// <summary>
    /// A count starts with 1 to 9, so "Lost Page x0" is taken whole as a name, with a count of one.
    /// </summary>
    [GeneratedRegex(@"^(?<name>.*?)(?: x(?<count>[1-9]\d*))?$", RegexOptions.Singleline)]
    private static partial Regex NameAndCount();

    /// <summary>Splits "Lost Page x2"; without a count there is one.</summary>
    public static (DataNode Name, int Count) Counted(DataNode node)
    {
        var parts = NameAndCount().Match(node.Text).Groups;
        return (node.Scalar(parts["name"].Value), parts["count"].Success ? int.Parse(parts["count"].Value) : 1);
    }

    private static void ReadSpeaker(DataReader reader, DialogueGraph graph, DataNode header)
    {
        // The graph's name settles the neighbour here, so an npc key is refused.
        if (Conversations.GenericOwner(graph.name) is { } owner)
        {
            header.Allow("talks", "events");
            (graph.useNPC, graph.npc) = (true, owner);
        }
        else if (header.Find("npc") is { } npc)
        {
            header.Allow("talks", "events", "npc", "generics");
            (graph.useNPC, graph.npc) = (true, CharacterTables.Neighbour(reader, npc));
            graph.useGenericConvos = reader.Read(header.Find("generics"), false);
        }
        else
        {
            header.Allow("talks", "events", "speaker");
            // This branch does not set useNPC, so gates that need a neighbour are errors unless it
            // was set elsewhere.
            graph._charName = reader.Read<StringT>(
                header.Find("speaker") ?? throw header.Error($"\"{graph.name}\" needs an npc or a speaker"));
        }
    }

    private TalkNode Talk(DataNode written)
    {
        // Anything but a map is short for a talk with only "say".
        var script = written.IsMap ? written : written.Under("say");
        // The first key found decides. A script with both "offer" and "request" goes to Sale,
        // whose Allow does not list "request".
        TalkNode talk =
            script.Has("offer") ? Sale(script)
            : script.Has("request") ? Request(script)
            : script.Has("advert") ? Advert(script)
            : Plain(script);
        talk.source = written.Place;
        talk.lines = [.. script.Find("say")?.Items.Select(lines.Read) ?? []];
        talk.important = reader.Read(script.Find("important"), false);
        // A talk with a number is nonrollable unless the script says otherwise.
        talk.nonrollable = reader.Read(script.Find("nonrollable"), script.Has("number"));
        (talk.onStartEvent, talk.onStartCoroutine) = cues.Read(script.Find("before"));
        (talk.onEndEvent, talk.onEndCoroutine) = cues.Read(script.Find("after"));
        (talk.showCarrots, talk.showMenuBar) = lines.HudRequests(script);
        GateAndEffects(talk, script);
        // Replies are compiled while their parent is being built, so they are registered before
        // it.
        linker.Register(talk, script, reader.Read<int?>(script.Find("number"), null));
        return talk;
    }

    private Conversation Plain(DataNode script)
    {
        script.Allow([.. TalkKeys, "number", "immediateEnd", "choices"]);
        var talk = graph.Add(new Conversation { immediateEnd = reader.Read(script.Find("immediateEnd"), false) });
        // All choices hang on the one output port, in the order of the script.
        foreach (var (text, sequel) in script.Find("choices")?.Pairs ?? [])
            talk.Output(PortNames.Output).Connect(Choice(text, sequel));
        return talk;
    }

    private SellConvo Sale(DataNode script)
    {
        script.Allow([.. TalkKeys, "offer", "share", "choices"]);
        var sale = graph.Add(new SellConvo { valuation = lines.ReadOffer(script["offer"]) });
        // Without a "share" the value that a new SellConvo starts with is kept.
        sale.itemValue = reader.Read(script.Find("share"), sale.itemValue);
        if (script["choices"].Pairs is not [var accept, var reject])
            throw script["choices"].Error("a sale has two choices: the first accepts and the second refuses");
        // Position decides, not wording: the first choice goes to the accepting port, the second
        // to the refusing one.
        sale.accept = Answer(sale.Output(PortNames.Accept), accept);
        sale.reject = Answer(sale.Output(PortNames.Reject), reject);
        return sale;
    }

    private DialogueRequest Request(DataNode script)
    {
        // A request's own end never runs, so what would belong there is refused rather than lost.
        script.Allow([.. TalkKeys.Except(["fulfil", "unlock", "after"]), "request", "choices"]);
        var request = graph.Add(new DialogueRequest { requestedItems = [.. script["request"].Items.Select(Stack)] });
        // Things are compared by type and ID without the count, so "Lost Page" beside "Lost Page
        // x2" is refused.
        if (request.requestedItems.CountBy(stack => (stack.invType, stack.ID)).Any(same => same.Value > 1))
            throw script["request"].Error("ask for each thing once, with a count such as x2");
        var choices = script["choices"].Pairs;
        // The accepting choice may have no sequel. A refusal must have one, or be left out
        // altogether.
        if (choices is not ([_] or [_, { Value.IsNull: false }]))
            throw script["choices"].Error("a request has a choice that accepts, and may have a refusal with a reply");
        request.accept = Answer(request.Output(PortNames.Accept), choices[0]);
        if (choices.Count > 1)
            request.reject = Answer(request.Output(PortNames.Reject), choices[1]);
        return request;
    }

    private ConvoAd Advert(DataNode script)
    {
        script.Allow([.. TalkKeys, "advert", PortNames.Success, PortNames.Fail, PortNames.Cheat]);
        var advert = graph.Add(new ConvoAd());
        // An "advert" key without a value keeps the node's own reward.
        if (!script["advert"].IsNull)
            advert.carrotReward = reader.Read<int>(script["advert"]);
        // The names of the ports double as script keys; a port whose key is absent stays
        // unconnected.
        foreach (var port in advert.Outputs)
            Branch(port, script.Find(port.Name));
        return advert;
    }

    private StringT Answer(Port port, (DataNode Text, DataNode Sequel) choice)
    {
        Branch(port, choice.Sequel);
        return reader.Read<StringT>(choice.Text);
    }

    private ConvoResponse Choice(DataNode text, DataNode written)
    {
        // A choice may have no value and end there, be plain text that becomes the reply, or be a
        // map of its own keys and those of the talk after it.
        var script = written.IsMap || written.IsNull ? written : written.Under("say");
        var isGift = script.Has("gift");

        // A gift that did not fit must stay on offer, so its effects wait for the talk that follows it.
        string[] ownKeys = isGift ? ["when", "do", "gift", "full"] : ["when", "do", "fulfil", "unlock"];
        var response = isGift ? Gift(script) : graph.Add(new ConvoResponse());
        response.text = reader.Read<StringT>(text);
        (response.responseEvent, var routine) = cues.Read(script.Find("do"));
        if (routine != "")
            throw script["do"].Error("a choice cannot wait for a routine: put it before the talk that follows");
        GateAndEffects(response, script.Only(ownKeys));
        // Apply would accept a mood here, so it can only be caught afterwards.
        if (response.emotion != NPCCondition.Emotion.Neutral)
            throw script["when"].Error("mood only decides how a conversation opens: use the condition Emotion");
        // Whatever is not the choice's own forms the next talk. With "do" and "say", the choice
        // keeps "do" and "say" becomes the reply; beside a gift, "fulfil" and "unlock" move to
        // that talk too.
        if (script.Without(ownKeys) is { Pairs.Count: > 0 } sequel)
            Branch(response.Output(PortNames.Output), sequel);
        return response;
    }

    private DialogueGift Gift(DataNode script)
    {
        var stack = Stack(script["gift"]);
        var gift = graph.Add(new DialogueGift());
        (gift.invType, gift.itemID, gift.quantity) = (stack.invType, stack.ID, stack.quantity);
        // "full" is what follows when the gift does not fit.
        Branch(gift.Output(PortNames.Invalid), script.Find("full"));
        return gift;
    }

    /// <summary>What follows a port: nothing, a talk, a jump to a named one, or any one of several.</summary>
    private void Branch(Port port, DataNode? sequel)
    {
        // The key was absent, or present without a value: either way nothing is connected.
        if (sequel is null or { IsNull: true })
            return;
        if (sequel.IsMap && sequel.Has("goto"))
            linker.Jump(port, sequel.Allow("goto")["goto"]);
        else if (sequel.IsMap && sequel.Has("oneOf"))
            Alternatives(port, sequel.Allow("oneOf")["oneOf"]);
        else
            GraphLinker.Join(port, Talk(sequel), sequel);
    }

    private void Alternatives(Port port, DataNode list)
    {
        if (port.Name is PortNames.Accept or PortNames.Reject or PortNames.Invalid)
            throw list.Error($"only one talk can follow \"{port.Name}\"");
        // Going through Branch lets an alternative be a talk, a "goto" or another "oneOf".
        foreach (var alternative in list.Items)
            Branch(port, alternative);
    }

    private void GateAndEffects(DialogueBaseNode node, DataNode script)
    {
        gates.Apply(node, script.Find("when"));
        node.unlockLocations = reader.Read<SLocation[]>(script.Find("unlock"), []);
        // These are conditions of the speaker, so "fulfil" fails in a graph without an npc.
        node.fulfillConditions = [.. script.Find("fulfil")?.Items.Select(gates.OwnCondition) ?? []];
    }

    /// <summary>An item or, if there is none of that name, a piece of furniture.</summary>
    private ItemInventorySlot Stack(DataNode written)
    {
        var (name, count) = Counted(written);
        var (items, furniture) = (reader.Names(Tables.Items), reader.Names(Tables.Furniture));
        // Find is tested against null and not against zero, so an entry numbered 0 counts as
        // found.
        return items.Find(name.Text) is { } item ? new(ItemInventory.InvType.ITEM, item, count)
            : furniture.Find(name.Text) is { } piece ? new(ItemInventory.InvType.FURN, piece, count)
            : throw name.Unknown("item or furniture", items.Names.Concat(furniture.Names));
    }
}
