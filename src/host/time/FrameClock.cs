namespace Host;

/// <summary>Time as frames see it. The wall clock is the platform's business.</summary>
public sealed class FrameClock
{
    /// <summary>A hitch counts for no more than this, so that nothing leaps.</summary>
    private const float LongestFrame = 0.1f;

    private float unsteppedTime;

    /// <summary>The length of a fixed step, in seconds.</summary>
    public float FixedDelta => 0.02f;

    /// <summary>How fast scaled time runs.</summary>
    public float Scale { get; set; } = 1;

    /// <summary>Scaled seconds since the frame before.</summary>
    public float Delta { get; private set; }

    public float UnscaledDelta { get; private set; }

    /// <summary>The unscaled frame time, averaged over the last few frames.</summary>
    public float SmoothDelta { get; private set; } = 1 / 60f;

    /// <summary>Scaled seconds since the start.</summary>
    public double Elapsed { get; private set; }

    public long Frame { get; private set; }

    internal void Advance(float seconds)
    {
        Frame++;
        UnscaledDelta = Math.Clamp(seconds, 0, LongestFrame);
        Delta = UnscaledDelta * Scale;
        SmoothDelta = Maths.Lerp(SmoothDelta, UnscaledDelta, 0.1f);
        Elapsed += Delta;
        unsteppedTime += Delta;
    }

    internal bool TakeFixedStep()
    {
        if (unsteppedTime < FixedDelta)
            return false;
        unsteppedTime -= FixedDelta;
        return true;
    }
}
