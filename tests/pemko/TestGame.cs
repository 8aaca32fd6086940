using System.Runtime.CompilerServices;

/// <summary>The real game for a test. Any exception that it logs fails the test at that frame.</summary>
public sealed class TestGame : HeadlessGame
{
    private readonly PlayScript script;

    /// <summary>A game that has not been started.</summary>
    /// <param name="dataFolder">Where its files go; in memory without one.</param>
    public TestGame(int seed = 1, string? dataFolder = null) : base(seed, dataFolder) =>
        script = new PlayScript(this, Path.Combine(Path.GetTempPath(), "pemko-tests"), Console.Out);

    /// <summary>A new game past its first day, on screen and taking input.</summary>
    public static TestGame Started(SLocation? at = null, int seed = 1)
    {
        var game = new TestGame(seed);
        game.Start(skipTutorial: true);
        if (at is { } location)
            game.Visit(location);
        return game;
    }

    /// <summary>The content and a fresh record, before the first frame: the quickest way to test a rule.</summary>
    public static TestGame Loaded(int seed = 1)
    {
        var game = new TestGame(seed);
        game.Launch(skipTutorial: true);
        return game;
    }

    /// <summary>Runs lines of a play script.</summary>
    public void Play(string lines) => script.Run(lines);

    /// <summary>Closes the window and opens the game again.</summary>
    public void Restart()
    {
        Quit();
        Start();
    }

    [ModuleInitializer]
    internal static void NoteFreshState() => StaticState.Reset();
}
