/*
 * Walks the parser's events by recursive descent: Document reads the root, and Node reads one
 * value, handing lists and maps to methods that call Node for their children. Each call consumes
 * all the events of its own node, which leaves the next one ready for the caller. Parse turns the
 * library's failures into DataException.
 */
using YamlDotNet.Core;
using YamlDotNet.Core.Events;

namespace Host;

/// <summary>Turns one YAML document into nodes, resolving its anchors and merge keys.</summary>
internal sealed class YamlParser(IParser events, string file)
{
    private const string MergeKey = "<<";

    private readonly Dictionary<string, DataNode> anchors = [];

    public static DataNode Parse(string yaml, string file)
    {
        var events = new Parser(new StringReader(yaml));
        try
        {
            return new YamlParser(events, file).Document();
        }
        catch (YamlException fault)
        {
            throw new DataException(file, (int)fault.Start.Line, fault.Message);
        }
        catch (InvalidOperationException)
        {
            // The scanner reports some unclosed brackets this way, without a position.
            throw new DataException(file, (int)(events.Current?.End.Line ?? 1), "this is not well-formed YAML");
        }
    }

    private DataNode Document()
    {
        events.Consume<StreamStart>();
        // Empty text has no document and becomes a null node. A second document fails below, where
        // the stream must end.
        if (!events.TryConsume<DocumentStart>(out _))
            return new DataNode(file, 1);
        var root = Node();
        events.Consume<DocumentEnd>();
        events.Consume<StreamEnd>();
        return root;
    }

    private DataNode Node()
    {
        // The temporary node lends the alias a line and a text, so that Unknown can suggest a
        // similar anchor.
        if (events.TryConsume<AnchorAlias>(out var alias))
            return anchors.GetValueOrDefault(alias.Value.Value)
                ?? throw new DataNode(file, (int)alias.Start.Line, alias.Value.Value).Unknown("anchor", anchors.Keys);
        var start = events.Consume<NodeEvent>();
        var line = (int)start.Start.Line;
        // Only plain text can mean null; a quoted "null" or "" stays a string.
        var node = start switch
        {
            Scalar { Style: ScalarStyle.Plain, Value: "" or "~" or "null" } => new DataNode(file, line),
            Scalar scalar => new DataNode(file, line, scalar.Value),
            SequenceStart => List(line),
            _ => Map(line),
        };
        // Stored once the node is complete, so a node cannot contain itself through its own
        // anchor.
        if (!start.Anchor.IsEmpty)
            anchors[start.Anchor.Value] = node;
        return node;
    }

    private DataNode List(int line)
    {
        List<DataNode> items = [];
        while (!events.TryConsume<SequenceEnd>(out _))
            items.Add(Node());
        return new DataNode(file, line, items: [.. items]);
    }

    private DataNode Map(int line)
    {
        List<(DataNode, DataNode)> pairs = [];
        HashSet<string> keys = [];
        IReadOnlyList<DataNode> merged = [];
        while (!events.TryConsume<MappingEnd>(out _))
        {
            var (key, value) = (Node(), Node());
            // Text also rejects a key that is null, a list or a map.
            if (!keys.Add(key.Text))
                throw key.Error($"the key {key} is given twice");
            if (key.Text == MergeKey)
                merged = value.Items;
            else
                pairs.Add((key, value));
        }
        // Over adds only missing keys, so the map's own entries win, then the earlier defaults:
        // with [*a, *b], a key in both comes from a.
        return merged.Aggregate(new DataNode(file, line, pairs: [.. pairs]), (map, defaults) => map.Over(defaults));
    }
}
