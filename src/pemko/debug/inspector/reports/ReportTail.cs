using static Debugger;

/// <summary>The groups with which every report ends.</summary>
public static class ReportTail
{
    public static IEnumerable<ConditionD> For(TimeRange[] timings, DateRange[] dates, Condition[] conditions) =>
        [.. Group("Timings", timings), .. Group("Dates", dates), .. Group("Conditions", conditions)];

    private static IEnumerable<ConditionD> Group<T>(string heading, T[] tests) where T : IRange =>
        tests is [] ? [] : tests.Select(test => new ConditionD(test)).Prepend(new ConditionD(heading));
}
