/// <summary>A part of the day, and the light that it casts on the world.</summary>
public struct ColorTime
{
    public string name;
    public TimeGradient[] timings;
    public Color lightColor;

    public readonly bool Check(DateTime time, bool setColors)
    {
        foreach (var window in timings)
        {
            if (!window.timing.Check(time))
                continue;
            if (setColors)
                Apply(window);
            return true;
        }
        return false;
    }

    /// <summary>Casts this light whatever the hour.</summary>
    public readonly void Set() => Apply(timings[0]);

    private readonly void Apply(TimeGradient window)
    {
        window.SetColor();
        Stage.Lighting.Light = lightColor;
    }

    /// <summary>A window of the day, over which the light runs through its gradients.</summary>
    public struct TimeGradient
    {
        public TimeRange timing;
        public Gradient outdoors;
        public Gradient indoors;

        public readonly void SetColor()
        {
            var passed = timing.LerpCheck(TrelvinTime.Now);
            Stage.Lighting.Outdoor = outdoors.Evaluate(passed);
            Stage.Lighting.Indoor = indoors.Evaluate(passed);
        }
    }
}
