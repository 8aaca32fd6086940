/// <summary>A test that can stand in a list of tests: a condition, a window of the day, a window of the year.</summary>
public interface IRange
{
    string Label { get; }

    /// <summary>Whether failing fails the whole list, or only fails to help it.</summary>
    ConditionModifier.ConditionOp ArrayCheck { get; }

    bool Check();
}
