/// <summary>
/// The first day: a machine of steps on a clock that stands still in between. The component has no state; it is there
/// so that conversations can call on the machine.
/// </summary>
public sealed partial class Tutorial : Component
{
    private const int FastCarrots = 1000;
    private const string AnalyticsID = "Tutorial";

    /// <summary>What is on the map by the end of the day.</summary>
    public static readonly SLocation[] PlacesOpened =
        [SLocation.Home, SLocation.RirasShop, SLocation.Pier, SLocation.TownHall];

    /// <summary>The player would rather get on: the dream leads straight to the farm.</summary>
    public static bool fastTutorial;

    public static int TutorialStep;
    public static bool MenuLocked;
    public static bool CarrotsLocked;

    /// <summary>Step 0, before the first has been applied, counts; a negative one does not.</summary>
    public static bool TutorialInProgress => TutorialStep is >= 0 and < TutorialSteps.Done;

    public static void StartTutorial()
    {
        SetLocks(true);
        SetTutorialStepStatic(TutorialSteps.Train, true);
    }

    /// <summary>The record is written before the step takes effect, and a load applies the step again.</summary>
    /// <param name="runActivities">Whether a step that moves Pemko loads the scene; if not, the caller must.</param>
    public static void SetTutorialStepStatic(int step, bool runActivities)
    {
        TutorialStep = step;
        CameraManager.camMode = CameraManager.CamMode.Locked;
        if (step == TutorialSteps.Done)
        {
            Finish(runActivities);
            return;
        }

        if (step == TutorialSteps.Train)
        {
            Platform.Analytics.Send("tutorial_start", ("tutorial_id", AnalyticsID));
            SetLocks(true);
            return;
        }

        Platform.Analytics.Send("tutorial_step", ("step_index", step), ("tutorial_id", AnalyticsID));
        if (step == TutorialSteps.Dream && fastTutorial)
        {
            PemkoSave.Get.carrots += FastCarrots;
            step = TutorialStep = TutorialSteps.Farming;
        }

        // These follow from what the step before them did, so a restart goes back to that one.
        if (step is not (TutorialSteps.WakingUp or TutorialSteps.Station or TutorialSteps.Decorating))
            Write(step);
        StepPlan.For(step).Apply(runActivities);
    }

    public static void SetTime(DateTime time) => TrelvinTime.SetSimulatedTime(time);

    public static bool HideAdditive(AdditivePopup popup) =>
        !TestScene.Initialized && ((popup is MenuBar && MenuLocked) || (popup is CarrotHandler && CarrotsLocked));

    /// <summary>Gives the player the HUD and the camera.</summary>
    public static void Unlock()
    {
        SetLocks(false);
        CameraManager.camMode = CameraManager.CamMode.Free;
    }

    /// <summary>Makes a fresh record look as if the first day had ended that morning.</summary>
    public static void Skip()
    {
        PemkoSave.Get.tutorialStep = TutorialStep = TutorialSteps.Done;
        Unlock();
        foreach (var place in PlacesOpened)
            place.Unlock();
        PemkoSave.Get.GameStart = TrelvinTime.Now.Date.AddHours(TrelvinTime.DayStartHour);
    }

    public static void EndTutorial() => Platform.Analytics.Send("tutorial_complete");

    public static bool SaveTutorial() => true;

    public void SetTutorialStep(int step) => SetTutorialStepStatic(step, true);

    public Steps IncreaseTutorialStep(Dialogue speaker)
    {
        SetTutorialStep(TutorialStep + 1);
        yield return Wait.Frame;
    }

    public void Fast() => fastTutorial = true;

    private static void SetLocks(bool locked) => MenuLocked = CarrotsLocked = locked;

    private static void Write(int step)
    {
        PemkoSave.Get.tutorialStep = step;
        TrelvinSave.SaveGame<PemkoSave>();
    }

    /// <summary>The real clock takes over, and the days are counted from now.</summary>
    private static void Finish(bool runActivities)
    {
        EndTutorial();
        Unlock();
        TrelvinTime.simulatedTime = false;
        PemkoSave.Get.GameStart = TrelvinTime.Now;
        PemkoSave.Get.punchcard.weekStartOA = TrelvinTime.Day;
        foreach (var character in new[] { CharEnum.Pemko, CharEnum.Rira, CharEnum.Pipi, CharEnum.Vuriz })
            character.SetActivity();
        if (runActivities)
            BaseGame.instance.ForceRunActivity();
        Write(TutorialSteps.Done);
    }
}
