/// <summary>The phone on the menu bar. It shows the first app that has news, and hops every few seconds.</summary>
public sealed class PhoneButton : MenuButton
{
    private const float CycleSeconds = 5;
    private const float HopStart = 4.5f;
    private static readonly Color DarkScreen = new(0.33f, 0.31f, 0.29f);

    public required Graphic screen;
    public required Image app;
    public required Image skin;
    public required Curve bounceCurve;
    public float bounceHeight;
    public float bounceTimer;
    public bool notificationActive;

    public override bool Visible => !BaseRoom.Editing && !locked;

    public override void ButtonUpdate()
    {
        base.ButtonUpdate();
        if (!Visible)
            return;
        // Goes by the flag of the last update, so the timer starts counting one update after news
        // comes in.
        if (notificationActive)
            Pulse();
        var news = Array.Find(UIController.Instance.phone.apps, static icon => icon.app.NotificationActive);
        notificationActive = news != null;
        screen.Color = news?.window.Color.WithAlpha(1) ?? DarkScreen;
        app.Color = notificationActive ? Color.White : Color.Clear;
        // Without news the timer is held at 0, so the next news waits the full 4.5 seconds to hop.
        // With news, the timer clamped to 0 to 1 picks the frame, so the picture changes only in
        // the first second of a cycle.
        if (news == null)
            bounceTimer = 0;
        else
            app.Sprite = news.uiAnim.sprites.Clamped(Maths.Clamp01(bounceTimer));
    }

    public void ChangeSkin(PhoneSkin skin) => this.skin.Sprite = skin.uiPhoneSprite;

    private void Pulse()
    {
        bounceTimer += Time.Delta;
        if (bounceTimer >= CycleSeconds)
            bounceTimer = 0;
        if (bounceTimer <= HopStart)
            return;
        // The last half second is mapped to 0 to 1: at 4.75 the curve is read at 0.5.
        var height = bounceCurve.Evaluate(Maths.InverseLerp(HopStart, CycleSeconds, bounceTimer)) * bounceHeight;
        Entity.LocalPosition = buttonAnchor.LocalPosition + Vector3.UnitY * height;
    }
}
