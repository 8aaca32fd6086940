/// <summary>
/// The root of the interface: it owns the popups that every place shares, and ticks them and the input.
/// </summary>
public sealed partial class UIController : PopupHandler
{
    /// <summary>As much of a looping reveal as can show without its starting over.</summary>
    private const float FullyRevealed = 0.9999f;

    /// <summary>None until the interface's scene has loaded.</summary>
    public static UIController Instance = null!;

    public required ScreenRect screenRect;
    public required DialogueUI dialogueUI;
    public required Phone phone;

    /// <summary>Stays put in the world, with its origin on the world's.</summary>
    public required Canvas worldCanvas;

    public required TileSelector tileSelector;
    public required TileSelector wallTileSelector;
    public bool Initialized;
    public required TextReveal clock;

    /// <summary>The parts of the HUD.</summary>
    public required AdditivePopup[] additivePopups;

    public required BlurPopup blurPopup;

    /// <summary>For each part of the HUD, whether something wants it hidden in this frame.</summary>
    private bool[] closed = [];

    private DateTime minuteShown;

    public CarrotHandler CarrotHandler => GetPopup<CarrotHandler>()!;
    public InventoryPopup Inventory => GetPopup<InventoryPopup>()!;
    public BlurbPopup Blurb => GetPopup<BlurbPopup>()!;
    public MenuBar MenuBar => GetPopup<MenuBar>()!;
    public BubbleUI BubbleUI => GetPopup<BubbleUI>()!;
    public InfoPopup Info => GetPopup<InfoPopup>()!;
    public ChoicePopup Choice => GetPopup<ChoicePopup>()!;

    private bool PhoneOpen => phone.phoneState != Phone.PhoneState.Closed;

    /// <summary>The objects of every canvas that are under the pointer, from front to back.</summary>
    public static Entity[] GetHoveredUIItems() => [.. UI.HitsAt(Input.Pointer).Select(hit => hit.Entity).Distinct()];

    public void Init()
    {
        if (Initialized)
            return;
        screenRect.Init();
        closed = new bool[additivePopups.Length];
        CarrotHandler.Init();
        TrelvinManager.Init(TrelvinManager.TrelvinInputMode.SIMPLE);
        phone.Init();
        TranslateStaticStrings();
        phone.TranslateStaticStrings();
        Initialized = true;
        CarrotHandler.CloseImmediate();
        MenuBar.CloseImmediate();
    }

    public void UpdateUI()
    {
        Init();
        TrelvinManager.TrelvinUpdate();
        tileSelector.SelectorUpdate();
        wallTileSelector.SelectorUpdate();
        screenRect.UIUpdate();
        phone.PhoneUpdate();
        dialogueUI.DialogueUpdate();
        CheckAdditivePopups();
        HandlerUpdate();
        UpdatePools();
        SceneData.currentScene?.UIUpdate();
    }

    public void OnSceneStart()
    {
        ShowTime();
        clock.Play(from: FullyRevealed);
        GameData.Instance.CheckTime();
    }

    public void OnSceneEnd() { }

    public void UpdateTime()
    {
        if (clock.IsPlaying)
            ShowTime();
    }

    /// <summary>Whether anything is opening or open that takes the player's mind off the world.</summary>
    public bool PopupsOpen()
    {
        foreach (var popup in popups)
            if (popup is not AdditivePopup and { AbsVisible: true, nonInvasive: false })
                return true;
        return PhoneOpen || SceneData.currentScene?.PopupsOpen() == true;
    }

    public bool PopupsActive() =>
        Array.Exists(popups, static popup => popup is not AdditivePopup and { Visible: true });

    /// <summary>A point measured from the middle of the screen, as a point of the world canvas.</summary>
    public Vector2 WorldCanvasConversion(Vector2 canvasPos) => canvasPos + screenRect.rectTransform.AnchoredPosition;

    public Vector2 ScreenPoint(Vector3 position) => CameraManager.Instance.cam.WorldToScreen(position.XY());

    /// <summary>Starts decorating, or ends it.</summary>
    public void EditRoom()
    {
        if (BaseRoom.Editing)
            BaseRoom.EditedRoom?.EndEditing(true);
        else
            BaseRoom.EditCurrentRoom(false);
    }

    public void PromptForItems() { }

    /// <summary>
    /// The screen as the phone leaves it at the first press after its boot: the world blurred, the HUD away and the
    /// phone tilted. Returns what puts it all back.
    /// </summary>
    public Action PhoneLook() => PutBack.All(
    [
        () => blurPopup.ShownAt(1),
        .. additivePopups.Select(static popup => (Func<Action>)(() => popup.ShownAt(0))),
        phone.TiltedLook,
    ]);

    /// <summary>Decides which parts of the HUD show, and whether the world is blurred.</summary>
    public void CheckAdditivePopups()
    {
        var cleared = TransitionPopup.Instance.visibleState != UIPopup.VisibleState.NotVisible
            || BaseRoom.Editing && BaseRoom.SelectedFurniture != null;
        var hideAll = cleared || PhoneOpen;
        Array.Fill(closed, hideAll);
        var blur = hideAll ? !cleared : AskWhatIsOpen();

        for (var i = 0; i < closed.Length; i++)
            additivePopups[i].state = closed[i] ? AdditivePopup.State.Close : AdditivePopup.State.Open;
        blurPopup.state = blur ? AdditivePopup.State.Open : AdditivePopup.State.Close;
    }

    protected override void OnCreate() => Instance = this;

    /// <summary>Sets the flags of <see cref="closed"/>.</summary>
    /// <returns>Whether anything wants the world blurred.</returns>
    private bool AskWhatIsOpen()
    {
        for (var i = 0; i < closed.Length; i++)
            closed[i] = dialogueUI.Busy
                ? dialogueUI.HideAdditive(additivePopups[i])
                : Tutorial.TutorialStep < TutorialSteps.Done && Tutorial.HideAdditive(additivePopups[i]);

        var blur = false;
        foreach (var popup in popups)
        {
            if (popup is not PemkoPopup { visibleState: not UIPopup.VisibleState.NotVisible } dialog)
                continue;
            blur |= dialog.AbsVisible && dialog.BlurBackground;
            for (var i = 0; i < closed.Length; i++)
                closed[i] = closed[i] || dialog.HideAdditive(additivePopups[i]);
        }
        if (SceneData.currentScene is { } scene)
            (closed, blur) = scene.HideAdditive(closed, blur, additivePopups);
        return blur;
    }

    private void ShowTime()
    {
        var now = TrelvinTime.Now;
        var minute = now.AddTicks(-(now.Ticks % TimeSpan.TicksPerMinute));
        if (minute != minuteShown)
            clock.Label.Text = PemkoExtensions.ToSimpleTimeSub(minuteShown = minute);
    }
}
