/// <summary>Conditions that must all hold; written as one condition or a list of them.</summary>
public sealed class ConditionGroup : ConditionGroup<Condition>, IReadable<ConditionGroup>
{
    public static ConditionGroup Read(DataReader reader, DataNode node) =>
        new() { ranges = reader.Read<Condition[]>(node) };
}
