/// <summary>The parts of a row in one of the inspector's lists. Each list shows those that it has a use for.</summary>
public sealed class InspectorRow : Component
{
    public const float InvalidAlpha = 0.4f;

    public required Label text;
    public required Panel backing;
    public required Panel marker;
    public required Button report;

    /// <summary>Offers the report, if it has any rows.</summary>
    public void Offer(List<Debugger.ConditionD> rows)
    {
        report.Entity.Active = rows.Count > 0;
        report.ClearListeners();
        report.Clicked += () => Debugger.Instance.ShowReport(rows);
    }
}
