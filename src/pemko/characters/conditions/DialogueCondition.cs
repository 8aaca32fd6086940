/// <summary>A test of a speaker. None holds: pestering is asked about through <see cref="Condition"/>.</summary>
public sealed class DialogueCondition : Range<Dialogue>
{
    public ConditionType conditionType;

    public enum ConditionType { Pester }

    public override Enum? RangeType
    {
        get => conditionType;
        set => conditionType = value as ConditionType? ?? conditionType;
    }

    public override ValueTypeCheck UseValue => ValueTypeCheck.Value;

    public override bool Check(Dialogue var) => false;
}
