/*
 * Gives each test an engine of its own, with a camera and a root canvas, and helpers that feed
 * input and step frames of a sixtieth of a second. Messages logged at error level or above are
 * gathered while the test runs, and Dispose fails the test if any remain. A test that expects a
 * fault must therefore call TakeFaults before it ends.
 */
namespace Host.Tests;

/// <summary>An engine with a camera and one screen canvas, worked through its real input.</summary>
public abstract class InterfaceTest : IDisposable
{
    protected static readonly Color Red = new(1, 0, 0), Blue = new(0, 0, 1);
    protected static readonly Vector2 Middle = new(540, 960);

    /// <summary>
    /// Static, so the content is found and opened once and shared by the engines of all tests.
    /// </summary>
    private static readonly AssetLibrary Library = new(ContentFolder.Find());

    private readonly List<string> faults = [];

    protected InterfaceTest()
    {
        // The Engine property's initializer has run by now, so the stage used below belongs to
        // this test's engine.
        Log.Written += Record;
        Stage.Camera = Stage.Spawn(new Entity("Camera")).Add(new Camera { Background = Color.White });
        Root = Stage.Spawn(Canvas.OnScreen("Root"));
    }

    protected Engine Engine { get; } = new(Library, new HeadlessOutside().Outside, seed: 1);
    protected Box Root { get; }

    public void Dispose()
    {
        // Unhooked before the assertion, which may throw: the event is static and would otherwise
        // keep calling a finished test.
        Log.Written -= Record;
        GC.SuppressFinalize(this);
        Assert.Empty(faults);
    }

    /// <summary>What was logged as a fault so far, which is then no longer held against the test.</summary>
    protected string[] TakeFaults()
    {
        string[] taken = [.. faults];
        faults.Clear();
        return taken;
    }

    protected static void AssertNear(Vector2 expected, Vector2 actual) =>
        Assert.True(Vector2.Distance(expected, actual) < 0.1f, $"Expected {expected}, but got {actual}");

    protected static string[] NamesAt(Vector2 point) => [.. UI.HitsAt(point).Select(hit => hit.Entity.Name)];

    protected void Step(int frames = 1)
    {
        for (var i = 0; i < frames; i++)
            Engine.Step(1 / 60f);
    }

    protected void Click(Box box) => Click(box.ScreenBounds.Center);

    protected void Click(Vector2 point) => Drag(point, default, frames: 0);

    /// <summary>
    /// Presses for one frame, moves in equal shares over the given frames, then releases at the end
    /// point for one more. With no frames the loop is skipped, which makes a click of two frames.
    /// Without release the pointer stays down for the caller to go on with.
    /// </summary>
    protected void Drag(Vector2 from, Vector2 by, int frames = 10, bool release = true)
    {
        Input.Press(from);
        Step();
        for (var i = 1; i <= frames; i++)
        {
            Input.Move(from + by * i / frames);
            Step();
        }
        if (!release)
            return;
        Input.Release(from + by);
        Step();
    }

    protected Color ColorAt(Vector2 point)
    {
        // Points count upwards from the bottom but the captured picture counts down from the top,
        // so the height is turned over before scaling to pixels: on a screen 1920 high, 100
        // becomes 1820.
        var pixel = new Vector2(point.X, Screen.Height - point.Y) * Screen.PixelScale;
        return Engine.Capture().ColorAt((int)pixel.X, (int)pixel.Y);
    }

    private void Record(LogLevel level, string message)
    {
        if (level >= LogLevel.Error)
            faults.Add(message);
    }
}
