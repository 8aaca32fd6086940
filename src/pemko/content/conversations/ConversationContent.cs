/// <summary>Compiles the scripts in the conversations folder to their graphs.</summary>
public sealed class ConversationContent : IContentSource
{
    private const string Table = "conversation graph";

    private readonly List<(DialogueGraph Graph, DataNode Script)> scripts = [];

    /// <summary>The graphs are made empty here, so that other data can hold them before they are filled.</summary>
    public void DeclareNames(DataReader reader)
    {
        var all = Conversations.Instance = new Conversations();
        foreach (var (name, script) in reader.Folder("conversations").SelectMany(file => file.Pairs))
        {
            reader.Names(Table).Add(name.Text, scripts.Count, name);
            scripts.Add((all.graphs[name.Text] = new DialogueGraph { name = name.Text }, script));
        }
    }

    public void Load(DataReader reader)
    {
        foreach (var (graph, script) in scripts)
            GraphCompiler.Compile(reader, graph, script);
    }
}
