using SkiaSharp;

namespace Host;

/// <summary>
/// One run of a game: its objects, clock and input. A window or a headless driver feeds it input, steps it and asks
/// it to draw. The newest engine is the one that <see cref="Ambient"/> speaks of.
/// </summary>
public sealed class Engine
{
    private static readonly SKColor BarColor = new(0xff2e2233);

    private readonly Painter painter = new();
    private readonly Queue<Func<Action>> looks = [];
    private long framesDrawn;
    private Rect rehearsedViewport;

    /// <param name="seed">Makes every random draw repeatable.</param>
    public Engine(AssetLibrary assets, Outside platform, int? seed = null)
    {
        Current = this;
        Assets = assets;
        Platform = platform;
        Rng = new RandomSource(seed);
        Routines = new RoutineScheduler(Time);
        Scenes = new SceneLoader(Stage, Routines, assets.Rasters);
    }

    public static Engine Current { get; private set; } = null!;

    public AssetLibrary Assets { get; }
    public Outside Platform { get; }
    public RandomSource Rng { get; }
    public RoutineScheduler Routines { get; }
    public SceneLoader Scenes { get; }
    public FrameClock Time { get; } = new();
    public GameStage Stage { get; } = new();
    public InputState Input { get; } = new();
    public GameScreen Screen { get; } = new();

    /// <summary>Whoever runs the engine either has a device pull from this, or advances it every frame.</summary>
    public Mixer Audio { get; } = new();

    /// <summary>The frame rate that the game asks the window for.</summary>
    public int FramesPerSecond { get; set; } = 60;

    /// <summary>
    /// Nobody will look, so a camera's pictures are left blank. A long headless run is twice as fast.
    /// </summary>
    public bool Unwatched { get; set; }

    /// <summary>Whether the player has left for another window.</summary>
    public bool Paused { get; private set; }

    /// <summary>Runs one frame, <paramref name="seconds"/> of real time after the one before.</summary>
    public void Step(float seconds)
    {
        Time.Advance(seconds);
        Input.BeginFrame();
        Stage.StartNewcomers();
        Stage.UI.BeginFrame();
        while (Time.TakeFixedStep())
            Stage.FixedUpdate();
        Stage.Update();
        Routines.Tick();
        Stage.StartNewcomers();
        Stage.UI.RebuildLayouts();
        Stage.LateUpdate();
        Stage.UI.EndFrame();
    }

    /// <summary>
    /// Has the stage drawn once in a look that is yet to come, unseen under the next frame. A display that compiles its
    /// drawing programs as it first needs them then has those of the look ready, and the pause falls where a cover
    /// hides it. The look puts the stage as it will be, and returns what puts it back.
    /// </summary>
    public void Rehearse(Func<Action> look) => looks.Enqueue(look);

    /// <summary>Draws the frame onto a canvas of the size last given to <see cref="Resize"/>.</summary>
    public void Draw(SKCanvas canvas)
    {
        Assets.Rasters.BeginFrame(Screen.PixelScale);
        while (looks.TryDequeue(out var look))
            Guard.Run((Engine: this, canvas, look), static call => call.Engine.DrawLook(call.canvas, call.look));
        canvas.Clear(BarColor);
        Stage.Camera?.Render(painter, canvas, Screen.Viewport, SortLayer.Overlay);

        // After the first frame, which is waited for, and before any blur that is looked at.
        if (++framesDrawn > 1 && rehearsedViewport != Screen.Viewport)
        {
            rehearsedViewport = Screen.Viewport;
            Blur.Rehearse(canvas, rehearsedViewport);
        }
    }

    /// <param name="look">When it fails, it has put back what it changed, as <see cref="PutBack"/> does.</param>
    private void DrawLook(SKCanvas canvas, Func<Action> look)
    {
        var putBack = look();
        try
        {
            Stage.UI.RebuildLayouts();

            // Without what lies over all: a cover drawn over the look would have the display drop the look unseen, as
            // would the frame's clear unless the look is sent first.
            Stage.Camera?.Render(painter, canvas, Screen.Viewport, SortLayer.UI);
            canvas.Surface?.Flush();
        }
        finally
        {
            try
            {
                putBack();
            }
            finally
            {
                Stage.UI.RebuildLayouts();
            }
        }
    }

    /// <summary>The frame as a picture, <paramref name="magnification"/> times the size of the window.</summary>
    public Sprite Capture(int magnification = 1)
    {
        var size = Screen.Viewport.Size * magnification;
        var camera = Stage.Camera ?? throw new InvalidOperationException("There is no camera to capture.");
        return camera.Capture((int)size.X, (int)size.Y, SortLayer.Overlay);
    }

    public void Resize(int pixelWidth, int pixelHeight)
    {
        if (!Screen.Fit(pixelWidth, pixelHeight))
            return;
        Stage.UI.FollowCamera();
        Stage.Broadcast(static component => component.OnScreenResized());
    }

    public void Pause()
    {
        if (Paused)
            return;
        Paused = Audio.Paused = true;
        Input.Cancel();
        Stage.Broadcast(static component => component.OnPause());
    }

    public void Resume()
    {
        if (!Paused)
            return;
        Paused = Audio.Paused = false;
        Stage.Broadcast(static component => component.OnResume());
    }

    public void Quit() => Stage.Broadcast(static component => component.OnQuit());
}
