// The rows of the inspector's reports and test runs.
public sealed partial class Debugger
{
    /// <summary>One row of a report: something that holds or fails, or the heading of a group.</summary>
    public readonly record struct ConditionD(string text, bool valid, bool divider = false)
    {
        public ConditionD(string heading) : this(heading, true, true) { }

        public ConditionD(IRange test) : this(test.Label, test.Check()) { }
    }

    /// <summary>A way on in a test run, with the report on whether the player would be offered it.</summary>
    public sealed record ResponseD(string text, List<ConditionD> c, bool valid)
    {
        public ResponseD(ConvoResponse response)
            : this(response.text.EN, ConversationReport.For(response), response.Check()) { }

        public ResponseD(string text) : this(text, [], true) { }
    }
}
