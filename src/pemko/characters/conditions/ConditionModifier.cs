/// <summary>Lets a timed object appear only while conditions hold.</summary>
public sealed class ConditionModifier : TimedObjectModifier
{
    public Condition[] conditions = [];
    public ConditionOp conditionOp;

    public enum ConditionOp { And, Or }

    public override bool Check(TimedObject sleepTime) => conditions.Check(conditionOp);
}
