namespace DialogueSystem;

/// <summary>A node with one way in and any number of named ways out.</summary>
public abstract class GraphNode
{
    public Graph graph = null!;

    protected GraphNode(params string[] outputs) =>
        (Input, Outputs) = (new Port(this, "input"), [.. outputs.Select(name => new Port(this, name))]);

    public Port Input { get; }
    public IReadOnlyList<Port> Outputs { get; }

    public Port Output(string name) => Outputs.First(port => port.Name == name);

    /// <summary>Hears of a connection just made at one of this node's ports, and may take it away again.</summary>
    public virtual void OnCreateConnection(Port from, Port to) { }
}
