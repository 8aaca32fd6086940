namespace DialogueSystem;

/// <summary>A place on a node where connections begin or end. They keep the order in which they were made.</summary>
public sealed class Port(GraphNode node, string name)
{
    private readonly List<Port> connections = [];

    public GraphNode Node => node;
    public string Name => name;
    public bool IsConnected => connections.Count > 0;
    public IReadOnlyList<Port> Connections => connections;

    /// <summary>The nodes at the far ends.</summary>
    public IEnumerable<GraphNode> Nodes => connections.Select(port => port.Node);

    public GraphNode? FirstNode => IsConnected ? connections[0].Node : null;

    /// <summary>Leads this output to the node. False if either node refused.</summary>
    public bool Connect(GraphNode next)
    {
        connections.Add(next.Input);
        next.Input.connections.Add(this);
        node.OnCreateConnection(this, next.Input);
        if (next != node)
            next.OnCreateConnection(this, next.Input);
        return connections.Contains(next.Input);
    }

    public void Disconnect(Port other)
    {
        connections.Remove(other);
        other.connections.Remove(this);
    }
}
