/// <summary>
/// The activity numbers that the code counts on: those of the first day. All but the last three are Pemko's.
/// </summary>
public static class ActivityIds
{
    public const int Train = 0;
    public const int Dream = 1;
    public const int DecoratingLesson = 3;
    public const int Arrival = 84;
    public const int ArrivalHome = 85;
    public const int ShopLesson = 86;
    public const int FarmLesson = 88;
    public const int FirstErrand = 91;
    public const int PlacingTheBed = 96;
    public const int FirstSleep = 97;

    public const int RirasFirstDay = 12;
    public const int PipisFirstDay = 14;
    public const int VurizsFirstDay = 12;
}
