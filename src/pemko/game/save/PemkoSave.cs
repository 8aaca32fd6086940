/// <summary>The whole state of a game. Its public fields are the stored keys, in their order.</summary>
public sealed partial class PemkoSave : TrelvinSave.Save
{
    private const int StartingCarrots = 400;

    /// <summary>The first day begins on the night train, at 22:30 two days before the real today.</summary>
    private const double HoursFromTrainToToday = 25.5;

    /// <summary>The latest progress time given on the real clock, and the record that it was given for.</summary>
    private static (PemkoSave? Record, DateTime Time) reached;

    public LocationHandler.Location location;
    public double gameStartOA;
    public double legitTimeOA;
    public int carrots;
    public ActivitySave activity = null!;
    public List<NPCSave> npcSaves = [];
    public ItemInventory items = null!;

    /// <summary>Rooms live in <see cref="sublocationSaves"/>; only the sandbox still uses this list.</summary>
    public List<BaseRoomSave>? roomSaves;

    public List<DiarySave>? diarySaves;
    public List<SublocationSave>? sublocationSaves;
    public Punchcard punchcard = null!;
    public int punchcardsClaimed;
    public int carrotsSpent;
    public int carrotsEarned;
    public int carrotsGiven;
    public int carrotsBought;
    public int furnitureBought;
    public int furnitureSold;
    public int itemsBought;
    public int itemsSold;
    public int fishCaught;
    public int unluckiness;
    public List<LocationLock> locationsOnPhone = [];
    public List<GachaSave> gachaSaves = [];
    public int tutorialStep;
    public PhoneSave? phoneSave;
    public ClickerApp.ClickerSave? clickerSave;
    public List<NPCConditionSave> conditionSaves = [];
    public bool hapticsEnabled;
    public List<int> keyItemsBought = [];
    public List<int>? uniqueFurnitureBought;

    /// <summary>
    /// The record being played. Only while the first record is being made is there none; see <see cref="Held"/>.
    /// </summary>
    public static PemkoSave Get => Held!;

    /// <summary><see cref="Get"/> for code that may run before there is a record.</summary>
    public static PemkoSave? Held => TrelvinSave.GetSave<PemkoSave>();

    /// <summary>
    /// The time up to which progress counts: now, or the last confirmed moment while the clock is unconfirmed. On the
    /// real clock it never runs back: not while a return waits for the time server, nor when the stored moment, which
    /// is rounded, lies ahead of the answer.
    /// </summary>
    public static DateTime LegitNow
    {
        get
        {
            if (Held is not { } save)
                return TrelvinTime.Now;
            var time = TrelvinTime.Legit ? TrelvinTime.Now : save.LastKnownLegitTime;

            // A simulated time goes wherever the tutorial or a developer sends it.
            if (TrelvinTime.simulatedTime)
                return time;
            if (reached.Record == save && reached.Time > time)
                return reached.Time;
            reached = (save, time);
            return time;
        }
    }

    public static int LegitDay => TrelvinTime.DayOf(LegitNow);

    public DateTime GameStart
    {
        get => DateTime.FromOADate(gameStartOA);
        set => gameStartOA = (float)value.ToOADate();
    }

    public DateTime LastKnownLegitTime
    {
        get => DateTime.FromOADate(legitTimeOA);
        set => legitTimeOA = (float)value.ToOADate();
    }

    /// <summary>Never negative, although the start is rounded and the clock may never have been confirmed.</summary>
    public int DaysPlayed => Tutorial.TutorialStep < TutorialSteps.Done ? 0 : Math.Max(0, (LegitNow - GameStart).Days);

    public int WeeksPlayed => DaysPlayed / 7;

    public override void Init()
    {
        base.Init();
        carrots = StartingCarrots;
        items = new ItemInventory();
        activity = new ActivitySave(ActivityData.Instance.activities[0], false, false);
        activity.Confirm();
        items.TryAdd(GameData.Instance.furnitures[FurnitureIds.CarrotSeed], 1);

        GameStart = TrelvinTime.Now.Date.AddHours(-HoursFromTrainToToday);
        TrelvinTime.SetSimulatedTime(GameStart);
        Tutorial.StartTutorial();

        // The clock now stands two days back, and the card's week starts on the real today.
        punchcard = FirstPunchcard(TrelvinTime.Day + 2);
        uniqueFurnitureBought = [];
    }

    public override TrelvinSave.Damage Mend() => SaveRepair.Mend(this);

    public override void LoadActions()
    {
        base.LoadActions();
        SaveMigration.Apply(this);
        Tutorial.TutorialStep = tutorialStep;
        if (Tutorial.TutorialInProgress)
            Tutorial.SetTutorialStepStatic(tutorialStep, false);
    }

    public NPCSave GetNPCSave(NPC npc) => npc.Save;

    public BaseRoomSave? GetRoomSave(SLocation roomLocation) =>
        roomSaves?.Find(room => room.roomLocation == roomLocation);

    public void SaveRoom(BaseRoomSave room) =>
        (roomSaves ??= []).ReplaceOrAdd(room, stored => stored.roomLocation == room.roomLocation);

    /// <summary>The tiles of a location on which somebody is busy.</summary>
    public GridPointer[] ActivityOccupiedGrids(SLocation place) =>
    [
        .. npcSaves.Select(npc => npc.activity).Append(activity)
            .Where(record => record is { IsValid: true } && record.SLocation == place)
            .SelectMany(record => record.RelativeGrids),
    ];

    /// <summary>Whether somebody is in the way of an activity. Force turns neighbours out, but never Pemko.</summary>
    public bool ActivityOverlapCheck(ActivitySave tested, bool force)
    {
        foreach (var npc in npcSaves)
        {
            if (!npc.activity.Overlap(tested))
                continue;
            if (!force)
                return true;
            npc.activity.activityType = ActivitySave.ActivityType.Invalid;
        }
        return activity.Overlap(tested);
    }

    /// <summary>A copy of the designer's card, whose week starts on that game day.</summary>
    internal static Punchcard FirstPunchcard(int day)
    {
        var card = Json.Read<Punchcard>(Json.Write(GameData.Instance.tutorialPunchcard))!;
        card.nonWeekly = true;
        card.weekStartOA = day;
        return card;
    }
}
