using SkiaSharp;

namespace Tool;

/// <summary>Counts what the game allocates while nobody touches it.</summary>
public static class IdleGarbage
{
    /// <summary>Long enough to take in what runs once a second.</summary>
    private const int FramesInAStretch = 70;

    private const int MostStretches = 8;

    /// <summary>
    /// The bytes allocated by stepping and drawing in the quietest of several stretches. Others may hold something that
    /// does change: a new pose's first picture, or the next minute on the clock.
    /// </summary>
    public static long Measure(HeadlessGame game)
    {
        var size = Screen.Viewport.Size;
        using var canvas = new SKNoDrawCanvas((int)size.X, (int)size.Y);
        var least = long.MaxValue;
        for (var stretch = 0; stretch < MostStretches && least > 0; stretch++)
        {
            var before = GC.GetAllocatedBytesForCurrentThread();
            for (var frame = 0; frame < FramesInAStretch; frame++)
            {
                game.World.Advance(TimeSpan.FromSeconds(HeadlessGame.FrameSeconds));
                Engine.Current.Step(HeadlessGame.FrameSeconds);
                Engine.Current.Draw(canvas);
            }
            least = Math.Min(least, GC.GetAllocatedBytesForCurrentThread() - before);
        }
        return least;
    }
}
