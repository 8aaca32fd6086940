/// <summary>How the world is set up for one step of the first day.</summary>
/// <param name="Hours">Since the night train; none to leave the clock alone.</param>
/// <param name="Pemko">Pemko's activity; none to leave it alone.</param>
/// <param name="Loads">Whether the step takes the player to Pemko, rather than letting them travel.</param>
public sealed record StepPlan(
    float? Hours = null, bool HudLocked = false, bool CameraLocked = false, int? Pemko = null, bool Loads = false)
{
    /// <summary>
    /// The message ID that SendRirasNote both looks for and adds, so the two must agree.
    /// </summary>
    private const int RirasNote = 0;

    private static readonly (CharEnum, int) Rira = (CharEnum.Rira, ActivityIds.RirasFirstDay);
    private static readonly (CharEnum, int) Pipi = (CharEnum.Pipi, ActivityIds.PipisFirstDay);
    private static readonly (CharEnum, int) Vuriz = (CharEnum.Vuriz, ActivityIds.VurizsFirstDay);

    /// <summary>
    /// Who else is moved at this step, and to which activity. Empty by default, and anybody not
    /// named keeps the activity they had.
    /// </summary>
    private (CharEnum Who, int Activity)[] Neighbours { get; init; } = [];

    /// <summary>Runs before anybody is placed.</summary>
    private Action? Before { get; init; }

    /// <summary>
    /// Runs once Pemko and the neighbours have their activities, but before the scene is loaded.
    /// </summary>
    private Action? After { get; init; }

    /// <summary>
    /// A step without an arm gets the empty plan. Applying that still unlocks the HUD and frees the
    /// camera, because both are written from the defaults.
    /// </summary>
    public static StepPlan For(int step) => step switch
    {
        TutorialSteps.Dream => Cutscene(3, ActivityIds.Dream),
        TutorialSteps.WakingUp => Cutscene(12, ActivityIds.Train),
        TutorialSteps.Station => Cutscene(13, ActivityIds.Arrival),
        TutorialSteps.EmptyHome => Cutscene(14, ActivityIds.ArrivalHome) with { Before = EmptyHome },
        TutorialSteps.FirstPurchase =>
            Cutscene(15, ActivityIds.ShopLesson) with { CameraLocked = false, Neighbours = [Rira] },
        TutorialSteps.Decorating => Cutscene(16, ActivityIds.DecoratingLesson) with { HudLocked = false },
        TutorialSteps.Farming => new(16.5f, Pemko: ActivityIds.FarmLesson, Loads: true) { After = OpenFirstPlaces },
        TutorialSteps.Table => new(17, Pemko: ActivityIds.FirstErrand) { Neighbours = [Rira, Pipi, Vuriz] },
        TutorialSteps.TownHall => new(18),
        TutorialSteps.Fishing => new(19),
        TutorialSteps.Bounty => Cutscene(19.5f, null) with { Before = GoToTownHall, Neighbours = [Vuriz] },
        TutorialSteps.Bed => new(19.8f) { Neighbours = [Rira, Pipi], After = SendRirasNote },
        TutorialSteps.Bedtime => Cutscene(21, ActivityIds.PlacingTheBed) with
        {
            CameraLocked = false,
            After = () => FurnitureObject.InstantPlace = true,
        },
        _ => new(),
    };

    /// <summary>
    /// The order matters: clock, locks and activities are all settled before the load at the end,
    /// so the scene starts from the finished state.
    /// </summary>
    public void Apply(bool runActivities)
    {
        // Counted from GameStart and not from the present time, so applying a step twice gives the
        // same hour: Table is always GameStart plus 17 hours.
        if (Hours is { } hours)
            Tutorial.SetTime(PemkoSave.Get.GameStart.AddHours(hours));
        // Written at every step, so a plan that does not ask for a lock lifts the one left by the
        // step before.
        Tutorial.MenuLocked = Tutorial.CarrotsLocked = HudLocked;
        CameraManager.camMode = CameraLocked ? CameraManager.CamMode.Locked : CameraManager.CamMode.Free;
        Before?.Invoke();
        if (Pemko is { } activity)
            BaseGame.SetGenericActivity(activity);
        foreach (var (who, theirs) in Neighbours)
            who.SetActivity(theirs);
        After?.Invoke();
        // With runActivities false the activities are set but nothing is loaded, and the caller
        // has to do it.
        if (Loads && runActivities)
            BaseGame.instance.ForceRunActivity();
    }

    private static StepPlan Cutscene(float hours, int? activity) =>
        new(hours, HudLocked: true, CameraLocked: true, activity, Loads: true);

    /// <summary>The furniture of the dream was never there.</summary>
    private static void EmptyHome()
    {
        // Does nothing if home is no room or has no room record yet.
        if (SLocation.Home.GetSublocation() is not BaseRoomLocation { Save.roomSave: { } record } home)
            return;
        record.furniturePlacements.Clear();
        // Has to follow the clearing, since the record has just changed under the cache.
        home.CacheOccGrids();
    }

    private static void OpenFirstPlaces()
    {
        SLocation.Home.Unlock();
        SLocation.RirasShop.Unlock();
    }

    /// <summary>
    /// Bounty names no activity for Pemko, so this call sets where the step happens. It does not
    /// run the activity, because Apply loads the scene afterwards.
    /// </summary>
    private static void GoToTownHall() =>
        LocationHandler.Instance.GetSublocation(SLocation.TownHall).SetDefaultActivity(runActivity: false);

    private static void SendRirasNote()
    {
        // The list may not exist yet. The step is applied again on a load, so the note is added
        // only if it is not there.
        var messages = CharEnum.Rira.GetNPC()!.Save.messages ??= [];
        if (!messages.Exists(message => message.messageID == RirasNote))
            messages.Add(new NPCMessage.MessageSave { messageID = RirasNote });
    }
}
