namespace Tool;

/// <summary>
/// Plays at random by writing a play script as it goes, so that whatever it finds can be played again.
/// </summary>
public sealed class Monkey(HeadlessGame game, int seed)
{
    private const int StepsBetweenChecks = 10;

    /// <summary>
    /// Game seconds without the run of the village after which the monkey stops playing and seeks a way out.
    /// </summary>
    private const float LongestDetour = 120;

    private const int TriesToGetOut = 400;

    private static readonly string[] Sizes = ["540x960", "540x960", "1920x1080", "400x933", "900x900", "1280x500"];
    private static readonly string[] Absences = ["20s", "6m", "40m", "3h", "9h", "1d", "4d"];

    private readonly PlayScript player = new(game, "out", TextWriter.Null);
    private readonly RandomSource random = new(seed);
    private float lastFree;

    public List<string> Script { get; } = [];

    /// <summary>The screens, places and first-day steps that it came to.</summary>
    public SortedSet<string> Reached { get; } = [];

    private float Seconds => game.FramesRun * HeadlessGame.FrameSeconds;

    /// <summary>Odd seeds begin a new game; even ones a game with carrots to spend and everywhere to go.</summary>
    public void Play(float minutes)
    {
        Do($"clock 2027-{random.Range(1, 13):00}-{random.Range(1, 29):00} {random.Range(0, 24):00}:17");
        if (seed % 2 == 0)
            MoveIn();
        Do("start");
        for (var step = 1; Seconds < minutes * 60; step++)
        {
            Act();
            Look();
            if (step % StepsBetweenChecks == 0)
                Do("expect sound");
            if (Seconds - lastFree > LongestDetour)
                GetOut();
        }
        Do("expect sound");
    }

    private void MoveIn()
    {
        var places = Enum.GetValues<SLocation>().Except([SLocation.OpeningScene])
            .Select(place => Json.Write(new LocationLock(place, true)));
        Do("start skip-tutorial");
        Do("quit");
        Do("set save carrots 30000");
        Do($"set save locationsOnPhone [{string.Join(',', places)}]");
        Do($"away {random.Range(0, 30)}d");
    }

    private void Act()
    {
        switch (random.Range(0, 1000))
        {
            case < 680:
                Do($"click {Aim()}");
                break;
            case < 820:
                Do($"drag {Aim()} {(random.Value < 0.7f ? InTheRoom() : Anywhere())}");
                break;
            case < 870:
                Do($"click {Anywhere()}");
                break;
            case < 900:
                Do("key escape");
                break;
            case < 925:
                Do($"wheel {Aim()} {Pick<int>([-3, -1, 1, 3])}");
                break;
            case < 975:
                Do($"wait {random.Range(1, 5)}");
                break;
            case < 982:
                Do($"size {Pick(Sizes)}");
                break;
            case < 993:
                Do($"away {Pick(Absences)}");
                break;
            case < 997:
                Do($"server {(random.Value < 0.3f ? "down" : "up")}");
                break;
            default:
                Do(random.Value < 0.7f ? "kill" : "quit");
                Do($"away {Pick(Absences)}");
                Do("start");
                break;
        }
        Do($"wait 0.{Pick<int>([0, 1, 3, 5, 8])}");
    }

    /// <summary>Clicks everything in turn and presses Escape, but does not go away or restart.</summary>
    private void GetOut()
    {
        for (var tries = 0; tries < TriesToGetOut && !Soundness.PlayerIsFree; tries++)
        {
            Do(tries % 4 == 0 ? "key escape" : $"click {(tries % 4 == 1 ? Anywhere() : Aim())}");
            Do("wait 0.6");
        }
        Do("expect free");
        lastFree = Seconds;
    }

    private void Look()
    {
        if (Soundness.PlayerIsFree)
            lastFree = Seconds;
        Reached.Add(Tutorial.TutorialInProgress
            ? $"step {Tutorial.TutorialStep:00}"
            : $"at {SceneData.currentScene?.location}");
        Reached.UnionWith(
            Stage.Root.GetAll<UIPopup>().Where(popup => popup.Visible).Select(popup => popup.GetType().Name));
    }

    /// <summary>Something that can be clicked. Each name is as likely as any other, however many bear it.</summary>
    private string Aim()
    {
        var things = UI.Pressables().Select(each => (each.Box.Name, each.Point))
            .Concat(Sight.Tappables().Select(each => (each.Entity.Name, each.Point)))
            .GroupBy(each => each.Name, each => each.Point).ToList();
        return things.Count == 0 ? Anywhere() : Written(Pick<Vector2>([.. Pick(things)]));
    }

    private string InTheRoom() =>
        SceneData.currentScene is BaseRoom ? $"tile:{random.Range(0, 17)},{random.Range(0, 17)}" : Anywhere();

    private string Anywhere() =>
        Written(new Vector2(random.Range(-20, Screen.Width + 20), random.Range(-20, Screen.Height + 20)));

    private static string Written(Vector2 point) => $"{(int)point.X},{(int)point.Y}";

    private T Pick<T>(IReadOnlyList<T> choices) => choices[random.Range(0, choices.Count)];

    private void Do(string line)
    {
        Script.Add(line);
        player.Run(line);
    }
}
