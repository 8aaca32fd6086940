/// <summary>
/// The root of a location's scene. It loads the place in phases, holds its objects and whoever is busy there, and
/// gives them their share of each frame. Coming back to a scene that is still loaded runs the whole load again.
/// </summary>
public partial class SceneData : PopupHandler
{
    /// <summary>The scene on screen and the one before it stay loaded.</summary>
    private const int KeptScenes = 2;

    /// <summary>The scene on screen. There is none only before the first has begun to load.</summary>
    public static SceneData? currentScene;

    /// <summary>Oldest first.</summary>
    public static readonly List<SceneData> loadedScenes = [];

    /// <summary>An object's index is its slot in the stored record, so new ones go at the end.</summary>
    public SceneObject[] sceneObjects = [];

    public CustomBGM[] customBgm = [];
    public BGM? dayTrack;
    public BGM? nightTrack;
    public Canvas? uiCanvas;
    public bool uiFollowCam;
    public List<FurnitureObject> furniture = [];
    public SLocation location;
    public List<SubsceneData> subScenes = [];
    public bool loading;

    /// <summary>Pemko's comes first.</summary>
    public List<ActivityBehaviour> createdActivities = [];

    /// <summary>The canvas whose hits count as touching the interface.</summary>
    public Canvas? raycaster => uiCanvas;

    public string sceneName => Entity.Name;
    public Sublocation sublocation => LocationHandler.Instance.GetSublocation(location);

    /// <summary>The location's record, which is made at the first visit.</summary>
    public SublocationSave Save => sublocation.Save ?? sublocation.CreateSave(this);

    /// <summary>Whether the record's object slots are this scene's.</summary>
    protected virtual bool OwnsRecord => true;

    public static SceneData? GetScene(SLocation loc)
    {
        foreach (var scene in loadedScenes)
            if (scene.location == loc)
                return scene;
        return null;
    }

    /// <param name="absolute">Whether to find a scene that is on the stage but has not begun its load.</param>
    public static SceneData? GetScene(string sceneName, bool absolute) => absolute
        ? GetScene(Scenes.Find(sceneName))
        : loadedScenes.Concat(loadedScenes.SelectMany(scene => scene.subScenes))
            .FirstOrDefault(scene => scene.sceneName == sceneName);

    public static SceneData? GetScene(Entity? root) => root.IfAlive()?.Get<SceneData>();

    public static SceneData? GetParent(SubsceneData subscene) =>
        loadedScenes.Find(scene => scene.subScenes.Contains(subscene));

    public bool CanvasExists() => uiCanvas != null;

    public bool CharacterIsInScene(CharEnum character) =>
        character.GetNPC()?.Save.activity is { IsValid: true } activity && activity.SLocation == location;

    public bool PopupsOpen()
    {
        foreach (var popup in popups)
            if (popup.AbsVisible)
                return true;
        return false;
    }

    /// <summary>Marks the HUD elements that the scene's popups and activities want out of the way.</summary>
    public (bool[] closed, bool blur) HideAdditive(bool[] closed, bool blur, AdditivePopup[] additivePopups)
    {
        foreach (var open in popups)
        {
            if (open is not PemkoPopup { AbsVisible: true } popup)
                continue;
            blur = blur || popup.BlurBackground;
            for (var i = 0; i < additivePopups.Length; i++)
                closed[i] = closed[i] || popup.HideAdditive(additivePopups[i]);
        }
        foreach (var activity in createdActivities)
            for (var i = 0; i < additivePopups.Length && activity.IsAlive(); i++)
                closed[i] = closed[i] || activity.HideAdditive(additivePopups[i]);
        return (closed, blur);
    }

    public void AddSubscene(SubsceneData subscene)
    {
        if (subScenes.Contains(subscene))
            return;
        Log.Info("Adding subscene " + subscene.sceneName + " to " + sceneName);
        subScenes.Add(subscene);
    }

    public void RemoveSubscene(string sceneName)
    {
        if (subScenes.FindLast(subscene => subscene.sceneName == sceneName) is not { } leaving)
            return;
        Routines.Start(leaving.Unload());
        subScenes.Remove(leaving);
    }

    /// <summary>Called once a second while the scene is on screen.</summary>
    public void UpdateTime() { }

    public virtual Steps _Load()
    {
        var previous = currentScene == this ? null : currentScene;
        yield return Wait.For(_LoadBehindCover());
        yield return Wait.For(_LoadActivities());
        yield return Wait.For(_LoadEndPhase());
        if (previous.IsAlive())
            yield return Wait.For(previous.Unload());
        loading = false;
    }

    public virtual Steps _LoadInitialPhase()
    {
        loading = true;
        TranslateStaticStrings();
        yield return Wait.For(SetCurrentScene());
        Rng.Reseed();

        var record = OwnsRecord ? Save : null;
        if (record != null)
            sublocation.ValidateSave(record);
        for (var i = 0; i < sceneObjects.Length; i++)
            sceneObjects[i].Init(this, i);
        for (var i = 0; i < sceneObjects.Length; i++)
            if (record != null && sceneObjects[i].hasSave)
                sceneObjects[i].Load(record.GetSlot(i));
        LoadBGM();
    }

    public virtual Steps SetCurrentScene()
    {
        currentScene = this;
        loadedScenes.RemoveAll(scene => scene.sceneName == sceneName);
        loadedScenes.Add(this);
        UIController.Instance?.MenuBar.OnLoadScene();
        while (loadedScenes.Count > KeptScenes)
        {
            var old = loadedScenes[^(KeptScenes + 1)];
            yield return Wait.For(BaseGame._UnloadScene(old.sceneName));
            loadedScenes.Remove(old);
        }
    }

    public virtual Steps _LoadEndPhase()
    {
        foreach (var subscene in subScenes.ToArray())
            yield return Wait.For(subscene._Load());
        foreach (var thing in sceneObjects)
        {
            thing.ObjectStart(this);
            if (thing.useRoutine)
                yield return Wait.For(thing.ObjectRoutine());
        }
        Rng.Reseed();
    }

    /// <summary>Ends the visit. The scene stays loaded, and its record is stored with the next save.</summary>
    public virtual Steps Unload()
    {
        UIController.Instance?.OnSceneEnd();
        yield return Wait.For(_UnloadActivities());
        SaveSceneObjects();
        foreach (var subscene in subScenes.ToArray())
            yield return Wait.For(subscene.Unload());
    }

    public virtual void SaveScene()
    {
        if (OwnsRecord)
            sublocation.SaveScene(this);
        SaveSceneObjects();
    }

    public virtual void SaveSceneObjects()
    {
        if (location.GetSublocation() is not { } place)
            Log.Warning("sublocation null???");
        else if (place.Save is not { } record)
            Log.Warning("sublocation save null???");
        else if (OwnsRecord)
            record.SaveSceneObjects(this);
    }

    public void SaveSceneObject(SceneObject sceneObject)
    {
        for (var i = 0; i < sceneObjects.Length; i++)
            if (sceneObjects[i] == sceneObject)
                Save.SetSlot(i, sceneObject.Save);
    }

    public virtual void LoadBGM()
    {
        if (PemkoSave.Get.activity.Reference?.OverrideBGM() != true)
            Soundtrack.Play(customBgm, dayTrack, nightTrack);
    }

    public virtual void UIUpdate()
    {
        if (uiCanvas != null && uiFollowCam)
            uiCanvas.Entity.Position = CameraManager.Instance.cam.Entity.Position + 10 * Vector3.UnitZ;
        HandlerUpdate();

        // By index: any of these calls may start a load that changes the lists.
        for (var i = 0; i < subScenes.Count; i++)
            subScenes[i].UIUpdate();
        for (var i = 0; i < createdActivities.Count; i++)
            createdActivities[i].IfAlive()?.UpdateActivity();
        for (var i = 0; i < sceneObjects.Length && !loading; i++)
            sceneObjects[i].ObjectUpdate();
    }

    /// <summary>The initial phase, and then the wait for the cover: nobody appears while the player can see.</summary>
    protected Steps _LoadBehindCover()
    {
        _ = Save;
        yield return Wait.For(_LoadInitialPhase());
        yield return Wait.Until(() => TransitionPopup.Instance.Visible);
    }
}
