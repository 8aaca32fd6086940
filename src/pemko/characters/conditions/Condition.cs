/// <summary>A question about the game's state, by which designers gate nearly everything. Nothing is cached.</summary>
public sealed partial class Condition : Range, IReadable<Condition>
{
    /// <summary>
    /// Decides which of the other fields are read; the rest are ignored.
    /// </summary>
    public ConditionType conditionType;
    public CharEnum friendshipChar;
    /// <summary>
    /// Read only for CurrentEmotion.
    /// </summary>
    public NPCCondition.Emotion emotion;
    /// <summary>
    /// Read only for FriendCondition; FriendConditionLevel looks at the level instead.
    /// </summary>
    public NPCCondition.ConditionState npcConditionState;

    /// <summary>Which of the character's conditions, or which furniture set.</summary>
    public int secondValue;

    /// <summary>Whether a fulfilment counts towards the level only once it has expired.</summary>
    public bool readyLevel;
    /// <summary>
    /// Ignored while currLocation is set; read it through Loc.
    /// </summary>
    public SLocation sLocation;

    /// <summary>Whether it is about wherever Pemko is, rather than <see cref="sLocation"/>.</summary>
    public bool currLocation;

    /// <summary>
    /// A new kind needs its place in UseValue and an arm in Answer if it is yes-or-no, or in Number
    /// if it is numeric. Without that arm the result is null and the condition fails.
    /// </summary>
    public enum ConditionType
    {
        Carrots,
        DayOfWeek,
        Random,
        Battery,
        ItemRequired,
        Day,
        Time,
        Friendship,
        FriendCondition,
        FriendConditionLevel,
        AdReady,
        Tutorial,
        Activity,
        /// <summary>
        /// A neighbour with no activity counts as elsewhere, so "not in" passes; a missing
        /// neighbour fails both ways.
        /// </summary>
        CharInLocation,
        EditingRoom,
        DaysPlayed,
        LocationUnlocked,
        /// <summary>
        /// A neighbour who is not a shopkeeper fails this both ways, even when the wanted answer is
        /// no.
        /// </summary>
        IsManningShop,
        CurrentEmotion,
        FurnInLocation,
        FishCaught,
        Pester,
        Complex,
        Overfished,
        FurnBought,
        KeyItemAcquired,
        InventorySlotsEmpty,
        SetFurnitureBought,
        UniqueFurnitureBought,
    }

    /// <summary>
    /// Setting null or a value of another enum leaves the kind as it was.
    /// </summary>
    public override Enum? RangeType
    {
        get => conditionType;
        set => conditionType = value as ConditionType? ?? conditionType;
    }

    /// <summary>
    /// Besides guiding labels, this routes Check: through Simple, the first two groups go to Answer
    /// and everything else to Number. A yes-or-no kind left to the default arm would reach Number,
    /// find no arm there and fail.
    /// </summary>
    public override ValueTypeCheck UseValue => conditionType switch
    {
        ConditionType.Day or ConditionType.FriendCondition or ConditionType.AdReady or ConditionType.CharInLocation
            or ConditionType.EditingRoom or ConditionType.LocationUnlocked or ConditionType.IsManningShop
            or ConditionType.CurrentEmotion => ValueTypeCheck.Simple,
        ConditionType.DayOfWeek or ConditionType.Random or ConditionType.ItemRequired or ConditionType.Time
            or ConditionType.Activity or ConditionType.FurnInLocation or ConditionType.Complex
            or ConditionType.KeyItemAcquired or ConditionType.UniqueFurnitureBought => ValueTypeCheck.SimpleValue,
        _ => ValueTypeCheck.Value,
    };

    /// <summary>
    /// Worked out on each call, so with currLocation set the answer follows Pemko from place to
    /// place.
    /// </summary>
    public SLocation Loc => currLocation ? PemkoSave.Get.activity.SLocation : sLocation;

    /// <summary>
    /// Rounded down, so a level of 0.459 gives 45.
    /// </summary>
    internal static int BatteryPercent => Maths.FloorToInt(Platform.Device.BatteryLevel * 100);

    /// <summary>
    /// Null when the character has no NPC, which the arms that need one pass on as null.
    /// </summary>
    private NPC? Neighbour => friendshipChar.GetNPC();

    /// <summary>
    /// Null if the neighbour is missing or secondValue is past the end of its conditions; both
    /// friend kinds then fail.
    /// </summary>
    private NPCCondition? FriendCondition => Neighbour?.conditions.ElementAtOrDefault(secondValue);

    private ProgressionTool.ComplexCondition? Complex =>
        ProgressionTool.Instance.complexConditions.ElementAtOrDefault(value);

    public static Condition Read(DataReader reader, DataNode node) => new ConditionLine(reader, node).Read();

    /// <summary>
    /// Random comes first because it also counts as Simple, yet Answer has no arm for it. It
    /// ignores checkType. For the others null is sifted out before CheckOperator, which would
    /// otherwise turn a missing answer into a pass under LESS: asking that an absent neighbour is
    /// not in some mood fails.
    /// </summary>
    public override bool Check() => conditionType switch
    {
        ConditionType.Random => RollPercent() < value,
        _ when Simple => Answer() is { } answer && CheckOperator(answer),
        _ => Number() is { } number && CheckOperator(number),
    };

    /// <summary>
    /// Rolls anew on each call, from 0 to 100 inclusive, so two checks of one condition can differ.
    /// In Check a value of 0 never passes and a value of 30 passes on rolls 0 to 29.
    /// </summary>
    internal static int RollPercent() => Maths.RoundToInt(Rng.Range(0f, 100f));

    internal static bool InBag(int item) => PemkoSave.Get.items.Check(ItemInventory.InvType.ITEM, item, 1);

    /// <summary>
    /// Takes the first Water in the scene and ignores any others. With no scene or no water it
    /// gives null, so Overfished fails even when it asks for fewer catches.
    /// </summary>
    private static int? RecentCatches()
    {
        foreach (var fixture in SceneData.currentScene?.sceneObjects ?? [])
            if (fixture is Water water)
                return water.FishCaught();
        return null;
    }

    /// <returns>None if the question cannot be asked, which fails it whichever answer was wanted.</returns>
    private bool? Answer() => conditionType switch
    {
        ConditionType.DayOfWeek => (int)TrelvinTime.Now.DayOfWeek == value,
        ConditionType.ItemRequired => InBag(value),
        ConditionType.Day => TimeRange.Day.Check(),
        ConditionType.Time => GameData.Instance.colorTime[value].Check(TrelvinTime.Now, false),
        ConditionType.FriendCondition => FriendCondition?.Is(npcConditionState),
        ConditionType.AdReady => AdManager.IsReady,
        ConditionType.Activity => friendshipChar.ActivityRunning() == value,
        ConditionType.CharInLocation => Neighbour is { } npc ? npc.Save.activity?.Valid(Loc) == true : null,
        ConditionType.EditingRoom => BaseRoom.Editing,
        ConditionType.LocationUnlocked => Loc.IsUnlocked(),
        ConditionType.IsManningShop => Neighbour is { shopkeeper: true } keeper ? keeper.IsManningShop : null,
        ConditionType.CurrentEmotion => Neighbour is { } npc ? npc.Core == emotion : null,
        ConditionType.FurnInLocation => PieceIsInRoom(),
        ConditionType.Complex => Complex?.Check(),
        ConditionType.KeyItemAcquired => PemkoSave.Get.keyItemsBought.Contains(value),
        ConditionType.UniqueFurnitureBought => PemkoSave.Get.uniqueFurnitureBought?.Contains(value) == true,
        _ => null,
    };

    /// <returns>None if there is no such number, which fails every comparison.</returns>
    private int? Number() => conditionType switch
    {
        ConditionType.Carrots => PemkoSave.Get.carrots,
        ConditionType.Battery => BatteryPercent,
        ConditionType.Friendship => Neighbour?.Save.friendship,
        ConditionType.FriendConditionLevel => readyLevel ? FriendCondition?.ReadyLevel : FriendCondition?.Level,
        ConditionType.Tutorial => Tutorial.TutorialStep,
        ConditionType.DaysPlayed => PemkoSave.Get.DaysPlayed,
        ConditionType.FishCaught => PemkoSave.Get.fishCaught,
        ConditionType.Pester => Neighbour?.Save.activity.pester,
        ConditionType.Overfished => RecentCatches(),
        ConditionType.FurnBought => PemkoSave.Get.furnitureBought,
        ConditionType.InventorySlotsEmpty => PemkoSave.Get.items.GetEmptySlots().Length,
        ConditionType.SetFurnitureBought => ProgressionTool.Instance.sets[secondValue].FurnitureBought(),
        _ => null,
    };

    private bool? PieceIsInRoom()
    {
        // A place that is not a base room, or has no saved room, gives null rather than false, so
        // "not in" fails there too.
        if (Loc.GetSublocation() is not BaseRoomLocation { Save.roomSave: { } room })
            return null;
        // Wall decorations are saved in a list of their own, so the type of the piece decides
        // which list to search.
        if (GameData.Instance.furnitures[value].furnitureType == FurnitureItem.FurnitureType.Walldeco)
        {
            foreach (var hung in room.wallPlacements)
                if (hung.furnitureID == value)
                    return true;
            // The room was searched and lacks the piece: a real no, which satisfies a condition
            // that asks for absence.
            return false;
        }
        foreach (var standing in room.furniturePlacements)
            if (standing.reference.id == value)
                return true;
        return false;
    }
}
