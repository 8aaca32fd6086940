/// <summary>Every conversation graph of the game, by name.</summary>
public sealed class Conversations : TrelvinDataAsset<Conversations>
{
    public Dictionary<string, DialogueGraph> graphs = [];

    public static DialogueGraph Graph(string name) =>
        Instance.graphs.GetValueOrDefault(name) ?? throw new KeyNotFoundException($"No conversation graph \"{name}\".");

    /// <summary>What the neighbour may say anywhere.</summary>
    public static DialogueGraph[] Generics(CharEnum neighbour) =>
    [
        // Stories come before the small talk: something important only silences the graphs after its own.
        .. Instance.graphs.Values.Where(graph => GenericOwner(graph.name) == neighbour)
            .OrderBy(graph => !graph.name.Contains('/')),
    ];

    /// <summary>A graph named "Chi" or "Chi/anything" is one of Chi's generic graphs.</summary>
    public static CharEnum? GenericOwner(string name) =>
        Enum.TryParse<CharEnum>(name.Split('/')[0], out var owner) && owner != CharEnum.Pemko ? owner : null;
}
