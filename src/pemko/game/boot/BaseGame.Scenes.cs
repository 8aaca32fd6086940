// Loading and unloading scenes, one at a time, behind the cover.
public sealed partial class BaseGame
{
    /// <summary>The scene that was last asked for has arrived on the stage.</summary>
    public static bool sceneLoaded;

    private static Routine? unloadingScene;

    private SceneLoad? loadingScene;
    private bool phoneRehearsed;

    /// <summary>The scene of Pemko's activity is being loaded.</summary>
    public bool loadingPemkoScene { get; private set; }

    /// <summary>Does nothing for a scene that is not loaded.</summary>
    public static Steps _UnloadScene(string sceneName)
    {
        if (SceneData.GetScene(sceneName, false) is not { } scene)
            yield break;
        if (scene is SubsceneData subscene)
            SceneData.GetParent(subscene)?.RemoveSubscene(sceneName);
        for (var i = scene.subScenes.Count - 1; i >= 0; i--)
            yield return Wait.For(_UnloadScene(scene.subScenes[i].sceneName));

        yield return Wait.Until(() => unloadingScene is not { Running: true });
        yield return unloadingScene = Scenes.Unload(sceneName);
    }

    /// <summary>Goes to the scene of Pemko's activity.</summary>
    /// <param name="autoFadeIn">Whether to uncover the screen afterwards; if not, the caller must.</param>
    public void ForceRunActivity(bool autoFadeIn = true, Action? loadedEvent = null) =>
        Routines.Start(_LoadSceneWithPemko(autoFadeIn, loadedEvent));

    /// <param name="getSceneData">Whether it is a location or a subscene, whose own load is to be run too.</param>
    public Steps _LoadScene(string sceneName, bool getSceneData)
    {
        UIController.Instance?.OnSceneEnd();
        sceneLoaded = Scenes.Find(sceneName) != null;
        if (!sceneLoaded)
            yield return Wait.For(_BringToStage(sceneName));
        if (!getSceneData)
            yield break;
        yield return Wait.For(SceneData.GetScene(sceneName, true)!._Load());
        SetLoadBarValue(0, 1, 1);
    }

    public void OnLoadedExtraScene(string sceneName, Entity root) => sceneLoaded = true;

    private Steps _BringToStage(string sceneName)
    {
        const float ShareOfBar = 0.9f;
        yield return Wait.Until(() => loadingScene is not { Done: false });

        // The load that was waited for may have been of this very scene.
        if (Scenes.Find(sceneName) != null)
            yield break;
        var load = loadingScene = Scenes.Load(sceneName);
        while (!load.Done)
        {
            if (!gameStarted)
                SetLoadBarValue(0, ShareOfBar, load.Progress);
            yield return Wait.Frame;
        }
    }

    private Steps _LoadSceneWithPemko(bool autoFadeIn, Action? loadedEvent)
    {
        loadingPemkoScene = true;
        if (!transitionPopup.AbsVisible)
            transitionPopup.FadeToBlack();
        var destination = PemkoSave.Get.activity.SLocation;
        yield return Wait.For(_LoadScene(LocationHandler.Instance.GetSublocation(destination).sceneName, true));
        yield return Wait.Until(() => transitionPopup.Visible);
        CameraManager.cameraLocation = destination;
        yield return Wait.Frame;

        // The place that was left is gone now: the collector and then the allocator give its memory back while no one
        // sees them pause under the cover.
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
        Platform.Device.GiveBackMemory();

        movingLoc = false;
        // Where Pemko has arrived must outlast a restart, and a place that was visited before asks for no write itself.
        PemkoSave.Save();
        foreach (var activity in SceneData.currentScene!.createdActivities.ToArray())
            if (activity.IsAlive() && activity.UseBlackoutRoutine)
                yield return Wait.For(activity._BlackoutCoroutine());
        yield return Wait.Until(() => UIController.Instance != null);
        UIController.Instance.OnSceneStart();
        LookAtPemko();
        if (RehearsePhone())
            yield return Wait.Frame;

        loadingPemkoScene = false;
        if (autoFadeIn && !returningToGame)
            transitionPopup.Close(TransitionPopup.TransitionMode.Fade, null);
        loadedEvent?.Invoke();
    }

    /// <summary>
    /// Under the first cover that has the interface ready, the phone is drawn as it will be at its first press, whose
    /// drawing would otherwise stall a frame in plain view. A display keeps what it learns for the rest of the run.
    /// </summary>
    /// <returns>Whether it is drawn at the end of this frame.</returns>
    private bool RehearsePhone()
    {
        if (phoneRehearsed || UIController.Instance is not { } ui)
            return false;
        phoneRehearsed = true;
        Engine.Current.Rehearse(ui.PhoneLook);
        return true;
    }

    /// <returns>Where Pemko is; the middle of the location if Pemko is not shown.</returns>
    private Vector2 LookAtPemko()
    {
        var target = GetActivity()?.Entity.Position2D ?? SceneData.currentScene!.sublocation.Pivot.XY();
        var camera = cameraManager.cam.Entity;
        camera.Position = camera.Position with { X = target.X };
        cameraManager.BorderCheck();
        return target;
    }
}
