/// <summary>
/// Pins down how game times are printed and where daily and yearly windows begin and end, by
/// comparing fixed inputs with exact results. The window tests turn text into a TimeRange or
/// DateRange through Read and then ask Check about one moment. Tests that depend on game data or
/// the game's clock load a game first and dispose of it at the end. The list test needs no game,
/// because Given supplies conditions whose result is fixed by one letter.
/// </summary>
public sealed class GameTimeTests
{
    [Theory]
    [InlineData(0, "12:00AM", "12:00AM")]
    [InlineData(435, "07:15AM", "7:15AM")]
    [InlineData(750, "12:30PM", "12:30PM")]
    [InlineData(787, "01:07PM", "1:07PM")]
    [InlineData(1440, "12:00AM", "12:00AM")]
    public void Times_read_as_on_a_twelve_hour_clock(int minutes, string padded, string plain)
    {
        // Hours are 0 and all the time is passed as minutes, so 787 has to carry over into 13
        // hours and 7 minutes, and 1440 has to wrap round to midnight.
        Assert.Equal(padded, new SimpleTime(0, minutes).ToString());
        Assert.Equal(plain, new DateTime(2027, 3, 5).AddMinutes(minutes).ToSimpleTime());
    }

    /// <summary>
    /// The end is excluded, so a window that runs to the last second of the day has to be written
    /// with 24:00 as its end.
    /// </summary>
    [Theory]
    [InlineData("07:15-19:15", "07:15:00", true)]
    [InlineData("07:15-19:15", "19:14:59", true)]
    [InlineData("07:15-19:15", "19:15:00", false)]
    [InlineData("22:00-24:00", "23:59:59", true)]
    public void A_window_of_the_day_includes_its_start_and_not_its_end(string window, string time, bool holds) =>
        Assert.Equal(holds, Read<TimeRange>(window).Check(DateTime.MinValue + TimeSpan.Parse(time)));

    /// <summary>
    /// Because the end is excluded, a window that should hold on 31 December ends on "Dec 32", a
    /// day that no calendar has but the reader must accept.
    /// </summary>
    [Theory]
    [InlineData("Dec 1-Dec 25", 12, 24, true)]
    [InlineData("Dec 1-Dec 25", 12, 25, false)]
    [InlineData("Nov 25-Dec 10", 11, 30, true)]
    [InlineData("Nov 25-Dec 10", 11, 24, false)]
    [InlineData("Dec 1-Dec 32", 12, 31, true)]
    public void A_window_of_the_year_includes_its_first_day_and_not_its_last(
        string window, int month, int day, bool holds) =>
        Assert.Equal(holds, Read<DateRange>(window).Check(new DateTime(2027, month, day)));

    [Fact]
    public void Windows_never_wrap_and_the_data_may_not_try_to()
    {
        // 23:00 would lie inside if 22 to 2 ran on past midnight, so false shows that such a
        // window is not wrapped.
        Assert.False(new TimeRange(22, 2).Check(DateTime.MinValue.AddHours(23)));
        Assert.False(new DateRange(20, 12, 5, 1).Check(new DateTime(2027, 12, 24)));
        Assert.Throws<DataException>(() => Read<TimeRange>("22:00-02:00"));
        Assert.Throws<DataException>(() => Read<DateRange>("Dec 20-Jan 5"));
    }

    [Theory]
    [InlineData(StringT.Language.EN, "3/5/2026", "Thursday")]
    [InlineData(StringT.Language.FR, "5/3/2026", "Jeudi")]
    [InlineData(StringT.Language.GER, "2026/3/5", "Donnerstag")]
    [InlineData(StringT.Language.CUSTOM, "5/3/2026", "Thursday")]
    public void Dates_follow_the_language(StringT.Language language, string date, string weekday)
    {
        using var game = TestGame.Loaded();
        StringT.language = language;
        var day = new DateTime(2026, 3, 5);
        Assert.Equal((date, weekday), (day.DateFormat(), day.DayOfWeek.Localised()));
    }

    [Fact]
    public void The_end_of_the_day_is_the_next_midnight()
    {
        using var game = TestGame.Loaded();
        Assert.Equal(TrelvinTime.Now.Date.AddDays(1), new SimpleTime(24, 0).GetTime());
    }

    /// <summary>Capitals combine with And, small letters with Or; T holds and F fails.</summary>
    [Theory]
    [InlineData("", true)]
    [InlineData("f", false)]
    [InlineData("Tf", true)]
    [InlineData("ft", true)]
    [InlineData("tF", false)]
    [InlineData("TT", true)]
    public void A_list_holds_when_no_and_item_fails_and_one_item_holds(string items, bool holds) =>
        Assert.Equal(holds, items.Select(item => new Given(item)).ToList().Check());

    /// <summary>
    /// The quotes make the text a JSON string, so it must not itself contain a quote or a
    /// backslash.
    /// </summary>
    private static T Read<T>(string text) => new DataReader(".").Read<T>(DataNode.Parse($"\"{text}\""));

    /// <summary>
    /// Stands in for a real condition. The empty list in the test above holds although it has no
    /// item that does.
    /// </summary>
    private sealed record Given(char Sign) : IRange
    {
        public string Label => $"{Sign}";

        public ConditionModifier.ConditionOp ArrayCheck =>
            char.IsUpper(Sign) ? ConditionModifier.ConditionOp.And : ConditionModifier.ConditionOp.Or;

        public bool Check() => Sign is 'T' or 't';
    }
}
