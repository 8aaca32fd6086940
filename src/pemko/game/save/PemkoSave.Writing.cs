// Requests to write the record are gathered for two frames, so that one action's changes are stored together.
public sealed partial class PemkoSave
{
    private const string RoutineTag = "Save";

    private static bool savingDelay;

    /// <summary>
    /// Asks for the record to be stored soon. The first day ignores this and stores itself step by step.
    /// </summary>
    public static void Save()
    {
        if (Tutorial.TutorialStep < TutorialSteps.Done || savingDelay)
            return;
        savingDelay = true;
        Routines.Start(DelayedSave(), RoutineTag);
    }

    /// <summary>Makes a pending write now, because the frames that it waits for may never come.</summary>
    public static void Flush()
    {
        if (!savingDelay)
            return;
        Routines.Stop(RoutineTag);
        Write();
    }

    private static Steps DelayedSave()
    {
        Log.Trace("delayedSave!");
        if (TrelvinTime.isInitialized)
            Get.LastKnownLegitTime = TrelvinTime.Now;
        yield return Wait.Frame;
        yield return Wait.Frame;
        Write();
    }

    private static void Write()
    {
        savingDelay = false;
        TrelvinSave.SaveGame<PemkoSave>();
    }
}
