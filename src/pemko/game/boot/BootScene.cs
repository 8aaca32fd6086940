/// <summary>
/// Builds what is on the stage from the first frame to the last: the camera, the cover and the start-up screens.
/// </summary>
public static class BootScene
{
    /// <summary>Above everything in the interface scene.</summary>
    private const int CanvasOrder = 1000;

    private const string BootFile = "boot.yaml";

    /// <summary>Reads only the loading screens, and chooses the one to open with.</summary>
    public static LoadingScreenChoice? ChooseFirstScreen(DataReader reader)
    {
        // Null when no screen is viable; _LoadSequence then draws again through
        // RandomLoadingScreen. Build reads the file afresh, so the shuffle done by Random here
        // does not touch the arrays that BaseGame holds.
        var boot = reader.File(BootFile);
        var screens = reader.Read<LoadingScreen[]>(boot["loadingScreens"]);
        return LoadingScreenChoice.Random(screens, reader.Read<ScreenPalette[]>(boot["genericPalettes"]));
    }

    public static Entity Build(DataReader reader, LoadingScreenChoice? firstScreen)
    {
        var shared = BuildShared("Boot");
        var screen = shared.Screen;
        var logoPop = screen.Child("Logo popup").Stretch();
        var logo = logoPop.Child("Logo").Centered(760, 320).At(0, 80);
        var boot = reader.File(BootFile);
        // The logo sits under two faders, its own for LogoDissolve and one on the popup around it.
        // Both start at zero, so opening the popup shows nothing until PlayReversed raises the
        // inner one.
        var game = new BaseGame
        {
            cameraManager = shared.Camera,
            transitionPopup = shared.Cover,
            viewer = shared.Viewer,
            fullScreenText = shared.Text,
            logo = logo.Add(new Image(Assets.Sprite("ui/logo-plain")) { Hittable = false }),
            logoDissolve = logo.Add(new LogoDissolve { fader = logo.Add(new Fader()) }),
            logoPop = logoPop.Add(
                new UIPopup { group = Unseen(logoPop), transitionInSpeed = 2, transitionOutSpeed = 2 }),
            letter = BuildLetter(screen, reader.Read<Letter>(boot["letter"])),
            loadingBar = LoadingBarView.Build(screen),
            loading = LoadingView.Build(screen),
            firstScreen = firstScreen,
        };
        // Fields not set above, such as the palettes and tracks, can come from the boot file, and
        // are filled in before the game joins the root. The letter entry is left out because it
        // holds words, already used by BuildLetter, while the field of that name is a popup.
        shared.Root.Add(reader.Populate(game, boot.Without("letter")));
        return shared.Root;
    }

    /// <summary>What the game and the developers' scenes both need in order to show a location.</summary>
    public static Shared BuildShared(string name)
    {
        var root = new Entity(name);
        var camera = CameraView.Build();
        root.AddChild(camera.Entity);
        root.Add(new AudioManager());
        var screen = root.AddChild(Canvas.OnScreen("Boot UI", CanvasOrder, SortLayer.Overlay));
        var cover = TransitionView.Build(screen);
        var shared = new Shared(
            root, screen, camera, cover, FullScreenTextView.Build(screen), ViewerView.Build(screen));
        // Built on the same canvas but not handed back in Shared, so callers get no reference to
        // it from here.
        AdView.Build(screen);
        return shared;
    }

    /// <summary>
    /// Starts a popup invisible and lets touches through to what lies beneath it.
    /// </summary>
    private static Fader Unseen(Box box) => box.Add(new Fader { Alpha = 0, BlocksHits = false });

    private static UIPopup BuildLetter(Box screen, Letter words)
    {
        var popup = screen.Child("Letter").Stretch();
        var sheet = popup.Child("Sheet").Centered(780, 0).At(0, 60).Fit()
            .Column(spacing: 36, padding: new Insets(76, 130, 76, 90), fill: true)
            .With(new Image(Assets.Sprite("ui/letter")));
        sheet.Rotation = -1.5f;
        // The sheet is a column, so the order of these calls is the order in which the texts are
        // laid out.
        Write(sheet.Child("Greeting"), words.greeting, 52, TextAlign.Left);
        Write(sheet.Child("Body"), words.body, 40, TextAlign.Left);
        Write(sheet.Child("Signature"), words.signature, 40, TextAlign.Right);

        // A child of the popup and not of the sheet, so it stays level while the sheet is tilted,
        // and keeps its place at the bottom however long the letter is.
        var hint = popup.Child("Hint").Anchored(Anchor.Bottom, new Vector2(0, 150), new Vector2(560, 96))
            .With(new Panel { Color = Palette.Cream, Radius = Panel.Round });
        // The panel has a fixed size, and an inset of 12 leaves 536 by 72 for the words, so a long
        // translation may shrink from 38 down to 24.
        Write(hint.Child("Text").Stretch(12), words.hint, 38, TextAlign.Center).MinFontSize = 24;
        // _ShowLetter waits 1 second after opening and 0.5 after closing, so a change to these
        // speeds has to be weighed against those waits.
        return popup.Add(new UIPopup
        {
            group = Unseen(popup),
            transitionInSpeed = 2,
            transitionOutSpeed = 2.5f,
            slideTransition = UIPopup.SlideTransition.SlideUp,
            transitionDistance = 120,
        });
    }

    /// <summary>
    /// Returns the label so that a caller can adjust it further, as the hint does with its smallest
    /// font size.
    /// </summary>
    private static Label Write(Box box, StringT text, float size, TextAlign align) =>
        box.Add(new Label { FontSize = size, Color = Palette.Ink, Align = align }).Saying(text);

    /// <summary>The parts of <see cref="BuildShared"/>. Whoever uses them ticks them.</summary>
    public sealed record Shared(
        Entity Root, Box Screen, CameraManager Camera, TransitionPopup Cover, FullScreenText Text, Viewer Viewer);

    /// <summary>The invitation that begins a new game.</summary>
    private sealed class Letter
    {
        public required StringT greeting = null!;
        public required StringT body = null!;
        public required StringT signature = null!;
        public required StringT hint = null!;
    }
}
