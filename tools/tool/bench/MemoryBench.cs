using System.Diagnostics;

namespace Tool;

/// <summary>
/// The memory held after tours of the village, against what the process held for the baseline alone: the runtime, a
/// window and the software GL, drawing a little.
/// </summary>
internal static class MemoryBench
{
    private const int Tours = 10;
    private const int LongTours = 50;

    /// <summary>How many tours make each end of the long run, whose median is taken.</summary>
    public const int ToursAtAnEnd = 5;

    private const int BaselineFrames = 200;
    private const int FramesPerHurriedPicture = 30;
    private const int RestFrames = 160;
    private const double Megabyte = 1 << 20;

    /// <summary>
    /// Beyond the bare GL process, the software GL builds a program for each way that the game draws, and keeps them
    /// and what it allocated to build them in the heaps beside the game's own, where the mappings cannot tell them apart.
    /// </summary>
    private const double MostHeld = 1.91;

    /// <summary>What the collector and the allocator may come and go by without anything having leaked.</summary>
    private const double Slack = 1.05;

    private static readonly TimeSpan Rest = TimeSpan.FromSeconds(3);

    private static double Resident => Environment.WorkingSet / Megabyte;

    public static IEnumerable<Figure> Measure()
    {
        var (baseline, after, parts) = HeldAfterTours(Tours);
        // The target is set on the ten tours, after what the first one left to settle; the first is a reading.
        yield return new Figure("memory after one tour", after[0], "MB", Baseline: baseline);
        yield return Figure.Against("memory after ten tours", after[^1], baseline, "MB", MostHeld);
        yield return new Figure("  (the GL driver's share of that)",
            MemoryBreakdown.DriverBytes(parts.After) / Megabyte, "MB", Baseline: after[^1]);
        yield return new Figure("  (the GL driver's share of the bare)",
            MemoryBreakdown.DriverBytes(parts.Before) / Megabyte, "MB", Baseline: baseline);

        // A single reading may catch the collector at the top of its swing.
        var (early, late) = (after[..(Tours / 2)].Median(), after[(Tours / 2)..].Median());
        yield return Growth("growth, early tours to late", early, late);
        yield return Figure.Series("  (after each tour)", after, "MB");
        foreach (var part in MemoryBreakdown.Compare(parts.Before, parts.After))
            yield return part;
    }

    /// <summary>The first tours against the last of a long run, each end a median of several tours.</summary>
    public static IEnumerable<Figure> LongRun()
    {
        var (_, after, _) = HeldAfterTours(LongTours);
        yield return Growth(
            $"growth over {LongTours} tours", after[..ToursAtAnEnd].Median(), after[^ToursAtAnEnd..].Median());
        yield return Figure.Series(
            $"  (after each {ToursAtAnEnd}th tour)", after.Where((_, tour) => (tour + 1) % ToursAtAnEnd == 0), "MB");
    }

    private static Figure Growth(string name, double early, double late) =>
        new(name, late - early, "MB", Target: "none", Met: late <= early * Slack);

    /// <returns>What the process held for the baseline alone, after each tour, and where it went before and after.</returns>
    private static (double Baseline, List<double> After, (Dictionary<string, long> Before, Dictionary<string, long> After)
        Parts) HeldAfterTours(int tours)
    {
        using var window = new BenchWindow();
        for (var i = 0; i < BaselineFrames; i++)
            window.ShowBaseline();
        var baseline = Resident;
        var parts = MemoryBreakdown.Measure(window);

        using var game = new WindowedGame(window);
        game.Start(skipTutorial: true);
        List<double> after = [.. Enumerable.Range(0, tours).Select(_ => Tour(game))];
        return (baseline, after, (parts, MemoryBreakdown.Measure(window)));
    }

    private static double Tour(WindowedGame game)
    {
        game.FramesPerPicture = FramesPerHurriedPicture;
        foreach (var location in ShortCuts.Village)
        {
            game.Visit(location);
            game.Seconds(1);
        }

        // What the hurry has left behind is let go of as it would have been on the way: the pictures unseen through
        // these frames, and the display's textures for them only some time after. Timed from the frames' start, the
        // textures were still held or not by how fast the frames had come.
        game.FramesPerPicture = 1;
        game.Frames(RestFrames);
        var rest = Stopwatch.StartNew();
        while (rest.Elapsed < Rest)
            game.Frames(1);
        return Resident;
    }
}
