namespace Trelvin.Tests;

/// <summary>An engine with a camera and no game in it, and the framework's static state as at a start.</summary>
public abstract class FrameworkTest : IDisposable
{
    private const float FrameSeconds = 1 / 60f;

    protected FrameworkTest()
    {
        Start(World.Outside);
        Log.Written += Note;
    }

    protected HeadlessOutside World { get; } = new();
    protected List<string> Logged { get; } = [];
    private List<string> Faults { get; } = [];

    public void Dispose()
    {
        Log.Written -= Note;
        StaticState.Reset();
        GC.SuppressFinalize(this);
        Assert.Empty(Faults);
    }

    protected static void Start(Outside outside, AssetLibrary? assets = null)
    {
        new Engine(assets ?? HeadlessGame.Library, outside, seed: 1).Resize(540, 960);
        Stage.Camera = Stage.Root.AddChild("Camera", z: -10).Add(new Camera());
        StaticState.Reset();
    }

    /// <summary>Runs frames, and after each the step that the game's frame driver would take.</summary>
    protected void Frames(int count, Action? step = null)
    {
        for (var i = 0; i < count; i++)
        {
            World.Advance(TimeSpan.FromSeconds(FrameSeconds));
            Engine.Current.Step(FrameSeconds);
            step?.Invoke();
        }
    }

    private void Note(LogLevel level, string line) => (level == LogLevel.Exception ? Faults : Logged).Add(line);
}
