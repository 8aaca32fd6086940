/// <summary>The clock's icon, whose hands tell the game's time.</summary>
public sealed class ClockApp : PhoneApp
{
    protected override void OnUpdate() => iconTransform.Get<Clock>()!.SetTime();
}
