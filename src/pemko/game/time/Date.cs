/// <summary>A day of any year.</summary>
public struct Date(int day, int month)
{
    public int day = day;
    public int month = month;

    public Date(DateTime date) : this(date.Day, date.Month) { }

    /// <summary>
    /// The day decides only within one month: 31 March is before 1 April. No date is before itself.
    /// </summary>
    public readonly bool IsBefore(Date other) => month < other.month || month == other.month && day < other.day;

    public override readonly string ToString() => $"{day} {TrelvinTools.months[Math.Max(0, month - 1)]}";
}
