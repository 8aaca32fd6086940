namespace Host;

/// <summary>What a routine yields: a frame, a number of scaled seconds, or another routine.</summary>
public readonly struct Wait
{
    private Wait(float seconds, object? other) => (Seconds, Other) = (seconds, other);

    /// <summary>Goes on in the next frame.</summary>
    public static Wait Frame => default;

    internal float Seconds { get; }
    internal object? Other { get; }

    public static implicit operator Wait(float seconds) => new(seconds, null);

    /// <summary>Goes on as soon as that routine has ended; at once if it already has.</summary>
    public static implicit operator Wait(Routine routine) => new(0, routine);

    /// <summary>Runs <paramref name="steps"/> as part of the yielding routine: stopping one stops both.</summary>
    public static Wait For(IEnumerator<Wait> steps) => new(0, steps);

    /// <summary>Goes on in the first frame, this one included, in which the condition holds.</summary>
    public static Wait Until(Func<bool> condition) => For(Poll(condition));

    private static IEnumerator<Wait> Poll(Func<bool> condition)
    {
        while (!condition())
            yield return Frame;
    }
}
