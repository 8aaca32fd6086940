namespace Tool;

/// <summary>The game on its pretend machine, but drawn in a real window, with workers preparing its sprites.</summary>
internal sealed class WindowedGame : HeadlessGame
{
    private readonly BenchWindow window;
    private readonly Action<SkiaSharp.SKCanvas> draw = static canvas => Engine.Current.Draw(canvas);

    public WindowedGame(BenchWindow window)
    {
        this.window = window;
        Library.Rasters.InBackground = true;
        World.Device.GivingBack = Desktop.NativeHeap.GiveBack;
    }

    /// <summary>More than one hurries through a long run.</summary>
    public int FramesPerPicture { get; set; } = 1;

    /// <summary>Is told how many milliseconds each frame took.</summary>
    public Action<double>? Timed { get; set; }

    public void Draw() => window.Show(draw);

    protected override void RunFrame()
    {
        var milliseconds = Timing.Of(StepAndDraw);
        Timed?.Invoke(milliseconds);

        // The virtual clock would outrun the workers, and the driver give up on a scene that is still loading.
        if (!Uncovered && Library.Rasters.Pending > 0)
            Thread.Sleep(TimeSpan.FromSeconds(FrameSeconds));
    }

    private void StepAndDraw()
    {
        base.RunFrame();
        if (FramesRun % FramesPerPicture == 0)
            Draw();
    }
}
