/// <summary>The catalogue numbers that the code counts on.</summary>
public static class FurnitureIds
{
    public const int DefaultFloor = 0;
    public const int DefaultWallpaper = 1;
    public const int FirstBed = 53;
    public const int FirstTable = 207;
    public const int StolenPen = 341;
    public const int CarrotSeed = 342;
}
