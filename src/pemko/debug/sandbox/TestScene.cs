/// <summary>
/// The sandbox: one location and the HUD without the game around them, on a fresh record and with relaxed rules.
/// </summary>
public sealed partial class TestScene : Component
{
    public const string FpsFormat = "{0} FPS";

    private const int FramesPerSecond = 60;

    /// <summary>The part of the day whose colours hold while it loads; then the clock's take over.</summary>
    private const int Daylight = 2;

    /// <summary>The sandbox is running, and stays so until the program ends.</summary>
    public static bool Initialized;

    public static TestScene Instance = null!;
    public static bool UILoaded;

    /// <summary>The location and the HUD are ready.</summary>
    public static bool Loaded;

    public required SLocation location;
    public required TransitionPopup transitionPopup;
    public required CameraManager cameraManager;
    public required Viewer viewer;
    public required TestOptions options;
    public required Label fpsCounter;

    /// <summary>Says what went wrong with the file of snapshots; out of sight while nothing has.</summary>
    public required Label fileNote;

    public ActivityData activityData = ActivityData.Instance;
    public AudioData audioData = AudioData.Instance;
    public LocationHandler locationHandler = LocationHandler.Instance;
    public ItemData itemData = ItemData.Instance;
    public GameData gameData = GameData.Instance;
    public GachaData gachaData = GachaData.Instance;

    // A designer's notes, which no rule reads.
    public WallDecor? attachedWallDecor;
    public GridType viableSurfaces;
    public Sprite[] tileSprites = [];

    public float timer;

    /// <summary>For how many seconds one frame rate is shown.</summary>
    public float refresh = 0.5f;

    public float avgFramerate;
    public TestSave testSave = new();
    public BaseRoomLocation? room;

    public static string SavePath => Platform.Files.Folder + "/testSave.json";

    public static PemkoSave? Save => Loaded ? PemkoSave.Get : null;

    public static Vector2 TapOffset => TrelvinManager.tapOffset.XY();

    /// <summary>Runs something that changes the scene, with the cover on and one at a time.</summary>
    public Steps _BehindCover(Steps change)
    {
        if (!Loaded)
            yield break;
        Loaded = false;
        transitionPopup.Blackout();
        yield return Wait.For(change);
        transitionPopup.Close(TransitionPopup.TransitionMode.Fade);
        Loaded = true;
    }

    /// <summary>Writes the snapshots to their file, or says why it cannot.</summary>
    public void WriteSnapshots()
    {
        try
        {
            testSave.SaveToFile();
        }
        catch (IOException fault)
        {
            Note($"The snapshots could not be written: {fault.Message}");
        }
    }

    public void OnLoadedExtraScene(string scene, Entity root) => UILoaded |= scene == BaseGame.UISceneName;

    protected override void OnStart()
    {
        (Initialized, Loaded, Instance) = (true, false, this);
        TrelvinSave.NewSave<PemkoSave>();
        testSave = ReadSnapshots();
        ActivityData.Instance = activityData;
        Scenes.Loaded += OnLoadedExtraScene;
        Engine.Current.FramesPerSecond = FramesPerSecond;

        (Viewer.Instance, TransitionPopup.Instance, CameraManager.Instance) = (viewer, transitionPopup, cameraManager);
        transitionPopup.Blackout();
        CameraManager.cameraLocation = location;
        gameData.colorTime[Daylight].Set();
        Routines.Start(_LoadUI());
    }

    protected override void OnUpdate()
    {
        transitionPopup.UIUpdate();
        cameraManager.CameraUpdate();
        AudioManager.instance.AudioUpdate();
        viewer.UIUpdate();
        options.UIUpdate();
        if (Loaded)
        {
            UIController.Instance.UpdateUI();
            ReadKeys();
        }

        CountFrames();
    }

    private Steps _LoadUI()
    {
        Scenes.Load(BaseGame.UISceneName);
        yield return Wait.Until(() => UILoaded);
        gameData.colorTime[Daylight].Set();
        UIController.Instance.Init();
        var place = locationHandler.GetSublocation(location);
        yield return Scenes.Load(place.sceneName).Routine;

        activityData.SetPemkoActivity(location);
        yield return Wait.For(SceneData.GetScene(place.sceneName, true)!._Load());
        UIController.Instance.OnSceneStart();
        transitionPopup.Close(TransitionPopup.TransitionMode.Circle);
        room = place as BaseRoomLocation;
        Loaded = true;
    }

    /// <summary>The snapshots in the file; none, after saying so, when it cannot be read.</summary>
    private TestSave ReadSnapshots()
    {
        try
        {
            if (Platform.Files.Exists(SavePath) && Json.Read<TestSave>(Platform.Files.ReadText(SavePath)) is { } read)
            {
                read.roomSaves.RemoveAll(snapshot => snapshot == null);
                return read;
            }
        }
        catch (Exception fault) when (fault is UnreadableJsonException or IOException)
        {
            Note($"{SavePath} could not be read, so there are no snapshots: {fault.Message}");
        }
        return new TestSave();
    }

    private void Note(string text)
    {
        Log.Warning(text);
        fileNote.Text = text;
        fileNote.Entity.Active = true;
    }

    private void ReadKeys()
    {
        if (Input.Pressed(Key.X))
            EndAllActivities();
        if (Input.Pressed(Key.Z))
            TestNPCs();
        if (Input.Held(Key.H))
            (SceneData.currentScene as BaseRoom)?.SortSprites(true);
    }

    private void CountFrames()
    {
        timer = timer > 0 ? timer - Time.SmoothDelta : refresh;
        if (timer <= 0)
            avgFramerate = (int)(1 / Time.SmoothDelta);
        fpsCounter.SetNumber((int)avgFramerate, FpsFormat);
    }
}
