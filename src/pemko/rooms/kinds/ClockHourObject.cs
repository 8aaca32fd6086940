/// <summary>The hour hand of a clock. It is built under a mirror, so that a growing angle looks clockwise.</summary>
public sealed class ClockHourObject : SpriteObject, IObjectU
{
    private const float DegreesPerHour = 360f / 12;

    public void UpdateSprite() => Entity.Rotation = (float)TrelvinTime.Now.TimeOfDay.TotalHours * DegreesPerHour;
}
