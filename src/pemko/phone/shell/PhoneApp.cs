/// <summary>An app's icon. Tapped, it swells into a window and settles as the bar that closes the app.</summary>
public class PhoneApp(AppPopup app, PhoneApp.Parts parts) : Widget
{
    public const float IconSize = 188;
    public const float ShadowAlpha = 0.125f;
    public static readonly Vector2 WindowSize = new(715, 1225);

    /// <summary>
    /// Rates are shares of the way per second, as Tween.At takes them: 5 finishes in 0.2 seconds
    /// and the 3 below in a third of a second.
    /// </summary>
    private const float QuickRate = 5;
    private const float SettleRate = 3;
    private const float PressedSize = 128;
    private const float TakeOffSize = 100;
    private const float WindowPictureScale = 1.5f;
    private const float BarPictureScale = 0.6f;
    private const float FlipbookDelay = 0.1f;
    private const int FlipbookFps = 30;

    public readonly AppPopup app = app;
    public readonly Graphic shadow = parts.Shadow;
    public readonly Button appBG = parts.Button;

    /// <summary>The face of <see cref="appBG"/>.</summary>
    public readonly Panel window = parts.Window;
    public readonly Box barRect = parts.Bar;
    public readonly Box iconTransform = parts.Picture.Box;
    public readonly SimpleUIAnim uiAnim = parts.Flipbook;
    public readonly Graphic notification = parts.Badge;
    public bool opened;
    public bool locked;
    public bool transitionInProgress;

    private Vector2 BarSize => new(WindowSize.X, barRect.Height);

    // Both from the icon's own place. The icons and the bar are anchored at the middle of the app screens.
    private Vector2 Centre => -Box.AnchoredPosition;

    private Vector2 BarPosition => barRect.AnchoredPosition + Centre;

    /// <summary>While the first day needs Pemko to stay somewhere, the map shows but does not open.</summary>
    private bool HeldBack => app is MapApp && Tutorial.TutorialStep switch
    {
        TutorialSteps.Bounty => true,
        TutorialSteps.Bed => PemkoSave.Get.activity.SLocation == SLocation.RirasShop && Lesson.BagHasRoom,
        _ => false,
    };

    public void Toggle()
    {
        // A tap during a transition is dropped, since both sequences drive the same box, picture
        // and window radius from frame to frame.
        if (transitionInProgress)
            return;
        if (opened)
            Close();
        else
            Open();
    }

    public void Open()
    {
        if (UIController.Instance.phone.AppsOpening())
            return;
        transitionInProgress = true;
        Routines.Start(_OpenAppSequence());
        PemkoExtensions.Vibrate(Haptic.Selection);
    }

    public void Close()
    {
        // Expects an open app that is not in transition, as the sequence begins from the bar's
        // size and place. Toggle checks both before it calls.
        transitionInProgress = true;
        Routines.Start(_CloseAppSequence());
        PemkoExtensions.Vibrate(Haptic.Success);
    }

    /// <summary>Gives the icon another place in the grid. The bar of an open app stays where it is.</summary>
    public void MoveTo(Vector2 place)
    {
        // The button is placed relative to the icon, so moving the icon 226 to the right would
        // drag the bar along; recomputing BarPosition takes the 226 off again. It reads the icon's
        // new place, so this line must come first.
        Box.AnchoredPosition = place;
        if (opened)
            appBG.Box.AnchoredPosition = BarPosition;
    }

    public Steps _Launch(float offset)
    {
        appBG.Interactable = !locked && !HeldBack;
        // Scale zero hides the icon until its turn. A locked app ends here and stays at zero,
        // while the others wait for offset and then grow in 0.2 seconds.
        Entity.LocalScale = default;
        if (locked)
            yield break;
        ScaleBadge(0);
        yield return offset;
        yield return Tween.At(QuickRate, t =>
        {
            Entity.LocalScale = new Vector2(Tween.Smooth(t));
            // Checked in each frame, because an app tapped while it is still growing has its badge
            // driven by _OpenAppSequence, and the two would fight over its scale.
            if (app.NotificationActive && !opened && !transitionInProgress)
                ScaleBadge(Tween.Smooth(t));
        });
    }

    /// <summary>Shows the icon as its launch leaves it, until what is returned puts it back.</summary>
    public Action LaunchedLook()
    {
        var before = (Entity.Active, Entity.LocalScale, Badge: notification.Entity.LocalScale);
        return PutBack.Change(
            () =>
            {
                Entity.Active = !locked;
                Entity.LocalScale = Vector2.One;
                ScaleBadge(app.NotificationActive && !opened ? 1 : 0);
            },
            () => (Entity.Active, Entity.LocalScale, notification.Entity.LocalScale) = before);
    }

    private Steps _OpenAppSequence()
    {
        Entity.SiblingIndex = int.MaxValue;
        appBG.Interactable = false;
        // Starts from the scale the badge has now, so a badge that was not showing stays at 0
        // instead of flashing up.
        var badge = notification.Entity.LocalScale.X;
        yield return Tween.At(QuickRate, t =>
        {
            ShowFooting(1 - t);
            ScaleBadge(Maths.SmoothStep(badge, 0, t));
            appBG.Box.Size = new Vector2(Maths.SmoothStep(IconSize, PressedSize, t));
        });
        uiAnim.fps = FlipbookFps;
        uiAnim.Play();
        yield return Tween.At(QuickRate, t =>
        {
            // RunAnim steps the flipbook by hand; it is held back for the first tenth of this
            // tween, which is 0.02 seconds.
            if (t > FlipbookDelay)
                uiAnim.RunAnim();
            Morph(new Vector2(TakeOffSize), default, WindowSize, Centre, t);
            ScalePicture(1, WindowPictureScale, t);
        });
        window.Radius = barRect.Height / 2;
        app.Open();
        // Plays out what is left of the flipbook before the window shrinks. If it has ended during
        // the swell, the loop passes without waiting a frame.
        for (; uiAnim.isPlaying; uiAnim.RunAnim())
            yield return Wait.Frame;
        yield return Tween.At(SettleRate, t =>
        {
            Morph(WindowSize, Centre, BarSize, BarPosition, t);
            ScalePicture(WindowPictureScale, BarPictureScale, t);
            // Runs from the window's height less the bar down to 0 on the same ease as Morph, so
            // the app's screen keeps step with the shrinking button.
            app.SetSizeY(Maths.LerpUnclamped(WindowSize.Y - barRect.Height, 0, Tween.Ease(t)));
            parts.Title.Alpha = t * t;
        });
        // Only now does the app count as opened, so MoveTo leaves the button to the tweens until
        // they are done.
        appBG.Interactable = opened = true;
        transitionInProgress = false;
    }

    private Steps _CloseAppSequence()
    {
        appBG.Interactable = opened = false;
        parts.Title.Alpha = 0;
        yield return Tween.At(QuickRate, t =>
        {
            Morph(BarSize, BarPosition, WindowSize, Centre, t);
            ScalePicture(BarPictureScale, 1, t);
            // The picture fades into the window's colour, which is complete at t = 1, so it is
            // covered by the time ResetAnim changes it.
            parts.Picture.Overlay = window.Color.WithAlpha(Tween.Smooth(t));
        });
        uiAnim.ResetAnim();
        parts.Picture.Overlay = Color.Clear;
        window.Radius = IconSize / 2;
        app.Close();
        yield return Tween.At(QuickRate, t =>
        {
            ShowFooting(t);
            Morph(WindowSize, Centre, new Vector2(IconSize), default, t);
        });
        Entity.SiblingIndex = 0;
        appBG.Interactable = true;
        transitionInProgress = false;
    }

    private void Morph(Vector2 fromSize, Vector2 from, Vector2 toSize, Vector2 to, float t)
    {
        // The size may follow the ease past its end values, while the clamped position never
        // leaves the line between its two ends.
        appBG.Box.Size = Maths.LerpUnclamped(fromSize, toSize, Tween.Ease(t));
        appBG.Box.AnchoredPosition = Maths.Lerp(from, to, Tween.Ease(t));
    }

    private void ScalePicture(float from, float to, float t) =>
        iconTransform.LocalScale = new Vector2(Maths.LerpUnclamped(from, to, Tween.Bounce(t)));

    private void ScaleBadge(float scale) => notification.Entity.LocalScale = new Vector2(scale);

    private void ShowFooting(float amount) => (shadow.Alpha, parts.Caption.Alpha) = (ShadowAlpha * amount, amount);

    /// <summary>What an icon is made of.</summary>
    /// <param name="Caption">The app's name under the icon.</param>
    /// <param name="Title">The app's name on the bar.</param>
    public sealed record Parts(
        Graphic Shadow, Fader Caption, Button Button, Panel Window, Box Bar, Fader Title, Image Picture, Graphic Badge,
        SimpleUIAnim Flipbook);
}
