/*
 * Measures speed by publishing the tool and running its parts as child processes, then prints the
 * median figures. Without --here, RunApart publishes, opens a virtual desktop and starts the
 * published tool again with --here for each run. That child measures one part and writes its
 * figures as lines, which the parent parses back. Start-up is the exception: the parent has
 * StartUpBench measure it directly.
 */
using System.CommandLine;
using System.Globalization;
using System.Runtime.InteropServices;
using Fixtures;

namespace Tool;

/// <summary>The verb that prints the speed figures. Each part runs in a process of its own.</summary>
public static class BenchVerb
{
    private const string StartUp = "start-up";

    /// <summary>Long enough that its figures are medians of several tours within the one run.</summary>
    private const string LongRun = "tours";

    /// <summary>Each part runs this many times, each in a fresh process, and each figure is the median run.</summary>
    private const int Runs = 5;

    private const string Explanation =
        "Each figure is the median of {0} runs of its part, each run a fresh process that measures its own baseline. " +
        "The start-up's are medians of {1} starts of each program, taken in turns; the {2} part runs once, and each " +
        "end of its growth is the median of {3} tours.";

    private static readonly TimeSpan LongestPart = TimeSpan.FromMinutes(15);

    /// <summary>
    /// The keys are at once the values that the options accept, the list for a full run and the
    /// argument given to the child. Start-up is missing because it needs the published programs and
    /// the desktop, which only RunApart has.
    /// </summary>
    private static readonly Dictionary<string, Func<IEnumerable<Figure>>> Parts = new()
    {
        ["room"] = RoomBench.Measure,
        ["outing"] = OutingBench.LongestFrames,
        ["memory"] = MemoryBench.Measure,
        [LongRun] = MemoryBench.LongRun,
        ["headless"] = OutingBench.HeadlessPace,
    };

    public static Command Create()
    {
        var only = new Option<string?>("--only") { Description = "Measure one part." };
        only.AcceptOnlyFromAmong([.. Parts.Keys, StartUp]);
        var here = new Option<string?>("--here") { Description = "Run a part in this process, for a profiler." };
        here.AcceptOnlyFromAmong([.. Parts.Keys, StartUpBench.EmptyWindow]);
        var command = new Command("bench", "Prints each speed figure beside its target.") { only, here };
        command.SetAction(options =>
        {
            // --here takes precedence over --only. It never reaches RunApart, so a child can't
            // start children of its own.
            if (options.GetValue(here) is not { } part)
                RunApart(options.GetValue(only) is { } one ? [one] : [StartUp, .. Parts.Keys]);
            else if (part == StartUpBench.EmptyWindow)
                StartUpBench.ShowEmptyWindow();
            else
                Array.ForEach([.. Parts[part]()], figure => Console.WriteLine(figure.ToLine()));
        });
        return command;
    }

    private static void RunApart(string[] parts)
    {
        var programs = Publish();
        var tool = Path.Combine(programs, "Tool");
        using var desktop = new VirtualDesktop(BenchWindow.Width, BenchWindow.Height, openGl: true);
        Console.WriteLine(string.Format(
            CultureInfo.InvariantCulture, Explanation, Runs, StartUpBench.Starts, LongRun, MemoryBench.ToursAtAnEnd));
        Console.WriteLine(Figure.TableHeading);
        foreach (var part in parts)
        {
            if (part == StartUp)
            {
                Print(StartUpBench.Measure(programs, desktop));
                continue;
            }
            // The inner list is read before the child is disposed, and the outer one makes the
            // runs happen now, one after another. OfType drops lines that parse to null.
            var runs = Enumerable.Range(0, part == LongRun ? 1 : Runs).Select(_ =>
            {
                using var child = new ChildProcess(tool, ["bench", "--here", part], desktop.Display);
                child.WaitForSuccess(LongestPart);
                return child.Output.Select(Figure.FromLine).OfType<Figure>().ToList();
            }).ToList();
            // Figures are matched by position, so every run must print the same ones in the same
            // order; a shorter later run would fail on the index.
            Print(runs[0].Select((figure, i) => Figure.Median([.. runs.Select(run => run[i])])));
        }
    }

    /// <returns>A folder with the game and this tool, both compiled ahead of time as scripts/package does it.</returns>
    private static string Publish()
    {
        // The separate artifacts path keeps this release build's intermediate output in a folder
        // of its own.
        var root = Path.GetDirectoryName(ContentFolder.Find())!;
        var programs = Path.Combine(root, "artifacts", "bench");
        using var publish = new ChildProcess("dotnet",
        [
            "publish", Path.Combine(root, "tools", "tool"), "-c", "Release", "-r", RuntimeInformation.RuntimeIdentifier,
            "-p:SelfContained=true", "-p:PublishReadyToRun=true", "-o", programs, "-v", "quiet",
            "--artifacts-path", Path.Combine(root, "artifacts", "bench-build"), "--disable-build-servers",
        ]);
        publish.WaitForSuccess(LongestPart);
        return programs;
    }

    private static void Print(IEnumerable<Figure> figures)
    {
        foreach (var figure in figures)
            Console.WriteLine(figure);
    }
}
