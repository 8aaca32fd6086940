// What happens when the player goes away and comes back.
public sealed partial class BaseGame
{
    /// <summary>After longer than this, the village has moved on.</summary>
    private static readonly TimeSpan ShortAbsence = TimeSpan.FromMinutes(5);

    private DateTime timeLeft;

    /// <summary>Comes back once the time server has answered, or failed to.</summary>
    private Routine? awaitingTime;

    /// <summary>The return is under way, and it is for the return to uncover the screen.</summary>
    public bool returningToGame { get; private set; }

    private static bool AbsenceCounts => gameInit && !Tutorial.TutorialInProgress;

    public void LeaveGame()
    {
        timeLeft = TrelvinTime.Now;
        NotificationData.Instance.LeftGame();
    }

    /// <summary>The time is asked for in the background, so that the window goes on drawing while it comes.</summary>
    public void ReturnToGame()
    {
        TrelvinTime.Ask();
        NotificationData.Instance.ReturnToGame();
        if (TrelvinTime.Asking)
            awaitingTime = Routines.Start(_ReturnOnceTheTimeIsKnown());
        else
            ReturnAtTheKnownTime();
    }

    protected override void OnPause()
    {
        PemkoSave.Flush();

        // A return that was still waiting for the time has not happened: the absence goes on from where it began.
        var stillAway = awaitingTime is { Running: true };
        awaitingTime?.Stop();
        var leftAt = timeLeft;

        // Frames go on in a window without focus, so the start-up or the first day may be over by the return.
        timeLeft = TrelvinTime.CurrentTime();
        if (AbsenceCounts)
            LeaveGame();
        if (stillAway)
            timeLeft = leftAt;
    }

    protected override void OnResume()
    {
        if (AbsenceCounts)
            ReturnToGame();
    }

    protected override void OnQuit() => PemkoSave.Flush();

    private Steps _ReturnOnceTheTimeIsKnown()
    {
        yield return Wait.Until(() => !TrelvinTime.Asking);
        ReturnAtTheKnownTime();
    }

    private void ReturnAtTheKnownTime()
    {
        CheckTime();
        if (TrelvinTime.Now - timeLeft > ShortAbsence && !returningToGame)
            Routines.Start(_ReturnToGame());
    }

    private Steps _ReturnToGame()
    {
        returningToGame = true;
        Log.Info("returning to game!");
        var duringStartUp = !gameStarted;
        yield return Wait.For(_CoverAndSettle());

        var wasDecorating = BaseRoom.Editing;
        CloseEverything();
        if (RunChecks(false))
        {
            Log.Info("loading new pemko scene!");
            yield return Wait.For(_LoadSceneWithPemko(false, null));
            Log.Info("finished loading new pemko scene!");
        }
        else if (wasDecorating)
        {
            yield return Wait.For(SceneData.currentScene!._LoadActivities());
        }

        if (duringStartUp)
            CentreCircleOnPemko();
        else
            Log.Info("fading out!");
        transitionPopup.Close(
            duringStartUp ? TransitionPopup.TransitionMode.Circle : TransitionPopup.TransitionMode.Fade, null);
        returningToGame = false;
    }

    /// <summary>Hides the world and lets whatever is loading finish.</summary>
    private Steps _CoverAndSettle()
    {
        if (gameStarted)
        {
            transitionPopup.Blackout();
        }
        else
        {
            Log.Info("returning while in loading screen!");
            yield return Wait.Until(() => gameStarted);
        }
        if (!loadingPemkoScene)
            yield break;
        Log.Info("returning while loading scene!");
        yield return Wait.Until(() => !loadingPemkoScene);
        Log.Info("pemko scene loaded!");
    }

    private void CloseEverything()
    {
        var ui = UIController.Instance;
        BaseRoom.Editing = false;
        BaseRoom.SelectedFurniture = null;
        if (ui.phone.phoneState != Phone.PhoneState.Closed)
            ui.phone.Close();
        ui.Blurb.CloseImmediate();
        DialogueUI.Instance.KillConvo();
        ui.GetPopup<GachaPopup>()!.CloseImmediate();
        viewer.CloseImmediate();

        // What the ring was opened on may be gone by the time that the screen opens.
        if (ui.BubbleUI.AbsVisible)
            ui.BubbleUI.Close();

        // Ending a conversation hands the world back to the player, who cannot see it yet.
        TrelvinManager.disabled = true;
    }
}
