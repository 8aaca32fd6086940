/*
 * Starts the game's executable and a bare window by turns on a virtual desktop, and compares how
 * long each takes to light the screen. Measure runs the pairs and reports medians; its local
 * TimeToShow launches one child process and watches both the screen and a caller's own condition.
 * The bare window comes from this same tool, started with arguments that name EmptyWindow, and
 * ShowEmptyWindow draws until that process is ended.
 */
using System.Diagnostics;
using Desktop;
using Fixtures;
using SkiaSharp;

namespace Tool;

/// <summary>How long after its start the real executable first shows something.</summary>
internal static class StartUpBench
{
    public const string EmptyWindow = "empty-window";
    public const int Starts = 7;

    private const int MillisecondsBetweenLooks = 4;
    private const uint ColorBits = 0xffffff;

    public static IEnumerable<Figure> Measure(string programs, VirtualDesktop desktop)
    {
        using var data = new TempFolder();
        var size = $"{BenchWindow.Width}x{BenchWindow.Height}";
        var log = data[LogFile.FileName];
        // The list is made at once because it is read three times below; left lazy, each reading
        // would launch all the processes again.
        var starts = Enumerable.Range(0, Starts).Select(_ =>
        {
            // A log left by the previous start would already hold the first-frame line and end the
            // wait too early.
            File.Delete(log);
            var game = TimeToShow(
                "pemko", () => File.Exists(log) && File.ReadAllText(log).Contains(FrameLoop.FirstFrameLine),
                "--offline", "--data-dir", data.Path, "--size", size);
            return (Game: game, Empty: TimeToShow("Tool", static () => true, "bench", "--here", EmptyWindow).Shown);
        }).ToList();
        var empty = starts.Select(start => start.Empty).Median();
        yield return Figure.Against(
            "process start to first frame", starts.Select(start => start.Game.Shown).Median(), empty, "ms", 2);
        yield return new Figure(
            "  (to the game's own, after its data)", starts.Select(start => start.Game.Done).Median(), "ms", empty);

        (double Shown, double Done) TimeToShow(string program, Func<bool> done, params string[] arguments)
        {
            Patience.Until("the screen is blank", () => !IsLit(desktop));
            using var child = new ChildProcess(Path.Combine(programs, program), arguments, desktop.Display);
            var (started, shown) = (Stopwatch.GetTimestamp(), double.NaN);
            Patience.Until($"{program} shows a frame", () =>
            {
                child.AssertRunning();
                if (double.IsNaN(shown) && IsLit(desktop))
                    shown = Stopwatch.GetElapsedTime(started).TotalMilliseconds;
                // The log is looked at only once the screen is lit, so Done is never earlier than
                // Shown.
                return !double.IsNaN(shown) && done();
            }, MillisecondsBetweenLooks);
            return (shown, Stopwatch.GetElapsedTime(started).TotalMilliseconds);
        }
    }

    /// <summary>Stays until the process is ended.</summary>
    public static void ShowEmptyWindow()
    {
        using var window = new BenchWindow();
        while (true)
            window.Show(static canvas => canvas.Clear(SKColors.White));
    }

    /// <summary>
    /// The mask drops the top eight bits, so 0xff000000 counts as blank and 0xffffffff as lit.
    /// </summary>
    private static bool IsLit(VirtualDesktop desktop) => (desktop.Screenshot()[0] & ColorBits) != 0;
}
