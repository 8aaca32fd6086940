/// <summary>The row of round buttons along the bottom of the screen.</summary>
public sealed class MenuBar : AdditivePopup
{
    private const float PressableFrom = 0.99f;

    public required MenuButton[] buttons;

    public BagButton? bagButton => buttons is [BagButton bag, ..] ? bag : null;

    public override Vector2 SlideOffset => SlideDirection * (Box.Height + UISafeArea.BottomOffset);

    public override bool CustomBehaviour =>
        bagButton is { animatingItems: true } || UIController.Instance.dialogueUI.ShowMenuBar;

    public override void Open()
    {
        InitButtons();
        base.Open();
    }

    /// <summary>Closes what was opened from it too, but not a bag that is waiting for the player to pick.</summary>
    public override void Close()
    {
        base.Close();
        if (UIController.Instance.Inventory is { prompting: false } bag)
            bag.SafeClose();
        UIController.Instance.GetPopup<OptionsPopup>()?.SafeClose();
    }

    /// <summary>
    /// A conversation shows the bar to teach a button, so the buttons that the lesson has turned on take the click
    /// that also closes the bubble. Items flying into the bag still keep it from being pressed.
    /// </summary>
    public override void CustomLoop()
    {
        base.CustomLoop();
        if (visibleState == VisibleState.Visible && bagButton is not { animatingItems: true })
            SetInput(Group, true);
    }

    public override void OpenAnim(float progress)
    {
        Group?.Alpha = 1;
        if (progress < PressableFrom)
            SetInput(Group, false);
        if (FadeTransitionExists)
            SlideInLogic(progress);
    }

    public override void CloseAnim(float progress)
    {
        if (progress <= 0)
            Group?.Alpha = 0;
        if (FadeTransitionExists)
            SlideOutLogic(progress);
    }

    public override void UIUpdate()
    {
        base.UIUpdate();
        foreach (var button in buttons)
            button.ButtonUpdate();
    }

    public void OnLoadScene() => InitButtons();

    public void OnButtonPress() => PemkoExtensions.Vibrate(Haptic.Selection);

    public void SetAllInteractable(bool interactable)
    {
        foreach (var button in buttons)
            button.button.Interactable = interactable;
    }

    private void InitButtons()
    {
        foreach (var button in buttons)
            button.Init();
    }
}
