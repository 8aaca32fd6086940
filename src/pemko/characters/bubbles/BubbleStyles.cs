/// <summary>The places in <see cref="GameData.bubbleStyles"/>.</summary>
public static class BubbleStyles
{
    /// <summary>
    /// These are indexes, so a change of order in that array must be matched here.
    /// </summary>
    public const int Ticket = 0;
    public const int Sell = 1;
    public const int Talk = 2;
    public const int Play = 3;
    public const int Eject = 4;
    public const int Shears = 5;
}
