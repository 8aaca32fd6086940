/// <summary>Starts the game and drives every frame of it.</summary>
public sealed partial class BaseGame : Component
{
    private const int FramesPerSecond = 60;

    public static BaseGame instance = null!;

    /// <summary>A travel has been asked for and its scene has not yet loaded.</summary>
    public static bool movingLoc;

    /// <summary>The start-up has come far enough for leaving and returning to count.</summary>
    public static bool gameInit;

    public required LoadingPopup loading;
    public required LoadingBar loadingBar;
    public required TransitionPopup transitionPopup;
    public required FullScreenText fullScreenText;
    public required UIPopup logoPop;
    public required Image logo;
    public required LogoDissolve logoDissolve;
    public required Viewer viewer;
    public required CameraManager cameraManager;
    public required UIPopup letter;
    public CustomBGM[] customBGM = [];
    public BGM? dayTrack;
    public BGM? nightTrack;
    public LoadingScreen[] loadingScreens = [];
    public ScreenPalette[] genericPalettes = [];

    /// <summary>The loading screen chosen before the data was read, so that a window could show its colour.</summary>
    public LoadingScreenChoice? firstScreen;

    // An editor's notes, which no rule reads.
    public TimedObject[] timedObjects = [];
    public object[] dataAssets = [];
    public bool skipTutorial;

    /// <summary>The start-up is over and the world has been uncovered.</summary>
    public bool gameStarted;

    /// <summary>This is a new game, so the letter that invites Pemko to the village is shown.</summary>
    public bool showLetter;

    private readonly SavingTrouble savingTrouble = new();
    private float frameTimer;

    /// <summary>Version a.b.c as one number that grows with each release.</summary>
    public static int VersionNum
    {
        get
        {
            var version = Version.Parse(Platform.Device.Version);
            return version.Major * 10000 + version.Minor * 100 + version.Build;
        }
    }

    public static bool HapticsEnabled => Platform.Device.SupportsHaptics && PemkoSave.Get.hapticsEnabled;

    public static Rarity GetRarity()
    {
        var roll = Rng.Range(0f, 100f);
        Log.Trace($"{roll}");
        return roll switch
        {
            < 1 => Rarity.Legendary,
            < 5 => Rarity.Epic,
            < 12 => Rarity.Rare,
            _ => Rarity.Common,
        };
    }

    /// <summary>Pemko, as shown in the scene on screen.</summary>
    public ActivityBehaviour? GetActivity() => SceneData.currentScene?.createdActivities.FirstOrDefault().IfAlive();

    public void CheckTime() => GameData.Instance.CheckTime();

    /// <summary>Replaces the activities that have ended.</summary>
    /// <param name="autoRun">Whether to go to Pemko's new activity, if there is one.</param>
    /// <returns>Whether Pemko's had ended.</returns>
    public bool RunChecks(bool autoRun)
    {
        var replaced = ActivityTurnover.ReplacePemkosIfOver();
        foreach (var npc in ActivityData.Instance.npcs)
            if (!npc.locked && !npc.IsInAnotherActivity())
                ActivityTurnover.ReplaceIfOver(npc);
        PemkoSave.Save();
        if (replaced && autoRun)
            ForceRunActivity();
        return replaced;
    }

    /// <summary>Gives Pemko that activity without turning anybody out and without loading its scene.</summary>
    public static bool SetGenericActivity(int num)
    {
        var record = PemkoSave.Get.activity = new ActivitySave(ActivityData.Instance.activities[num], false, false);
        if (record.IsValid)
            record.Confirm();
        return record.IsValid;
    }

    protected override void OnCreate()
    {
        instance = this;
        Engine.Current.FramesPerSecond = FramesPerSecond;
        Scenes.Loaded += OnLoadedExtraScene;
        TrelvinTime.PingChina();
        TrelvinTime.Init();
        if (TrelvinSave.LoadFromJSON<PemkoSave>())
            return;
        TrelvinSave.NewSave<PemkoSave>();
        showLetter = true;
    }

    protected override void OnStart()
    {
        CameraManager.Instance = cameraManager;
        StartLoading();
    }

    protected override void OnUpdate()
    {
        transitionPopup.UIUpdate();
        fullScreenText.UIUpdate();
        cameraManager.CameraUpdate();
        AudioManager.instance.AudioUpdate();
        viewer.UIUpdate();
        loading.UIUpdate();
        TrelvinTime.UpdateCache();

        if (showLetter)
            letter.UIUpdate();
        if (!gameStarted)
        {
            logoPop.UIUpdate();
            loading.UIUpdate();
            loadingBar.UIUpdate();
        }

        frameTimer += Time.Delta;
        if (frameTimer >= 1)
        {
            frameTimer -= 1;
            UpdateTime();
        }
        UIController.Instance?.UpdateUI();
        if (gameStarted)
            savingTrouble.TroubleUpdate();
    }

    private void UpdateTime()
    {
        if (gameStarted)
        {
            SceneData.currentScene?.UpdateTime();
            if (!Tutorial.TutorialInProgress)
                CheckTime();
        }
        UIController.Instance?.UpdateTime();
    }
}
