/// <summary>Some hours of some days of the year.</summary>
public sealed class EventRange : Range
{
    public string eventName = "";
    public DateRange dateRange;
    public TimeRange timeRange;

    public override bool Check() => dateRange.Check() && timeRange.Check();
}
