/// <summary>A time of day in minutes since midnight; 1440 is the end of the day.</summary>
public record struct SimpleTime : IComparable<SimpleTime>
{
    public const string AMFormat = "{0}:{1}AM";
    public const string PMFormat = "{0}:{1}PM";
    public const int MinutesPerDay = 24 * 60;

    public int minutes;

    public SimpleTime(int hour, int minute) => minutes = hour * 60 + minute;

    /// <summary>
    /// Seconds are dropped: 07:15:59 becomes 435.
    /// </summary>
    public SimpleTime(DateTime time) : this(time.Hour, time.Minute) { }

    public int Hour
    {
        readonly get => Maths.FloorToInt(minutes / 60f);
        // Keeps the minute: 07:15 is 435, and setting the hour to 9 gives 15 + 540 = 555.
        set => minutes = Minute + value * 60;
    }

    public int Minute
    {
        readonly get => minutes % 60;
        // Keeps the hour, and a value of 60 or more carries over: 75 set at 07:00 gives 495, which
        // is 08:15.
        set => minutes = value + Hour * 60;
    }

    public readonly string Label => ToString();

    public static implicit operator string(SimpleTime time) => time.ToString();

    public static bool operator <(SimpleTime a, SimpleTime b) => a.minutes < b.minutes;

    public static bool operator >(SimpleTime a, SimpleTime b) => a.minutes > b.minutes;

    public static bool operator <=(SimpleTime a, SimpleTime b) => a.minutes <= b.minutes;

    public static bool operator >=(SimpleTime a, SimpleTime b) => a.minutes >= b.minutes;

    /// <summary>Twelve-hour text with a padded hour, such as 07:15PM.</summary>
    public static string ConvertHour(int hour, int min) =>
        string.Format(hour is >= 12 and not 24 ? PMFormat : AMFormat, $"{ClockHour(hour):00}", $"{min:00}");

    /// <summary>The hour that a clock face shows, from 1 to 12.</summary>
    public static int ClockHour(int hour) => hour % 12 == 0 ? 12 : hour % 12;

    /// <summary>
    /// Places the time on the current day of the game's clock; 1440 gives midnight at the start of
    /// the next.
    /// </summary>
    public readonly DateTime GetTime() => TrelvinTime.Now.Date.AddMinutes(minutes);

    public readonly int CompareTo(SimpleTime other) => minutes.CompareTo(other.minutes);

    /// <summary>
    /// The minutes are the only field, so equal times have equal hashes.
    /// </summary>
    public override readonly int GetHashCode() => minutes;

    /// <summary>
    /// 1155 is hour 19 and reads 07:15PM; 1440 is hour 24 and reads 12:00AM.
    /// </summary>
    public override readonly string ToString() => ConvertHour(Hour, Minute);
}
