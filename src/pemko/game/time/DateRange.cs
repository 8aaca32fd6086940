/*
 * Holds a window between two days of the year and tells whether a date falls in it. Read turns
 * text into a window and refuses one that does not run forwards; Check compares through
 * Date.IsBefore, so the year plays no part.
 */
using System.Text.RegularExpressions;

/// <summary>A window of the year that includes its first day and not its last. It never wraps over New Year.</summary>
public partial struct DateRange(int fromDay, int fromMonth, int toDay, int toMonth) : IRange, IReadable<DateRange>
{
    public Date from = new(fromDay, fromMonth);
    public Date to = new(toDay, toMonth);

    public DateRange(DateTime from, DateTime to) : this(from.Day, from.Month, to.Day, to.Month) { }

    public readonly ConditionModifier.ConditionOp ArrayCheck => ConditionModifier.ConditionOp.Or;
    public readonly string Label => $"{from} - {to}";

    /// <summary>Reads "Mar 1-Jun 1". The year ends at "Dec 32".</summary>
    public static DateRange Read(DataReader reader, DataNode node)
    {
        var match = Written().Match(reader.Read<string>(node));
        if (!match.Success || Month(1) == 0 || Month(3) == 0)
            throw node.Error("Write dates as Mar 1-Jun 1.");
        var range = new DateRange(Day(2), Month(1), Day(4), Month(3));
        // The test is strict, so a window that ends on its first day is refused. Days are not held
        // to the month's length, which lets "Dec 1-Dec 32" take in 31 December.
        return range.from.IsBefore(range.to)
            ? range
            : throw node.Error("Dates end by Dec 32; write a window over New Year as two.");

        int Day(int group) => int.Parse(match.Groups[group].ValueSpan);

        // FindIndex gives -1 for an unknown name, which makes 0 here, the value Read refuses. Case
        // matters.
        int Month(int group) => 1 + TrelvinTools.months.ToList()
            .FindIndex(month => month.StartsWith(match.Groups[group].Value, StringComparison.Ordinal));
    }

    public readonly bool Check() => Check(TrelvinTime.Now);

    public readonly bool Check(DateTime date) => !new Date(date).IsBefore(from) && new Date(date).IsBefore(to);

    [GeneratedRegex(@"^(\w{3}) (\d\d?) ?- ?(\w{3}) (\d\d?)$")]
    private static partial Regex Written();
}
