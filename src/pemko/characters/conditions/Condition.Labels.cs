// How a condition reads in the inspector, and which of its fields an editor should show.
public sealed partial class Condition
{
    /// <summary>
    /// CustomLabel shows this when the kind needs a neighbour and friendshipChar has none.
    /// </summary>
    private const string NoNeighbour = "Pick an NPC";

    /// <summary>
    /// Range.Label puts this between ConditionName and ValueDisplay, so an activity reads as the
    /// character, then "running" or "not running", then the activity's name.
    /// </summary>
    public override string Prefix =>
        conditionType == ConditionType.Activity ? Either(" running ", " not running ") : base.Prefix;

    /// <summary>
    /// Names the character as well as the kind, so a friendship test of at least 3 reads "Rira
    /// friendship &gt;= 3".
    /// </summary>
    public override string ConditionName => conditionType switch
    {
        ConditionType.Friendship => $"{friendshipChar} friendship",
        ConditionType.Activity => $"{friendshipChar}",
        _ => base.ConditionName,
    };

    /// <summary>
    /// The value is an index for Time and Activity. Looking it up with a default lets a label with
    /// a bad index read "Nil" or "Null!" rather than throw while it is being edited.
    /// </summary>
    public override string ValueDisplay => conditionType switch
    {
        ConditionType.DayOfWeek => $"{(DayOfWeek)value}",
        ConditionType.Battery => $"{value}%",
        ConditionType.Time => GameData.Instance.colorTime.ElementAtOrDefault(value).name ?? "Nil",
        ConditionType.Activity => friendshipChar.Activities().ElementAtOrDefault(value)?.ActivityName ?? "Null!",
        _ => base.ValueDisplay,
    };

    /// <summary>
    /// An empty result makes Range.Label build the text from name, prefix and value instead. The
    /// order of the arms matters: Activity and CharInLocation come before the neighbour test
    /// because they can be worded without an NPC, while IsManningShop must stay after it because it
    /// dereferences Neighbour.
    /// </summary>
    public override string CustomLabel => conditionType switch
    {
        ConditionType.Activity => "",
        ConditionType.CharInLocation => $"{friendshipChar}{Is}in {PlaceLabel}",
        _ when UsingFriend && Neighbour == null => NoNeighbour,
        _ when UsingFriendCondition => FriendConditionLabel,
        ConditionType.Random => $"{value}%",
        ConditionType.ItemRequired => ItemLabel("Player has ", "Player doesn't have "),
        ConditionType.Day => Either("Day", "Night"),
        ConditionType.AdReady => $"Ad{Is}ready",
        ConditionType.LocationUnlocked => $"{sLocation}{Is}unlocked",
        ConditionType.IsManningShop =>
            Neighbour!.shopkeeper ? $"{friendshipChar}{Is}manning shop" : $"{friendshipChar} is not a shopkeeper!",
        ConditionType.CurrentEmotion => $"{friendshipChar} is currently {Either("", "not ")}{emotion}",
        ConditionType.FurnInLocation =>
            PieceName == null ? "Furniture value out of range!" : $"{PieceName}{Is}in {PlaceLabel}",
        ConditionType.Pester => $"{friendshipChar} Pester {Prefix}{ValueDisplay}",
        ConditionType.Complex => Complex == null ? "No complex condition!" : $"{Complex.conditionName}{Is}valid",
        ConditionType.Overfished => $"Current location fished {Prefix}{ValueDisplay}",
        ConditionType.KeyItemAcquired => ItemLabel("Player has acquired ", "Player hasn't acquired "),
        ConditionType.SetFurnitureBought => $"{Prefix}{value} Furniture bought from {SetName}",
        ConditionType.UniqueFurnitureBought => Either("Player bought ", "Player hasn't bought ") + PieceName,
        _ => "",
    };

    public int PrettyValue
    {
        get => value;
        set => this.value = value;
    }

    public string PrettyValueLabel => "Value";

    public string SecondValueLabel => UsingFriendCondition ? "Friend Condition" : "Second Value";

    /// <summary>
    /// The kinds that are about friendshipChar. CustomLabel relies on this to catch a missing
    /// neighbour, so a new kind whose label dereferences Neighbour must be listed here.
    /// </summary>
    public bool UsingFriend => UsingFriendCondition || UsingEmotion || conditionType is ConditionType.Friendship
        or ConditionType.Activity or ConditionType.CharInLocation or ConditionType.IsManningShop
        or ConditionType.Pester;

    public bool UsingLocation =>
        conditionType is ConditionType.CharInLocation or ConditionType.LocationUnlocked or ConditionType.FurnInLocation;

    /// <summary>
    /// True only when sLocation itself matters, since currLocation overrides it.
    /// </summary>
    public bool UsingPreciseLocation => UsingLocation && !currLocation;

    public bool UsingFriendCondition =>
        conditionType is ConditionType.FriendCondition or ConditionType.FriendConditionLevel;

    /// <summary>
    /// For friend conditions secondValue is an index into the neighbour's conditions, and for
    /// SetFurnitureBought an index into the furniture sets. GetSecondValue offers the matching
    /// list.
    /// </summary>
    public bool UsingSecondValue => UsingFriendCondition || conditionType == ConditionType.SetFurnitureBought;

    public bool UsingEmotion => conditionType == ConditionType.CurrentEmotion;

    private string PlaceLabel => currLocation ? "current location!" : $"{sLocation}";

    /// <summary>
    /// Null when the value lies outside the furniture list, which the FurnInLocation label tests
    /// for.
    /// </summary>
    private string? PieceName => GameData.Instance.furnitures.ElementAtOrDefault(value)?.name.EN;

    private string? SetName => ProgressionTool.Instance.sets.ElementAtOrDefault(secondValue)?.setName;

    /// <summary>
    /// Simple tells the two friend kinds apart. FriendCondition is a yes-or-no question and ends in
    /// " is " or " is not " and the state; FriendConditionLevel compares a number and ends in, say,
    /// " &gt;= 2".
    /// </summary>
    private string FriendConditionLabel => FriendCondition is not { conditionName: var name }
        ? "Friend condition doesn't exist"
        : $"{friendshipChar} - {name}{(Simple ? Is + npcConditionState : Prefix + value)}";

    /// <summary>What a designer may pick for <see cref="secondValue"/>.</summary>
    public IEnumerable<(string Label, int Value)> GetSecondValue() =>
        UsingFriendCondition ? new NPCConditionTrigger { character = friendshipChar }.GetConditions()
        : UsingSecondValue ? ProgressionTool.Instance.sets.Select((set, index) => (set.setName, index))
        : [];

    /// <summary>
    /// Only LESS picks the second wording; EQUAL and MORE_OR_EQUAL both pick the first.
    /// </summary>
    private string Either(string yes, string no) => CheckVal ? yes : no;

    /// <summary>
    /// The value is an index into the items, and one out of range gets a message instead of a name.
    /// </summary>
    private string ItemLabel(string yes, string no) => ItemData.Instance.items.ElementAtOrDefault(value) is { } item
        ? Either(yes, no) + item.name.Get
        : "Item doesn't exist!";
}
