/// <summary>The hands of an analogue clock. The minute hand jumps; the hour hand creeps.</summary>
public sealed class Clock : Component
{
    private const float DegreesPerMinute = -360f / 60;
    private const float DegreesPerHour = -360f / 12;

    public required Entity minuteHand;
    public required Entity hourHand;

    public void SetTime() => SetTime(TrelvinTime.Now);

    public void SetTime(DateTime time)
    {
        minuteHand.Rotation = time.Minute * DegreesPerMinute;
        hourHand.Rotation = (float)time.TimeOfDay.TotalHours * DegreesPerHour;
    }
}
