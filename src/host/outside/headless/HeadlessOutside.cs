namespace Host;

/// <summary>
/// An outside world for tests and tools: it is steered through these properties, and remembers what the game did to
/// it. It outlives the engines that use it, as a machine outlives the runs of a game.
/// </summary>
public sealed class HeadlessOutside : IShare, IAnalytics
{
    private readonly string? dataFolder;

    /// <param name="dataFolder">Where the store and the files go; they stay in memory without one.</param>
    public HeadlessOutside(string? dataFolder = null)
    {
        this.dataFolder = dataFolder;
        Network = new FakeNetwork(Clock);
        Notifications = new ReminderTimer(Clock, Shown.Add);
        Outside = new Outside
        {
            Store = dataFolder == null ? new MemoryStore() : new FileStore(dataFolder),
            Files = dataFolder == null ? new MemoryFiles(Revealed.Add) : new DiskFiles(dataFolder, Revealed.Add),
            Clock = Clock,
            Network = Network,
            Notifications = Notifications,
            Share = this,
            Clipboard = Device,
            Device = Device,
            Analytics = this,
            Settings = new NetworkSettings(new("first.invalid"), new("second.invalid"), "127.0.0.1"),
        };
    }

    /// <summary>What to give the engine. A test may put a real part in place of a pretend one before a start.</summary>
    public Outside Outside { get; set; }

    public VirtualClock Clock { get; } = new();
    public FakeDevice Device { get; } = new();
    public FakeNetwork Network { get; }
    public ReminderTimer Notifications { get; }
    public IStore Store => Outside.Store;
    public IFiles Files => Outside.Files;
    public IClipboard Clipboard => Device;

    /// <summary>The reminders that have fired.</summary>
    public List<Reminder> Shown { get; } = [];

    public List<(string File, string Text)> Shared { get; } = [];

    /// <summary>The full paths shown in the file manager.</summary>
    public List<string> Revealed { get; } = [];

    /// <summary>The analytics events, each as "name key=value key=value".</summary>
    public List<string> Events { get; } = [];

    /// <summary>Opens the store in the data folder again, as each run of a game does, unless a test put another in.</summary>
    public void BeginRun()
    {
        if (dataFolder == null || Outside.Store is not FileStore ended)
            return;
        ended.Flush();
        Outside = Outside with { Store = new FileStore(dataFolder) };
    }

    /// <summary>Lets real time pass, and fires the reminders and the answers that fall due.</summary>
    public void Advance(TimeSpan time)
    {
        Clock.Advance(time);
        Network.Tick();
        Notifications.Tick();
    }

    void IShare.Share(string file, string text) => Shared.Add((file, text));

    void IAnalytics.Send(string name, params (string Key, object Value)[] values) =>
        Events.Add(LoggedAnalytics.Describe(name, values));
}
