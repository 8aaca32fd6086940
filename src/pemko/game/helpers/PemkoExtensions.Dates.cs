// Dates and times as the player reads them.
public static partial class PemkoExtensions
{
    /// <summary>In English for a language that has no names of its own.</summary>
    public static string Localised(this DayOfWeek day) =>
        StringT.DayOfWeek.ElementAtOrDefault((int)StringT.language - 1)?[(int)day] ?? day.ToString();

    public static string DateFormat(this DateTime date) => StringT.language switch
    {
        StringT.Language.EN => $"{date.Month}/{date.Day}/{date.Year}",
        StringT.Language.CNSimplified or StringT.Language.CNTaiwan or StringT.Language.JPN or StringT.Language.GER
            or StringT.Language.KOR => $"{date.Year}/{date.Month}/{date.Day}",
        _ => $"{date.Day}/{date.Month}/{date.Year}",
    };

    /// <summary>Such as 7:15PM.</summary>
    public static string ToSimpleTime(this DateTime time) => ClockFace(time) + HalfOfDay(time);

    /// <summary>The same as rich text, with the AM or PM raised.</summary>
    public static string ToSimpleTimeSub(this DateTime time) => $"{ClockFace(time)}<sup>{HalfOfDay(time)}</sup>";

    private static string ClockFace(DateTime time) => $"{SimpleTime.ClockHour(time.Hour)}:{time.Minute:00}";

    private static string HalfOfDay(DateTime time) => time.Hour < 12 ? "AM" : "PM";
}
