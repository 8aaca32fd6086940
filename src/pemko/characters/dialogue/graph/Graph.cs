namespace DialogueSystem;

/// <summary>An ordered list of nodes that are joined through their ports.</summary>
public class Graph
{
    public List<GraphNode> nodes = [];

    public T Add<T>(T node) where T : GraphNode
    {
        node.graph = this;
        nodes.Add(node);
        return node;
    }
}
