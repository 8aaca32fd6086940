/// <summary>The clock's icon, whose hands tell the game's time.</summary>
public sealed class ClockApp(AppPopup app, PhoneApp.Parts parts, Clock hands) : PhoneApp(app, parts)
{
    public Entity minuteHand => hands.minuteHand;

    public Entity hourHand => hands.hourHand;

    protected override void OnUpdate() => hands.SetTime();
}
