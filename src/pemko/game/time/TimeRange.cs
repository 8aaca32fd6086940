/*
 * Holds a window between two times of day, tells whether a time falls in it and how far through it
 * that time is. Read builds one from text and refuses windows that run backwards or past the day's
 * end. Check and LerpCheck both rest on MinutesIn, measured against TotalMinutes.
 */
using System.Text.RegularExpressions;

/// <summary>A window of the day that includes its start and not its end. It never wraps over midnight.</summary>
public partial struct TimeRange(int hour, int min, int hour2, int min2) : IRange, IReadable<TimeRange>
{
    public SimpleTime from = new(hour, min);
    public SimpleTime to = new(hour2, min2);

    public TimeRange(int hour, int hour2) : this(hour, 0, hour2, 0) { }

    public static TimeRange Day => new(7, 15, 19, 15);

    public readonly ConditionModifier.ConditionOp ArrayCheck => ConditionModifier.ConditionOp.Or;
    public readonly string Label => $"{from} - {to}";
    public readonly int TotalMinutes => to.minutes - from.minutes;
    /// <summary>
    /// Equal ends are not invalid, but such a window has no minutes and Check never passes.
    /// </summary>
    public readonly bool Invalid => to < from;

    /// <summary>Reads "07:15-19:15".</summary>
    public static TimeRange Read(DataReader reader, DataNode node)
    {
        var match = Written().Match(reader.Read<string>(node));
        if (!match.Success)
            throw node.Error("Write hours as 07:15-19:15.");
        var range = new TimeRange(Number(1), Number(2), Number(3), Number(4));
        // As the start is not after the end, testing the end covers both. 24:00 is 1440 and
        // passes; 22:00-02:00 is 1320 to 120 and throws.
        return range.Invalid || range.to.minutes > SimpleTime.MinutesPerDay
            ? throw node.Error("Hours end by 24:00; write a window over midnight as two.")
            : range;

        int Number(int group) => int.Parse(match.Groups[group].ValueSpan);
    }

    public readonly bool Check() => Check(TrelvinTime.Now);

    /// <summary>
    /// For 07:15-19:15 the total is 720: 07:15 gives 0 and is in, 19:15 gives 720 and is out.
    /// </summary>
    public readonly bool Check(DateTime time) => MinutesIn(time) >= 0 && MinutesIn(time) < TotalMinutes;

    /// <summary>
    /// Negative before the start: 06:15 is -60 for a window from 07:15.
    /// </summary>
    public readonly int MinutesIn(DateTime time) => new SimpleTime(time).minutes - from.minutes;

    /// <summary>How much of the window has passed; below 0 before it and above 1 after.</summary>
    public readonly float LerpCheck(DateTime time) => (float)MinutesIn(time) / TotalMinutes;

    [GeneratedRegex(@"^(\d\d?):([0-5]\d) ?- ?(\d\d?):([0-5]\d)$")]
    private static partial Regex Written();
}
