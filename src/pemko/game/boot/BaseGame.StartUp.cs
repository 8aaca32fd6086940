// From the logo to the circle that opens on Pemko.
public sealed partial class BaseGame
{
    public const string UISceneName = "GameUI";

    public void StartLoading() => Routines.Start(_LoadSequence());

    public void SetBGM() => Soundtrack.Play(customBGM, dayTrack, nightTrack);

    /// <summary>
    /// Maps progress from 0 to 1 onto the stretch from start to end: _BringToStage passes 0 and
    /// 0.9, so a scene half loaded shows 0.45.
    /// </summary>
    public void SetLoadBarValue(float start, float end, float progress) =>
        loadingBar.loadingSlider.Value = Maths.Lerp(start, end, progress);

    public void RandomLoadingScreen()
    {
        if (LoadingScreenChoice.Random(loadingScreens, genericPalettes) is { } choice)
            SetLoadingScreen(choice);
    }

    public void SetLoadingScreen(LoadingScreen screen) =>
        SetLoadingScreen(LoadingScreenChoice.Of(screen, genericPalettes));

    public void SetLoadingScreen(LoadingScreenChoice choice)
    {
        SetPalette(choice.Palette, Assets.FindSprite("LoadingScreens/" + choice.Screen.texName));
        choice.Screen.onSelected?.Invoke();
    }

    public void SetPalette(ScreenPalette palette, Sprite? texture)
    {
        transitionPopup.Full(palette.backgroundColor, texture, palette.texColor);
        loadingBar.SetPalette(palette);
        logo.Color = palette.accent;
    }

    private Steps _LoadSequence()
    {
        NotificationData.CancelNotifs();
        SetBGM();
        if (firstScreen is { } chosen)
            SetLoadingScreen(chosen);
        else
            RandomLoadingScreen();
        yield return Wait.For(_ShowLogo());

        if (PemkoSave.Get.notificationsStatus == TrelvinSave.NotificationStatus.Accepted)
            NotificationData.Instance.RegisterChannels();
        if (showLetter)
            yield return Wait.For(_ShowLetter());

        ShowLoadingCard();
        yield return 1.5f;
        CheckTime();
        // Not waited for here: _BringToStage lets one load finish before it begins another, and
        // _LoadSceneWithPemko waits for UIController.Instance before using the interface.
        Routines.Start(_LoadScene(UISceneName, false));
        // From here a pause counts as an absence, unless the tutorial is in progress.
        gameInit = true;
        yield return Wait.For(_StartGame());

        loadingBar.Close();
        yield return 0.5f;
        viewer.Close();
        CentreCircleOnPemko();
        yield return 1f;
        // A return begun during start-up waits in _CoverAndSettle for gameStarted, then closes the
        // cover itself after its checks. Opening the circle here would show the world too early.
        if (!returningToGame)
            transitionPopup.Close(TransitionPopup.TransitionMode.Circle, null);
        gameStarted = true;
    }

    private Steps _ShowLogo()
    {
        var pattern = transitionPopup.textureBacking;
        pattern.Color = pattern.Color.WithAlpha(0);
        logoPop.Open();
        // Each step covers a share of what is left, so the alpha only creeps towards 1 and the
        // loop stops at 0.99. At 60 frames a second the share is 1/12, which takes 53 frames.
        while (pattern.Color.A < 0.99f)
        {
            pattern.Color = Color.Lerp(pattern.Color, pattern.Color.WithAlpha(1), Time.Delta * 5);
            yield return Wait.Frame;
        }
        yield return 0.25f;

        if (TrelvinTime.isInitialized)
            PemkoSave.Get.LastKnownLegitTime = TrelvinTime.Now;
        logoDissolve.PlayReversed();
        yield return 1.5f;
        logoPop.Close();
        yield return 1f;
    }

    private Steps _ShowLetter()
    {
        letter.Open();
        yield return 1f;
        yield return Wait.Until(() => Input.Touch is { Phase: TouchPhase.Ended });
        yield return Wait.Frame;
        letter.Close();
        yield return 0.5f;
    }

    /// <summary>Something from the catalogues to look at while the village loads.</summary>
    private void ShowLoadingCard()
    {
        IEnumerable<BaseItem> catalogue = Rng.Value > 0.5f ? ItemData.Instance.items : GameData.Instance.furnitures;
        viewer.View(catalogue.RandomValue(entry => !entry.Locked), 1, true);
        if (viewer.blocker is { } blocker)
            blocker.Interactable = blocker.BlocksHits = false;
        loadingBar.Open();
    }

    private Steps _StartGame()
    {
        // The checks come before the load because the load takes its destination from Pemko's
        // activity. Passing false keeps RunChecks from starting a second load.
        if (!Tutorial.TutorialInProgress)
            RunChecks(false);
        yield return Wait.Frame;
        yield return Wait.For(_LoadSceneWithPemko(false, null));
    }

    /// <summary>
    /// LookAtPemko runs before the projection, so the point is measured with the camera already
    /// moved. Half the screen is taken off to count from its centre: on a screen 1080 wide, x 700
    /// gives 160.
    /// </summary>
    private void CentreCircleOnPemko() =>
        transitionPopup.circle.offset = cameraManager.cam.WorldToScreen(LookAtPemko()) - Screen.Size / 2;
}
