/// <summary>Names a neighbour's condition that something fulfils.</summary>
public struct NPCConditionTrigger : IReadable<NPCConditionTrigger>
{
    public CharEnum character;
    public int condition;

    /// <summary>Whether an activity fulfils it at its end rather than at its start.</summary>
    public bool onEnd;

    public readonly string Label => character.GetNPC()?.conditions[condition].conditionName ?? "Pick an NPC";

    /// <summary>Reads "Vuriz PenReplaced", or "Vuriz PenReplaced onEnd".</summary>
    public static NPCConditionTrigger Read(DataReader reader, DataNode node)
    {
        var words = node.Text.Split(' ');
        if (words is not ([_, _] or [_, _, nameof(onEnd)]))
            throw node.Expected("a neighbour and one of their conditions, and then perhaps onEnd");
        var owner = CharacterTables.Neighbour(reader, node.Scalar(words[0]));
        var index = reader.Names(CharacterTables.ConditionsOf(owner))[node.Scalar(words[1])];
        return new NPCConditionTrigger { character = owner, condition = index, onEnd = words.Length > 2 };
    }

    public readonly void Trigger() => character.GetNPC()?.conditions[condition].Fulfill();

    /// <summary>What a designer may pick for <see cref="condition"/>.</summary>
    public readonly IEnumerable<(string Label, int Value)> GetConditions() =>
        (character.GetNPC()?.conditions ?? []).Select((own, index) => (own.conditionName, index));
}
