using System.Diagnostics;

namespace Tool;

/// <summary>Times work in milliseconds.</summary>
internal static class Timing
{
    private const int Turns = 150;

    public static double Of(Action work)
    {
        var start = Stopwatch.GetTimestamp();
        work();
        return Stopwatch.GetElapsedTime(start).TotalMilliseconds;
    }

    /// <summary>The usual time of each. They take turns, so that a busy machine slows both alike.</summary>
    public static (double First, double Second) Alternating(Action first, Action second)
    {
        var turns = Enumerable.Range(0, Turns).Select(_ => (First: Of(first), Second: Of(second))).ToList();
        return (turns.Select(turn => turn.First).Median(), turns.Select(turn => turn.Second).Median());
    }

    public static double Median(this IEnumerable<double> values)
    {
        var sorted = values.Order().ToList();
        return sorted[sorted.Count / 2];
    }
}
