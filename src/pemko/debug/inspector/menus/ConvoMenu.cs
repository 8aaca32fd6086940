/// <summary>The lines of the talk that the test run has reached.</summary>
public sealed class ConvoMenu : InspectorMenu<ConvoMenu.Convo, ConvoLine>
{
    /// <summary>One line, faint if it would be left out.</summary>
    public sealed class Convo : InspectorOption<Convo, ConvoLine>
    {
        public override void Load(ConvoLine item, int i)
        {
            base.Load(item, i);
            Show(item.text.EN, item.conditions.Check());
            row.Offer(GetConditions());
        }

        public List<Debugger.ConditionD> GetConditions() => [.. ReportTail.For([], [], loadedItem.conditions)];
    }
}
