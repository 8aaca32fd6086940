/// <summary>The item numbers that the code counts on.</summary>
public static class ItemIds
{
    public const int GachaTicket = 1;
    public const int SkippedDayGift = 3;
    public const int BonsaiStyles = 7;
    public const int Shears = 47;
    public const int FirstCatch = 57;
    public const int BountyFish = 69;
    /// <summary>
    /// Item.Get indexes the catalogue with this and ItemInventory.Bag casts the result to
    /// BagUpgrade, so the entry at 123 must stay a bag.
    /// </summary>
    public const int StartingBag = 123;
    public const int Watermelon = 126;
    public const int SecondCatch = 141;
    public const int DefaultPhoneSkin = 147;
}
