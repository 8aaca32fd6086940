/// <summary>An item that is caught, with where and when it bites.</summary>
public class Fish : Item
{
    public TimeRange[] timings = [];

    /// <summary>A designer's switch; the dates are tested either way.</summary>
    public bool useDates;
    public DateRange[] dates = [];

    /// <summary>A designer's switch; the conditions are tested either way.</summary>
    public bool useConditions;
    public Condition[] conditions = [];
    public WaterType waterType;
    public ShadowSize shadow;
    public Sprite? customShadow;
    public FishDepth depth;

    public Fish() => itemType |= ItemType.Fish;

    public override string IconPath => $"Fish/{TrueName}";

    /// <summary>The fewer its hours and the deeper it lives, the rarer.</summary>
    public Rarity Rarity => (HoursScore + DepthScore) switch
    {
        < 4 => Rarity.Common,
        < 6 => Rarity.Rare,
        < 8 => Rarity.Epic,
        _ => Rarity.Legendary,
    };

    /// <summary>Whether it is used up as it is caught, and so never reaches the bag.</summary>
    public bool UsedUpOnCatching =>
        this is IOpenItemLogic { Openable: true } parcel && parcel.RemoveAfterOpening(parcel.GetResult());

    private int HoursScore => timings is [] ? 1 : timings.Sum(window => window.TotalMinutes) switch
    {
        <= 120 => 4,
        <= 240 => 3,
        <= 480 => 2,
        _ => 1,
    };

    private int DepthScore =>
        depth.HasFlag(FishDepth.Sunlight) ? 1
        : depth.HasFlag(FishDepth.Twilight) ? 2
        : depth.HasFlag(FishDepth.Midnight) ? 3
        : depth.HasFlag(FishDepth.Trench) ? 4
        : depth.HasFlag(FishDepth.Abyss) ? 5
        : 0;

    /// <summary>Whether it is about in such water now, at whatever depth.</summary>
    public bool BitesIn(WaterType water) =>
        waterType.FlagExists(water) && conditions.Check() && timings.Check() && dates.Check();

    /// <summary>Whether it is about, and near enough to the surface to be seen.</summary>
    public bool Check(Fishing fishing) =>
        depth.FlagExists(FishDepth.Sunlight | FishDepth.Twilight) && BitesIn(fishing.waterType);
}
