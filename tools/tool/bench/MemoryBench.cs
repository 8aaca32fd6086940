using System.Diagnostics;

namespace Tool;

/// <summary>The memory held after tours of the village, against what the process held for the baseline alone.</summary>
internal static class MemoryBench
{
    private const int Tours = 10;
    private const int BaselineFrames = 200;
    private const int FramesPerHurriedPicture = 30;
    private const int RestFrames = 160;
    private const double Megabyte = 1 << 20;
    private const double MostHeld = 1.6;

    /// <summary>What the collector and the allocator may come and go by without anything having leaked.</summary>
    private const double Slack = 1.05;

    private static readonly TimeSpan Rest = TimeSpan.FromSeconds(3);

    private static double Resident => Environment.WorkingSet / Megabyte;

    public static IEnumerable<Figure> Measure()
    {
        using var window = new BenchWindow();
        for (var i = 0; i < BaselineFrames; i++)
            window.ShowBaseline();
        var baseline = Resident;
        var parts = MemoryBreakdown.Measure(window);

        using var game = new WindowedGame(window);
        game.Start(skipTutorial: true);
        var after = Enumerable.Range(0, Tours).Select(_ => Tour(game)).ToList();
        yield return Figure.Against("memory after one tour", after[0], baseline, "MB", MostHeld);
        yield return Figure.Against("memory after ten tours", after[^1], baseline, "MB", MostHeld);

        // A single reading may catch the collector at the top of its swing.
        var (early, late) = (after[..(Tours / 2)].Median(), after[(Tours / 2)..].Median());
        yield return new Figure("growth, early tours to late", $"{late - early:0} MB", "none", late <= early * Slack);
        yield return new Figure("  (after each tour)", string.Join(' ', after.Select(held => $"{held:0}")));
        foreach (var part in MemoryBreakdown.Compare(parts, MemoryBreakdown.Measure(window)))
            yield return part;
    }

    private static double Tour(WindowedGame game)
    {
        game.FramesPerPicture = FramesPerHurriedPicture;
        foreach (var location in ShortCuts.Village)
        {
            game.Visit(location);
            game.Seconds(1);
        }

        // What the hurry has left behind is let go of as it would have been on the way.
        game.FramesPerPicture = 1;
        var rest = Stopwatch.StartNew();
        game.Frames(RestFrames);
        while (rest.Elapsed < Rest)
            game.Frames(1);
        return Resident;
    }
}
