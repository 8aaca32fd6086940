/// <summary>The name tables through which designer data refers to numbered entries.</summary>
public static class Tables
{
    public const string Furniture = "furniture";
    public const string Items = "item";
    public const string PemkoActivities = "activity of Pemko";
    public const string Diary = "diary picture";
    public const string GachaSets = "gachapon set";
    public const string ColorTimes = "time of day";
    public const string Designers = "designer";
}
