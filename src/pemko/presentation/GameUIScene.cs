/// <summary>Builds the interface that every location shares.</summary>
public static class GameUIScene
{
    public static Entity Build()
    {
        var root = new Entity(BaseGame.UISceneName);
        var world = root.AddChild(Canvas.InWorld("World", default, CanvasOrder.World));
        var signposts = world.Child("Scene buttons");
        var backdrop = root.AddChild(Canvas.OnScreen("Backdrop", CanvasOrder.Blur));
        // The clock is built before the blur and on the same canvas, so the blur lies over it.
        var clock = BuildClock(SafeArea(backdrop));
        var blur = BuildBlur(backdrop);
        var bubbles = BubbleUIView.Build(Layer(world, "Bubbles", CanvasOrder.Bubbles));
        var hint = TapIndicatorView.Build(Layer(world, "Hints", CanvasOrder.Hint));

        // From back to front.
        var screen = root.AddChild(Canvas.OnScreen("Screen", CanvasOrder.Screen));
        var gacha = GachaView.Build(screen);
        var phone = PhoneView.Build(screen);
        var bag = InventoryView.Build(screen);
        // Shared by the menu bar, the carrots and the options, which keep to the safe area.
        // Choice, diary and banner go straight on the canvas after it, so they cover it and can
        // use the whole screen.
        var front = SafeArea(screen);
        var menuBar = MenuBarView.Build(front);
        var carrots = CarrotHandlerView.Build(front);
        // The options are given the last button of the menu bar, so the bar has to be built first
        // and that button has to stay last.
        var options = OptionsView.Build(front, menuBar.buttons[^1]);
        var choice = ChoiceView.Build(screen);
        var diary = DiaryView.Build(screen);
        var banner = BlurbView.Build(screen);
        var info = InfoView.Build(root.AddChild(Canvas.OnScreen("Notices", CanvasOrder.Notices, SortLayer.Overlay)));
        options.optionsButton.button.Clicked += options.Toggle;

        // Added last, because it is handed the finished views and FixedText.Under is given the
        // tree as it stands. additivePopups repeats two of the popups: UIController shows and
        // hides these by their index, and leaves them out when it asks whether a popup is open.
        root.Add(new UIController
        {
            // The bag has to see that a piece was picked up before the closing menu bar closes it.
            popups = [bag, carrots, banner, menuBar, bubbles, info, choice, options, hint, gacha, diary, blur],
            additivePopups = [menuBar, carrots],
            strings = FixedText.Under(root),
            blurPopup = blur,
            screenRect = BuildScreenRect(world, blur),
            dialogueUI = root.Add(new DialogueUI { bubbleTemplate = SpeechBubbleView.Template }),
            phone = phone,
            worldCanvas = world.Get<Canvas>()!,
            tileSelector = TileSelectorView.Build(root),
            wallTileSelector = TileSelectorView.Build(root, wall: true),
            clock = clock,
            cropTimerTemplate = new Template<CropTimer>(() => CropTimerView.Build()),
            relicDisplayTemplate = new Template<RelicDisplay>(() => RelicDisplayView.Build()),
            uiSceneButtonTemplate = new Template<UISceneButton>(SceneButtonView.Build),
            uiButtonsTransform = signposts,
        });
        return root;
    }

    /// <summary>A part of the world canvas that takes a turn of its own in the drawing.</summary>
    private static Box Layer(Box world, string name, int order) => world.Child(name).With(new Canvas { Order = order });

    /// <summary>
    /// Returns the inner box, not the canvas, so what is built on it belongs to the area that the
    /// component on the canvas was given. Each call makes another such box.
    /// </summary>
    private static Box SafeArea(Box canvas) =>
        canvas.Add(new UISafeArea { SafeAreaRect = canvas.Child("Safe area").Stretch() }).SafeAreaRect!;

    private static ScreenRect BuildScreenRect(Box world, BlurPopup blur)
    {
        var box = world.Child("Screen rectangle");
        // The box is its own rectTransform and a child of the world canvas, since
        // UIController.WorldCanvasConversion adds its position to turn a screen point into a world
        // point.
        return box.Add(new ScreenRect { rectTransform = box, blur = blur });
    }

    private static BlurPopup BuildBlur(Box parent) => parent.PopupRoot(BlurPopup.HitName).With(new Blur()).Dimmed(0.15f)
        .Add(new BlurPopup { transitionInSpeed = 5, transitionOutSpeed = 5 });

    private static TextReveal BuildClock(Box parent)
    {
        var pill = parent.Child("Clock").Anchored(Anchor.TopRight, new Vector2(-40, -50), new Vector2(250, 96))
            .Card(radius: Panel.Round);
        // Lets taps on the clock through to what lies behind it.
        pill.Get<Panel>()!.Hittable = false;
        var text = pill.Child("Time").Stretch(new Insets(20, 0));
        text.Heading("").Wrap = false;

        // The clock is kept up to date for as long as its reveal plays, so this one never ends and hides nothing.
        return text.Add(new TextReveal { Speed = 0, Loop = true });
    }
}
