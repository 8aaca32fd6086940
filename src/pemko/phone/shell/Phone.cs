/// <summary>Pemko's phone: it boots, tilts under the finger, and owns the apps.</summary>
public sealed class Phone : PopupHandler
{
    public const string OpenTrigger = "Open";
    public const string OpenQuickTrigger = "OpenQuick";
    public const string CloseTrigger = "Close";
    public const string DoneTrigger = "Done";

    private const float OpenRadius = 1480;
    private const float PowerOnSeconds = 1.25f;
    private const float BootDoneSeconds = 0.5f;
    private const float BootRate = 2;
    private const float LaunchInterval = 0.02f;
    private const float UnlaunchedScale = 0.01f;
    private const float StatusInterval = 5;
    private const float TiltRate = 10;
    private const float FastestTiltingScroll = 500;

    /// <summary>Degrees of tilt at which the phone stops easing and stands as it is leaning to, unseen.</summary>
    private const float SettledTilt = 0.01f;
    private const float SlowestScrollSquared = 0.1f;

    /// <summary>A lean such as a first press gives, in degrees.</summary>
    private static readonly Vector2 PressedTilt = new(2, -2);

    /// <summary>What slides in and tilts; the picture on it is the skin.</summary>
    public required Image body;
    public required Graphic phoneBG;
    public required FixTileRawImage phoneBGPattern;

    /// <summary>The disc through which the home screen shows.</summary>
    public required UICircle circle;
    public required Label clock;

    /// <summary>The greeting that is typed out while the phone boots.</summary>
    public required TextReveal rizovuDE;
    public required Animator loading;
    public required Animator phoneAnim;
    public required UIPopup statusBar;
    public required PhoneApp[] apps;
    public required Graphic batteryFill;

    /// <summary>No network, carrier data, local network.</summary>
    public required Sprite[] internetSymbols;
    public required Image internetImage;
    public float openTimer;
    public float slowTimer;

    /// <summary>Whether it has booted since the game started.</summary>
    public bool launched;
    public bool tiltActive;
    public float tiltFactor = 5;
    public PhoneState phoneState;

    /// <summary>Whether a tap on the backdrop closes it.</summary>
    public bool closeActive;

    /// <summary>Whether the present press began on the backdrop.</summary>
    public bool closeTap;
    private long shownMinute = -1;

    public enum PhoneState { Closed, Open, OpenMini }

    public ScrollView? currentScroll => Array.Find(apps, static icon => icon.app.AbsVisible)?.app.scrollRect;

    private bool TappedOutside =>
        closeTap && TrelvinManager.tapTimer < GameData.Instance.tapThreshold && BlurPopup.Hovered;

    public void Init() => ((PhoneSkin)Item.Get(PemkoSave.Get.phoneSave?.skinID ?? ItemIds.DefaultPhoneSkin)).SetSkin();

    public void Open()
    {
        openTimer = 0;
        closeActive = true;
        UIController.Instance.Inventory.SafeClose();
        UIController.Instance.GetPopup<OptionsPopup>()?.SafeClose();
        ArrangeIcons();
        foreach (var icon in apps)
        {
            // Too small to see, but not to hit: until its launch it must not answer.
            icon.Entity.LocalScale = new Vector2(UnlaunchedScale);
            icon.appBG.Interactable = false;
        }
        Routines.Start(_OpenPhone());
    }

    /// <summary>Gives each app that is open to the player the next place in the grid.</summary>
    private void ArrangeIcons()
    {
        var place = 0;
        foreach (var icon in apps)
        {
            icon.locked = icon.app.locked;
            if (!icon.locked)
                icon.MoveTo(PhoneView.GridPlace(place++));
        }
    }

    public void Open(bool closeActive)
    {
        Open();
        this.closeActive = closeActive;
    }

    public void Close()
    {
        phoneAnim.SetTrigger(CloseTrigger);
        phoneState = PhoneState.Closed;
        foreach (var icon in apps)
            if (icon.opened)
                icon.Close();
    }

    /// <summary>
    /// Puts the phone as it is at the first press after its boot: up, its apps out and tilted under the finger. Tilted,
    /// every picture on it is drawn turned and its glass clips through a painted mask, for which a display compiles
    /// drawing programs of their own. Returns what puts the phone back.
    /// </summary>
    public Action TiltedLook()
    {
        // What every opening puts on anyway stays on.
        LoadPhoneSave();
        ArrangeIcons();
        ShowTime();
        var phone = body.Box;
        var before = (phone.Active, phone.AnchoredPosition, phone.Rotation, phone.Tilt, circle.Radius);
        return PutBack.All(
        [
            () => PutBack.Change(
                () => (phone.Active, phone.AnchoredPosition, phone.Rotation, phone.Tilt, circle.Radius) =
                    (true, default, 0, PressedTilt, OpenRadius),
                () => (phone.Active, phone.AnchoredPosition, phone.Rotation, phone.Tilt, circle.Radius) = before),
            () => statusBar.ShownAt(1),
            .. apps.Select(static icon => (Func<Action>)icon.LaunchedLook),
        ]);
    }

    public bool AppsOpening() => Array.Exists(apps, static icon => icon.transitionInProgress);

    public void PhoneUpdate()
    {
        HandlerUpdate();
        if (phoneState == PhoneState.Closed)
            return;
        ShowTime();
        body.Sprite = GameData.Instance.phoneMaterial.texture;
        openTimer += Time.Delta;
        slowTimer += Time.Delta;
        if (slowTimer >= StatusInterval)
        {
            slowTimer -= StatusInterval;
            SlowUpdate();
        }
        if (!tiltActive)
            return;
        if (TrelvinManager.tapState == TrelvinManager.TapState.Tapped)
            closeTap = BlurPopup.Hovered;
        if (TrelvinManager.tapState != TrelvinManager.TapState.Released)
            Lean(TargetTilt());
        else if (closeActive && TappedOutside)
            Close();
    }

    /// <summary>Refreshes the battery and the network symbol.</summary>
    public void SlowUpdate()
    {
        batteryFill.FillAmount = Platform.Device.BatteryLevel;
        internetImage.Sprite = Platform.Network.Reachability switch
        {
            Reachability.None => internetSymbols[0],
            Reachability.CarrierData => internetSymbols[1],
            Reachability.LocalNetwork => internetSymbols[2],
            _ => internetImage.Sprite,
        };
    }

    /// <summary>Puts on the colours, pattern and tilt that the player chose.</summary>
    public void LoadPhoneSave()
    {
        var save = PhoneSave.Current;
        var options = GetPopup<OptionsApp>()!;
        var colors = options.colors[save.bgColorID];
        phoneBG.Color = colors.color;
        phoneBGPattern.Color = colors.color2;
        phoneBGPattern.SetTexture(options.patterns[save.bgPatternID].texture);
        phoneBGPattern.scrollSpeed = save.ScrollSpeed;
        tiltFactor = save.tiltFactor;
        foreach (var icon in apps)
            icon.notification.Color = colors.color;
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        OnScreenResized();
    }

    protected override void OnScreenResized() => body.Entity.LocalScale = new Vector2(PhoneView.ScaleToFit);

    private Steps _OpenPhone()
    {
        LoadPhoneSave();
        body.Entity.Tilt = default;
        phoneState = PhoneState.Open;
        SlowUpdate();
        rizovuDE.Entity.Active = false;
        rizovuDE.Progress = 0;
        phoneAnim.SetTrigger(launched ? OpenQuickTrigger : OpenTrigger);
        tiltActive = false;
        statusBar.CloseImmediate();
        circle.Radius = launched ? OpenRadius : 0;
        if (!launched)
            yield return Wait.For(_Boot());
        statusBar.Open();
        launched = tiltActive = true;
        foreach (var (place, icon) in apps.Index())
        {
            icon.Entity.Active = !icon.locked;
            Routines.Start(icon._Launch(place * LaunchInterval));
        }
    }

    private Steps _Boot()
    {
        yield return PowerOnSeconds;
        rizovuDE.Entity.Active = true;
        yield return Tween.At(BootRate, t => rizovuDE.Progress = t);
        loading.SetTrigger(DoneTrigger);
        yield return BootDoneSeconds;
        yield return Tween.At(BootRate, t => rizovuDE.Progress = 1 - t);
        yield return Tween.At(BootRate, t => circle.Radius = Maths.SmoothStep(0, OpenRadius, t));
    }

    private void ShowTime()
    {
        var now = TrelvinTime.Now;
        var minute = now.Ticks / TimeSpan.TicksPerMinute;
        if (minute != shownMinute)
            (shownMinute, clock.Text) = (minute, now.ToSimpleTimeSub());
    }

    /// <summary>Eases toward the tilt, and takes it once the rest would not show.</summary>
    private void Lean(Vector2 target)
    {
        var tilt = Maths.Lerp(body.Entity.Tilt, target, Time.Delta * TiltRate);
        body.Entity.Tilt = Vector2.Distance(tilt, target) < SettledTilt ? target : tilt;
    }

    private Vector2 TargetTilt()
    {
        if (currentScroll?.Velocity is { } velocity && velocity.LengthSquared() > SlowestScrollSquared)
        {
            var speed = Math.Clamp(velocity.Y, -FastestTiltingScroll, FastestTiltingScroll);
            return new Vector2(speed / Screen.Height * tiltFactor, 0);
        }
        if (TrelvinManager.tapState != TrelvinManager.TapState.Held)
            return default;
        var lean = (Input.Pointer - Screen.Size / 2) / Screen.Size * tiltFactor;
        return new Vector2(lean.Y, -lean.X);
    }
}
