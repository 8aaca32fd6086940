/*
 * Gives each derived test a windowless engine and fails the test at its end if an exception was
 * logged meanwhile. The engine is reached through the static Engine.Current and Stage, and Frames
 * steps it by 0.02 seconds at a time.
 */
namespace Host.Tests;

/// <summary>An engine with a camera, and the exceptions that it has logged.</summary>
public abstract class EngineTest : IDisposable
{
    private static readonly AssetLibrary Library = new(ContentFolder.Find());

    protected EngineTest()
    {
        new Engine(Library, new HeadlessOutside().Outside, seed: 1).Resize(270, 480);
        Stage.Camera = Stage.Root.AddChild("Camera", z: -10).Add(new Camera());
        Log.Written += Note;
    }

    protected List<string> Faults { get; } = [];

    public void Dispose()
    {
        Log.Written -= Note;
        GC.SuppressFinalize(this);
        // This comes last because it throws, and the handler must be off the static Log by then.
        Assert.Empty(Faults);
    }

    protected static void Frames(int count)
    {
        for (var i = 0; i < count; i++)
            Engine.Current.Step(0.02f);
    }

    private void Note(LogLevel level, string line)
    {
        if (level == LogLevel.Exception)
            Faults.Add(line);
    }
}
