/// <summary>Builds the phone: its body, boot screen, status bar and home screen.</summary>
public static class PhoneView
{
    private const float StatusHeight = 80;
    private const float ScreenRadius = PhoneParts.BarHeight / 2;

    /// <summary>Leaves backdrop below the phone, where the first day points in order to have it put away.</summary>
    private const float LargestScale = 1.02f;

    private const int GridColumns = 3;
    private const float StowedY = -1900;
    private static readonly Vector2 BodySize = new(815, 1540);
    /// <summary>
    /// Comes to 715 by 1305: the window of an app with the status bar's 80 above it.
    /// </summary>
    private static readonly Vector2 ScreenSize = PhoneApp.WindowSize + new Vector2(0, StatusHeight);

    /// <summary>As large as the window allows while leaving some backdrop to tap.</summary>
    public static float ScaleToFit => Math.Min(LargestScale, (Screen.Width - 24) / BodySize.X);

    /// <summary>
    /// Counts from 0, row by row from the top left, with the middle column at x = 0. Place 4 is
    /// column 1 and, as 4 / 3 is 1 in whole numbers, row 1, so it lies at (0, 54).
    /// </summary>
    public static Vector2 GridPlace(int place) => new((place % GridColumns - 1) * 226, 410 - place / GridColumns * 356);

    public static Phone Build(Box parent)
    {
        var root = parent.Child("Phone Stand").Stretch();
        var body = root.Child("Phone Body").Sized(BodySize.X, BodySize.Y).At(0, StowedY).Hidden();
        var skin =
            body.Add(new Image { Fit = ImageFit.Stretch, Shadow = Style.Drop, ShadowOffset = new Vector2(10, -20) });
        body.Child("Trim").Stretch().Art("phone/trim");

        var glass = body.Child("Glass").Sized(ScreenSize.X, ScreenSize.Y)
            .With(new Panel { Color = Palette.Dusk.Darker(0.55f), Radius = ScreenRadius }).Clipped();
        // The boot screen is built first and so lies behind the home screen, which shows only
        // inside the circle that masks it. The size of that circle thus decides how much of the
        // boot screen is covered.
        var (loading, greeting) = BuildBootScreen(glass);
        var home = glass.Child("Home Screen").Stretch();
        var circle = home.Add(new UICircle { Hittable = false });
        home.Add(new Mask { Shape = circle, ShowShape = false });
        var background = home.Child("Background").Stretch().Add(new Panel());
        var pattern = home.Child("Pattern").Stretch().Add(new FixTileRawImage { Hittable = false });
        var apps = AppGridView.Build(home.Child("Apps").Anchored(Anchor.Bottom, default, PhoneApp.WindowSize));

        var status = home.Child("Status Bar").Docked(Edge.Top, StatusHeight)
            .With(new Fader { Alpha = 0 }).With(new Panel { Color = Palette.Cream });
        var statusBar = status.Add(new UIPopup { transitionInSpeed = 4 });
        var battery = status.Child("Battery").Anchored(Anchor.Right, new Vector2(-40, 0), new Vector2(72, 40));
        battery.Art("phone/battery", Palette.Ink);

        // The body's Animator sits on the root, as its motions switch the body itself on and off.
        // The popups are gathered from the finished apps, so one that is added to an app after
        // this is not in the list.
        return root.Add(new Phone
        {
            body = skin,
            phoneBG = background,
            phoneBGPattern = pattern,
            circle = circle,
            rizovuDE = greeting,
            loading = loading,
            phoneAnim = root.Add(BodyMotions(body)),
            statusBar = statusBar,
            clock = status.Child("Phone Clock").Stretch(new Insets(44, 0, 300, 0))
                .Text(size: 40, align: TextAlign.Left),
            batteryFill = battery.Child("Charge").Stretch(new Insets(9, 10, 17, 10))
                .Add(new Panel { Color = Palette.Pine, Radius = 4 }),
            internetSymbols = [.. Assets.Frames("phone/network").Select(KeptReady)],
            internetImage = status.Child("Network").Anchored(Anchor.Right, new Vector2(-128, 0), new Vector2(52))
                .Picture(null, Palette.Ink),
            apps = apps,
            popups = [statusBar, .. apps.SelectMany(icon => icon.app.Entity.GetAll<UIPopup>())],
        });
    }

    /// <summary>A picture that the phone puts on while it opens, in plain view, and so must not wait for.</summary>
    private static Sprite KeptReady(Sprite sprite)
    {
        sprite.Prefetch(keep: true);
        return sprite;
    }

    private static Animator BodyMotions(Box body)
    {
        // Lifts the body from StowedY to 0 as t goes from 0 to 1, while the tilt of -14 unwinds.
        // The body is hidden until the first call, so it has to be switched on here.
        void Raise(float t)
        {
            body.Active = true;
            body.AnchoredPosition = new Vector2(0, StowedY * (1 - Curve.EaseOut.Evaluate(t)));
            body.Rotation = -14 * (1 - Curve.Overshoot.Evaluate(t));
        }

        void Stow(float t)
        {
            // The factor t pins the start to 0 whatever the curve gives there, so the body leaves
            // its resting place without a jump.
            body.AnchoredPosition = new Vector2(0, StowedY * GameData.Instance.preBounce.Evaluate(t) * t);
            body.Rotation = 10 * t * t;
            // Switches the body off at t = 1 and not before; being an "and", it never switches on
            // a body that is already off.
            body.Active &= t < 1;
        }

        return new Animator()
            .On(Phone.OpenTrigger, new Motion(0.8f, Raise))
            .On(Phone.OpenQuickTrigger, new Motion(0.4f, Raise))
            .On(Phone.CloseTrigger, new Motion(0.4f, Stow));
    }

    /// <summary>A carrot that sleeps until the phone is ready, and then jumps awake.</summary>
    private static (Animator Loading, TextReveal Greeting) BuildBootScreen(Box glass)
    {
        var boot = glass.Child("Boot Screen").Stretch();
        boot.Child("Stars").Stretch().Art("phone/boot/stars");
        var carrot = boot.Child("Mascot").Sized(360, 360).At(0, 110).Art("phone/boot/asleep");
        var awake = KeptReady(Assets.Sprite("phone/boot/awake"));
        var loading = boot.Add(new Animator().On(Phone.DoneTrigger, new Motion(0.5f, t =>
        {
            carrot.Sprite = awake;
            // Half a sine wave: up from 110 to 200 at t = 0.5 and back to 110. The rotation is set
            // to 0 because the sway may have stopped at a slant.
            carrot.Box.At(0, 110 + 90 * MathF.Sin(t * MathF.PI)).Rotation = 0;
            carrot.Box.LocalScale = GameData.Instance.BounceScale(t);
        })));
        // A whole sine wave starts and ends at 0, so the sway repeats without a jerk.
        loading.Play(new Motion(1.6f, t => carrot.Box.Rotation = 5 * MathF.Sin(t * MathF.Tau)) { Loop = true });
        var greeting = boot.Child("Greeting").Sized(620, 100).At(0, -160);
        greeting.Text(StringT.Of("Hello, Pemko!").Get, 68, color: Palette.Cream);
        return (loading, greeting.Add(new TextReveal()));
    }
}
