namespace Tool;

/// <summary>A first look at the bag, the phone, the map, a shop, the viewer and the options, as a player takes it just after a start.</summary>
internal static class OutingBench
{
    private const int HeadlessOutings = 10;
    private const double LeastHeadlessPace = 50;

    /// <summary>A popup opens in plain view; a travel has its cover for all but its last frames.</summary>
    private const double PopupAtMost = 2, TravelAtMost = 3;

    private static readonly (string Name, string Script, double AtMost)[] Legs =
    [
        ("bag", "click Bag\nwait 1\nclick 'Furniture tab'\nwait 1\nkey escape\nwait 1", PopupAtMost),
        ("phone", "click Phone\nwait 1\nclick 'Map App'\nwait 1", PopupAtMost),
        ("travel", "click 'Go RirasShop'\nuntil location RirasShop\nsettle\nwait 2", TravelAtMost),
        ("shop", "click ShopFurniture#4\nwait 1\nkey escape\nwait 1", PopupAtMost),
        ("viewer", "click Bag\nwait 1\nclick 'Slot 0'\nwait 1\nclick 'Close viewer'\nwait 1\nkey escape\nwait 1", PopupAtMost),
        ("options", "click Options\nuntil \"Music\"\nwait 1\nkey escape\nwait 1", PopupAtMost),
    ];

    public static IEnumerable<Figure> LongestFrames()
    {
        using var window = new BenchWindow();
        using var game = new WindowedGame(window);
        game.Start(skipTutorial: true);
        GoHome(game);

        // The baseline is drawn in the time that each frame leaves over, which also keeps to a player's pace.
        List<double> frames = [], baselines = [];
        game.Timed = milliseconds =>
        {
            if (HeadlessGame.Uncovered)
                frames.Add(milliseconds);
            baselines.Add(Timing.Of(window.ShowBaseline));
        };
        foreach (var (name, script, atMost) in Legs)
        {
            frames.Clear();
            baselines.Clear();
            Play(game, script);
            yield return Figure.Against(
                $"longest uncovered frame: {name}", frames.Max(), baselines.Median(), "ms", atMost);
            yield return new Figure("  (the longest baseline frame meanwhile)", baselines.Max(), "ms");
        }
    }

    public static IEnumerable<Figure> HeadlessPace()
    {
        using var game = new HeadlessGame();
        var milliseconds = Timing.Of(() =>
        {
            game.Start(skipTutorial: true);
            for (var i = 0; i < HeadlessOutings; i++)
            {
                GoHome(game);
                Array.ForEach(Legs, leg => Play(game, leg.Script));
            }
        });
        var pace = game.FramesRun * HeadlessGame.FrameSeconds * TimeSpan.MillisecondsPerSecond / milliseconds;
        yield return new Figure("headless play", pace, "times real time", Target: $"at least {LeastHeadlessPace}",
            Met: pace >= LeastHeadlessPace);
    }

    private static void GoHome(HeadlessGame game)
    {
        SLocation.RirasShop.Unlock();
        game.Visit(SLocation.Home);
    }

    private static void Play(HeadlessGame game, string script) => new PlayScript(game, "out", Console.Out).Run(script);
}
