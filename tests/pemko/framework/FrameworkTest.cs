using System.Reflection;

namespace Trelvin.Tests;

/// <summary>An engine with a camera and no game in it, and the framework's static state as at a start.</summary>
public abstract class FrameworkTest : IDisposable
{
    private const float FrameSeconds = 1 / 60f;

    private static readonly AssetLibrary Library = new(ContentFolder.Find());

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
        Forget();
        GC.SuppressFinalize(this);
        Assert.Empty(Faults);
    }

    protected static void Start(Outside outside, AssetLibrary? assets = null)
    {
        new Engine(assets ?? Library, outside, seed: 1).Resize(540, 960);
        Stage.Camera = Stage.Root.AddChild("Camera", z: -10).Add(new Camera());
        Forget();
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

    private static void Forget()
    {
        Type[] owners =
            [typeof(TrelvinSave), typeof(TrelvinTime), typeof(TrelvinManager), typeof(StringT), typeof(Translations)];
        const BindingFlags Statics = BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic;
        foreach (var field in owners.SelectMany(type => type.GetFields(Statics)).Where(field => !field.IsLiteral))
            if (field.IsInitOnly)
                (field.GetValue(null) as System.Collections.IDictionary)?.Clear();
            else
                field.SetValue(null, null);
    }

    private void Note(LogLevel level, string line) => (level == LogLevel.Exception ? Faults : Logged).Add(line);
}
