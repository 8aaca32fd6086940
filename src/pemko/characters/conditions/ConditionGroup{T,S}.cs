/// <summary>Tests that must all hold of a given thing. An empty group fails.</summary>
public class ConditionGroup<T, S> where T : Range<S>
{
    public T[] ranges = [];

    public bool Check(S var) =>
        ranges.IsSafe() && PemkoExtensions.Check(ranges, var, ConditionModifier.ConditionOp.And);
}
