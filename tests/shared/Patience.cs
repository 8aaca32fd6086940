using System.Diagnostics;

namespace Fixtures;

/// <summary>Waits in real time for what other processes and threads do.</summary>
internal static class Patience
{
    public static readonly TimeSpan Limit = TimeSpan.FromSeconds(90);

    public static void Until(string what, Func<bool> holds, int millisecondsBetweenLooks = 50)
    {
        for (var watch = Stopwatch.StartNew(); !holds(); Thread.Sleep(millisecondsBetweenLooks))
            if (watch.Elapsed > Limit)
                throw new TimeoutException($"Gave up waiting until {what}.");
    }
}
