using System.Diagnostics;

namespace Fixtures;

/// <summary>Waits in real time for what other processes and threads do.</summary>
public static class Patience
{
    public static readonly TimeSpan Limit = TimeSpan.FromSeconds(90);

    public static void Until(string what, Func<bool> holds)
    {
        for (var watch = Stopwatch.StartNew(); !holds(); Thread.Sleep(50))
            Assert.True(watch.Elapsed < Limit, $"Gave up waiting until {what}.");
    }
}
