/// <summary>Tests that must all hold. Unlike an empty list of tests, an empty group fails.</summary>
public class ConditionGroup<T> where T : IRange
{
    public T[] ranges = [];

    public bool Check() => ranges.IsSafe() && ranges.Check(ConditionModifier.ConditionOp.And);
}
