using Fixtures;
using SkiaSharp;

namespace Tool;

/// <summary>How long after its start the real executable first shows something.</summary>
internal static class StartUpBench
{
    public const string EmptyWindow = "empty-window";

    private const int Starts = 7;
    private const int MillisecondsBetweenLooks = 4;
    private const uint ColorBits = 0xffffff;

    public static IEnumerable<Figure> Measure(string programs, VirtualDesktop desktop)
    {
        using var data = new TempFolder();
        var size = $"{BenchWindow.Width}x{BenchWindow.Height}";
        var starts = Enumerable.Range(0, Starts).Select(_ => (
            Game: TimeToShow("pemko", "--offline", "--data-dir", data.Path, "--size", size),
            Empty: TimeToShow("Tool", "bench", "--here", EmptyWindow))).ToList();
        yield return Figure.Against(
            "process start to first frame",
            starts.Select(start => start.Game).Median(), starts.Select(start => start.Empty).Median(), "ms", 3);

        double TimeToShow(string program, params string[] arguments)
        {
            Patience.Until("the screen is blank", () => !IsLit(desktop));
            using var child = new ChildProcess(Path.Combine(programs, program), arguments, desktop.Display);
            return Timing.Of(() => Patience.Until($"{program} shows a frame", () =>
            {
                child.AssertRunning();
                return IsLit(desktop);
            }, MillisecondsBetweenLooks));
        }
    }

    /// <summary>Stays until the process is ended.</summary>
    public static void ShowEmptyWindow()
    {
        using var window = new BenchWindow();
        while (true)
            window.Show(static canvas => canvas.Clear(SKColors.White));
    }

    private static bool IsLit(VirtualDesktop desktop) => (desktop.Screenshot()[0] & ColorBits) != 0;
}
