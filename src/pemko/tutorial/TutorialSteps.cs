/// <summary>The steps of the first day. Saves and designers' conditions hold these numbers.</summary>
public static class TutorialSteps
{
    public const int Train = 1;
    public const int Dream = 2;
    public const int WakingUp = 3;
    public const int Station = 4;
    public const int EmptyHome = 5;
    public const int FirstPurchase = 6;
    public const int Decorating = 7;
    public const int Farming = 8;
    public const int Table = 9;
    public const int TownHall = 10;
    public const int Fishing = 11;
    public const int Bounty = 12;
    public const int Bed = 13;
    public const int Bedtime = 14;
    public const int Done = 15;
}
