/// <summary>The note that comes with the weekly card of a certain number.</summary>
public sealed class PunchcardText : IReadable<PunchcardText>
{
    public int punchcardNum;
    public List<PunchcardNode> nodes = [];

    /// <summary>
    /// The opening page is the one no reply leads to; null if there is no such page.
    /// </summary>
    public PunchcardBigText? FirstPage =>
        nodes.OfType<PunchcardBigText>().FirstOrDefault(page => page.input.Count == 0);

    public static PunchcardText Read(DataReader reader, DataNode node)
    {
        var note = new PunchcardText { punchcardNum = reader.Read<int>(node[nameof(punchcardNum)]) };
        // Without its number, the note's own node is the first page, so it is read like any other.
        note.ReadPage(reader, node.Without(nameof(punchcardNum)));
        return note;
    }

    /// <summary>
    /// Adds the page and, by recursion, all that follows from it to `nodes`.
    /// </summary>
    private PunchcardBigText ReadPage(DataReader reader, DataNode node)
    {
        var page = reader.Read<PunchcardBigText>(node.Without("replies"));
        page.useTitle = node.Has(nameof(page.title));
        nodes.Add(page);
        foreach (var entry in node["replies"].Items)
        {
            // A plain entry is a reply that ends the note; a map holds the reply's `text` and,
            // under `then`, the page it leads to.
            var reply = new PunchcardReply { text = reader.Read<StringT>(entry.IsScalar ? entry : entry["text"]) };
            nodes.Add(reply);
            page.Connect(reply);
            if (entry.IsMap)
                reply.Connect(ReadPage(reader, entry["then"]));
        }
        return page;
    }
}
