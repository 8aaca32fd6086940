/// <summary>The minute hand of a clock, built under a mirror like the hour hand.</summary>
public sealed class ClockMinuteObject : SpriteObject, IObjectU
{
    private const float DegreesPerMinute = 360f / 60;

    public void UpdateSprite() => Entity.Rotation = TrelvinTime.Now.Minute * DegreesPerMinute;
}
