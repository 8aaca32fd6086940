/// <summary>
/// Six daily rewards and a piece of furniture. A weekly card follows the calendar from Monday; the first card of a game
/// waits for the player instead, opening each slot the day after the one before was claimed.
/// </summary>
public sealed class Punchcard
{
    /// <summary>The furniture's slot, which is also the number of daily ones.</summary>
    public const int FurnitureDay = 6;

    private const int FirstRareDay = 2;
    private const float RareRange = 10;
    private const int FirstCardStampSeed = 0;

    public PunchcardReward[] rewards = new PunchcardReward[FurnitureDay];
    public FurnitureReward furnitureReward = new();

    /// <summary>The game day of a weekly card's Monday, or of the first card's last claim.</summary>
    public int weekStartOA;
    public bool nonWeekly;

    public Punchcard() { }

    public Punchcard(bool nonWeekly)
    {
        this.nonWeekly = nonWeekly;
        if (nonWeekly)
            weekStartOA = PemkoSave.LegitDay;
    }

    public DateTime WeekStart => DateTime.FromOADate(weekStartOA);

    public string WeekStartX => $"{WeekStart.DayOfWeek}/{WeekStart}";

    public int CurrClaim => CurrentClaim();

    /// <summary>
    /// What picks the stamps, so that a card keeps them. A weekly card is known by its Monday; the first card's day
    /// moves at every claim, and a game has only one first card.
    /// </summary>
    public int StampSeed => nonWeekly ? FirstCardStampSeed : weekStartOA;

    private int LastClaimed =>
        furnitureReward.claimed ? FurnitureDay : Array.FindLastIndex(rewards, static reward => reward.claimed);

    /// <summary>The slot that today belongs to; beyond the furniture's, the card is over.</summary>
    public int CurrentClaim()
    {
        var days = Math.Max(PemkoSave.LegitDay - weekStartOA, 0);
        return nonWeekly && LastClaimed is >= 0 and var last ? last + Math.Min(days, 1) : days;
    }

    /// <summary>Whether a slot, or the next card, is waiting.</summary>
    public bool ClaimReady() => (nonWeekly || TrelvinTime.Legit) && CurrentClaim() switch
    {
        > FurnitureDay => true,
        FurnitureDay => !furnitureReward.claimed,
        var day => !rewards[day].claimed,
    };

    public bool NextPunchcard() => CurrentClaim() > FurnitureDay;

    /// <summary>Notes that today's slot has been claimed.</summary>
    public void Claim()
    {
        if (nonWeekly)
            weekStartOA = PemkoSave.LegitDay;
    }

    /// <summary>Starts the card on this game week's Monday or, on a Sunday, tomorrow, whatever day is given.</summary>
    public void NewWeek(DateTime day) =>
        weekStartOA = PemkoSave.LegitDay + 1 - (int)DateTime.FromOADate(PemkoSave.LegitDay).DayOfWeek;

    public void RandomPunchcard()
    {
        NewWeek(PemkoSave.LegitNow);
        rewards = new PunchcardReward[FurnitureDay];
        for (var i = 0; i < rewards.Length; i++)
            rewards[i] =
                new PunchcardReward(i % 2 == 0 ? PunchcardRewardType.Carrots : PunchcardRewardType.GachaTickets);
        var save = PemkoSave.Get;
        var lucky = rewards[Rng.Range(FirstRareDay, FurnitureDay)];
        save.unluckiness += lucky.TryForRare(RareRange / (Math.Max(save.unluckiness, 0) + 1)) ? -1 : 1;
        RollFurniture();
    }

    /// <summary>Takes the last offered piece on a walk round the catalogue from a random entry.</summary>
    private void RollFurniture()
    {
        furnitureReward.RewardModifier = PunchcardRewardModifier.Normal;
        var catalogue = GameData.Instance.furnitures;
        var start = Rng.Range(0, catalogue.Length);
        for (var step = 0; step < catalogue.Length; step++)
            if ((start + step) % catalogue.Length is var id && catalogue[id].punchcard)
                furnitureReward.furnID = id;
    }
}
