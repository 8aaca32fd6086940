namespace Tool;

/// <summary>
/// The real game on a pretend machine: no window, a virtual clock, and frames that run as fast as they can.
/// </summary>
public class HeadlessGame : IDisposable
{
    public const float FrameSeconds = 1 / 60f;

    /// <summary>How long, in game seconds, anything is waited for.</summary>
    public const float Patience = 30;

    private const int KeptLogLines = 200;

    private readonly List<string> faults = [];
    private readonly int seed;
    private (int Width, int Height) size = (540, 960);
    private int starts;

    /// <param name="dataFolder">Where the save goes; in memory without one.</param>
    public HeadlessGame(int seed = 1, string? dataFolder = null)
    {
        this.seed = seed;
        World = new HeadlessOutside(dataFolder);
        Log.Written += Note;
    }

    public static AssetLibrary Library { get; } = new(ContentFolder.Find());

    public HeadlessOutside World { get; }
    public bool Running { get; private set; }
    public long FramesRun { get; private set; }

    /// <summary>What a window would have shown while the game's data was read.</summary>
    public Color FirstColour { get; private set; }

    /// <summary>The latest lines of the log.</summary>
    public Queue<string> Logged { get; } = new();

    /// <summary>The stored save, which may lag behind the one being played.</summary>
    public string StoredSave
    {
        get => World.Store.Get(TrelvinSave.Key);
        set => World.Store.Set(TrelvinSave.Key, value);
    }

    /// <summary>Whether nothing is loading and the cover is off the screen.</summary>
    public static bool Uncovered =>
        BaseGame.instance is null or { gameStarted: true, loadingPemkoScene: false, returningToGame: false }
        && TransitionPopup.Instance is null or { visibleState: UIPopup.VisibleState.NotVisible };

    /// <summary>Starts the game and runs it until it takes input.</summary>
    public void Start(bool skipTutorial = false, string? scene = null)
    {
        Launch(skipTutorial, scene);
        if (scene != null)
            Seconds(1);
        Until("the game to take input",
            () => Uncovered || BaseGame.instance?.letter is { Visible: true, openTimer: > 0.6f });
    }

    /// <summary>Starts the game without running a frame.</summary>
    public void Launch(bool skipTutorial = false, string? scene = null, Action? beforeLoading = null)
    {
        StaticState.Reset();
        World.BeginRun();
        World.Notifications.CancelAll();
        new Engine(Library, World.Outside, seed + starts++).Resize(size.Width, size.Height);
        Running = true;
        beforeLoading?.Invoke();
        var game = new PemkoGame(scene);
        FirstColour = game.Prepare();
        game.Load();
        game.Start();
        ThrowFaults();
        if (!skipTutorial)
            return;
        BaseGame.instance.SkipTutorial();
        BaseGame.instance.showLetter = false;
    }

    /// <summary>Closes the window.</summary>
    public void Quit()
    {
        Engine.Current.Quit();
        Kill();
    }

    /// <summary>Ends the game with no notice.</summary>
    public void Kill()
    {
        Running = false;
        ThrowFaults();
    }

    /// <summary>Leaves the game, if it runs, for that long; then waits until it is back on screen.</summary>
    public void Away(TimeSpan time)
    {
        if (Running)
            Engine.Current.Pause();
        World.Advance(time);
        if (!Running)
            return;
        Engine.Current.Resume();
        Frames(1);
        if (BaseGame.instance is { returningToGame: true })
            Settle();
    }

    public void Resize(int width, int height)
    {
        size = (width, height);
        if (Running)
            Engine.Current.Resize(width, height);
    }

    /// <summary>Waits until any travel is over and the cover is off.</summary>
    public void Settle() => Until("the cover to lift", () => Uncovered);

    public void Seconds(float seconds) => Frames(Maths.RoundToInt(seconds / FrameSeconds));

    public void Frames(int count)
    {
        if (!Running)
            throw new PlayFailure("The game is not running.");
        for (var i = 0; i < count; i++, FramesRun++)
        {
            World.Advance(TimeSpan.FromSeconds(FrameSeconds));
            RunFrame();
            Audio.Advance(FrameSeconds);
            ThrowFaults();
        }
    }

    public void Until(string what, Func<bool> condition, float seconds = Patience)
    {
        for (var left = seconds; !condition(); left -= FrameSeconds)
        {
            if (left <= 0)
                throw new PlayFailure($"Waited {seconds} s for {what}.");
            Frames(1);
        }
    }

    public void Click(Vector2 point)
    {
        Input.Move(point);
        Frames(1);
        Input.Press(point);
        Frames(3);
        Input.Release(point);
        Frames(3);
    }

    /// <summary>Moves the pointer, pressed or not, in a straight line.</summary>
    public void Glide(Vector2 to, float seconds)
    {
        var (from, steps) = (Input.Pointer, Math.Max(1, Maths.RoundToInt(seconds / FrameSeconds)));
        for (var i = 1; i <= steps; i++)
        {
            Input.Move(Maths.Lerp(from, to, (float)i / steps));
            Frames(1);
        }
    }

    /// <summary>Takes hold, moves, and comes to rest before letting go, so that nothing is flung.</summary>
    /// <param name="to">Asked once the hold has begun, since taking hold may change the screen.</param>
    public void Drag(Vector2 from, Func<Vector2> to)
    {
        Input.Press(from);
        Seconds(0.3f);
        Glide(to(), 0.4f);
        Seconds(0.4f);
        Input.Release(Input.Pointer);
        Frames(3);
    }

    public void PressKey(Key key)
    {
        Input.PressKey(key);
        Frames(1);
        Input.ReleaseKey(key);
        Frames(1);
    }

    /// <summary>The screen as a picture, which the caller releases.</summary>
    public Sprite Picture()
    {
        Engine.Current.Unwatched = false;
        return Engine.Current.Capture();
    }

    /// <summary>Writes the screen as a PNG file, and returns its full path.</summary>
    public string Shot(string file)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(file))!);
        var picture = Picture();
        File.WriteAllBytes(file, picture.ToPng());
        picture.Release();
        return Path.GetFullPath(file);
    }

    /// <summary>Fails on any exception that has been logged since the last time.</summary>
    public void ThrowFaults()
    {
        if (faults.Count == 0)
            return;
        var first = faults[0];
        faults.Clear();
        throw new PlayFailure("The game logged an exception: " + first);
    }

    public void Dispose()
    {
        Log.Written -= Note;
        (World.Store as IDisposable)?.Dispose();
        GC.SuppressFinalize(this);
    }

    protected virtual void RunFrame() => Engine.Current.Step(FrameSeconds);

    private void Note(LogLevel level, string line)
    {
        if (level == LogLevel.Exception)
            faults.Add(line);
        Logged.Enqueue(line);
        if (Logged.Count > KeptLogLines)
            Logged.Dequeue();
    }
}
