using System.Diagnostics;
using System.Text.RegularExpressions;
using Trelvin;

namespace Desktop.Tests;

/// <summary>The real executable's save, when the process or the disk fails in the middle of a write.</summary>
public sealed partial class SaveSafetyTests(ITestOutputHelper output) : IDisposable
{
    private const string Draft = FileStore.FileName + DurableFile.DraftSuffix;

    /// <summary>How far either side of its middle the music slider is clicked, on the game's screen.</summary>
    private const float SliderStep = 60;

    private static readonly (int Width, int Height) Window = (180, 320);

    /// <summary>Long enough for Options to open before its slider is clicked.</summary>
    private static readonly TimeSpan BetweenClicks = TimeSpan.FromSeconds(1.5);

    private readonly VirtualDesktop desktop = new(Window.Width, Window.Height, openGl: false);
    private readonly TempFolder data = new();

    public void Dispose()
    {
        desktop.Dispose();
        data.Dispose();
    }

    /// <summary>
    /// Kills fall on the write that follows a start, and on the write of a change in Options made by mouse, each at a
    /// moment that follows the one at which the file is replaced, however fast this disk is.
    /// </summary>
    [Fact]
    public void Killed_while_it_saves_it_starts_again_from_the_old_save_or_the_new_one_and_keeps_a_last_good_one()
    {
        var options = StoreALivedInSave();

        // Ballast draws the write out, so that a kill can fall anywhere in it.
        var ballast = new string('x', 4 << 20);
        new FileStore(data.Path).Set("ballast", ballast);

        var (random, kills, leftOld, backed) = (new Random(1), Thoroughness.Cases(sample: 12, all: 200), 0, 0);
        var aim = TimeSpan.FromMilliseconds(5);
        for (var i = 0; i < kills; i++)
        {
            var old = Executable.StoredSave(data.Path);
            KillDuringWrite(old, aim * 2 * random.NextDouble(), i % 2 == 0 ? null : options);

            var (keptOld, keptLastGood) = AssertOldOrNew(old);
            (leftOld, aim) = keptOld ? (leftOld + 1, aim * 1.2) : (leftOld, aim / 1.2);
            backed += keptLastGood ? 1 : 0;
            AssertStartsAgain();
        }
        var figures = $"{kills} kills left the old save {leftOld} times, the new one {kills - leftOld} times, "
            + $"and a last good one {backed} times.";
        output.WriteLine(figures);
        Assert.True(backed == kills, figures);
        Assert.True(new FileStore(data.Path).Get("ballast") == ballast);
    }

    /// <summary>Each step of a write, killed exactly, by the system call that takes it and the first path it names.</summary>
    [Theory]
    [InlineData("unlink", Draft)]
    [InlineData("link", FileStore.FileName)]
    [InlineData("rename", FileStore.LastGoodName + DurableFile.DraftSuffix)]
    [InlineData("rename", Draft)]
    [InlineData("fsync", "")]
    public void Killed_at_a_step_of_the_write_it_keeps_a_whole_save_and_a_last_good_one(string call, string file)
    {
        StoreALivedInSave();
        var old = Executable.StoredSave(data.Path);

        var injection = $"inject={call}:signal=KILL:when=1";
        using (var game = StartTraced("-o", "/dev/null", "-e", $"trace={call}", "-e", injection, "-P", data[file]))
            Assert.NotEqual(0, game.WaitForExit());
        AwaitFreeFolder();

        Assert.True(AssertOldOrNew(old).KeptLastGood, "There is no last good save.");
        AssertStartsAgain();
    }

    [Fact]
    public void Each_replacement_is_put_on_the_disk_with_the_folder()
    {
        StoreALivedInSave();
        var trace = data["trace.txt"];
        var folder = data.Path;
        var drafts = (string[])[data[Draft], data[FileStore.LastGoodName + DurableFile.DraftSuffix]];
        string[] tracing = ["--seccomp-bpf", "-o", trace, "-y", "-e", "trace=rename,renameat,renameat2,fsync"];
        using (var game = StartTraced([.. tracing, "-P", folder, "-P", drafts[0], "-P", drafts[1]]))
        {
            Patience.Until("it saves", () => File.Exists(trace) && File.ReadAllText(trace).Contains(Draft));
            Assert.Equal(0, TerminateTraced(game));
        }
        AwaitFreeFolder();

        var steps = File.ReadLines(trace).Select(line => Step().Match(line)).Where(step => step.Success).ToList();
        var renames = steps.Select((step, at) => (step, at)).Where(each => each.step.Groups["call"].Value != "fsync");
        Assert.NotEmpty(renames);
        foreach (var (rename, at) in renames)
        {
            var next = steps.ElementAtOrDefault(at + 1);
            Assert.True(next?.Groups["call"].Value == "fsync" && next.Groups["path"].Value == folder,
                $"After {rename.Value} came {next?.Value ?? "nothing"}.");
        }
    }

    /// <summary>
    /// While the disk is full the files stay as they were, the player is told once why, and the change made meanwhile
    /// is kept in memory and written as soon as there is room, with the save from before the run as the last good one.
    /// </summary>
    [Fact]
    public void A_full_disk_loses_nothing_and_says_why_once()
    {
        using var disk = new SmallDisk();
        output.WriteLine(disk.IsMounted ? "On a small disk." : "With a folder in the way of every write.");
        var clicks = StoreALivedInSave(disk.Folder);
        var (stored, lastGood) = (Executable.StoredSave(disk.Folder), Executable.StoredSave(disk.Folder, FileStore.LastGoodName));
        var log = Path.Combine(disk.Folder, LogFile.FileName);
        disk.Fill();

        using (var game = Start(disk.Folder))
        {
            ChangeOptionsUntil(game, "the write fails", () => Logged(log).Contains("Could not write"), clicks);
            Assert.Equal((stored, lastGood), (Executable.StoredSave(disk.Folder), Executable.StoredSave(disk.Folder, FileStore.LastGoodName)));
            Await(game, "the player is told", () => Logged(log).Contains("Progress cannot be saved"));
            disk.Clear();
            Await(game, "the write is tried again", () => Logged(log).Contains("is written again"));
            Assert.Equal(0, game.Terminate());
        }

        var failure = Assert.Single(Logged(log).Split('\n'), line => line.Contains("Could not write"));
        Assert.Contains(disk.Folder, failure);
        Assert.Contains(disk.IsMounted ? "No space left on device" : "is a folder", failure);
        var told = Assert.Single(Logged(log).Split('\n'), line => line.Contains("Progress cannot be saved"));
        Assert.Contains(disk.IsMounted ? "the disk is full" : "something in the folder is in the way", told);
        Assert.Equal(stored, Executable.StoredSave(disk.Folder, FileStore.LastGoodName));
        Assert.NotEqual(stored, Executable.StoredSave(disk.Folder));
        AssertWhole(Executable.StoredSave(disk.Folder), "the save written once there was room");
        AssertStartsAgain(disk.Folder);
    }

    /// <summary>
    /// A run that moves the game on and the window with it keeps the save from before it as the last good one; a run of
    /// the sandbox leaves both files as they were, to the byte.
    /// </summary>
    [Fact]
    public void The_last_good_save_is_the_one_from_before_the_run_and_the_sandbox_touches_neither()
    {
        var clicks = StoreALivedInSave();
        var before = Executable.StoredSave(data.Path);

        using (var game = Start(data.Path))
        {
            desktop.Do("search --sync --onlyvisible --name ^Pemko$ windowmove 40 30");
            ChangeOptionsUntil(game, "a change is saved", () => Executable.StoredSave(data.Path) != before, clicks);
            var first = Executable.StoredSave(data.Path);
            ChangeOptionsUntil(game, "a later change is saved", () => Executable.StoredSave(data.Path) != first, clicks);
            Assert.Equal(0, game.Terminate());
        }
        Assert.Equal(before, Executable.StoredSave(data.Path, FileStore.LastGoodName));
        Assert.NotEqual(before, Executable.StoredSave(data.Path));
        Assert.False(new FileStore(data.Path).Has("window"), "The window's place is still kept in the store.");

        var files = (File.ReadAllText(data[FileStore.FileName]), File.ReadAllText(data[FileStore.LastGoodName]));
        File.Delete(data[LogFile.FileName]);
        using (var game = Executable.Start(data.Path, desktop.Display, "--scene", "sandbox", "--size", $"{Window.Width}x{Window.Height}"))
        {
            Await(game, "the sandbox opens", () => Logged(data[LogFile.FileName]).Contains(FrameLoop.FirstFrameLine));
            desktop.Do("search --sync --onlyvisible --name ^Pemko$ windowmove 90 60");
            Thread.Sleep(BetweenClicks);
            Assert.Equal(0, game.Terminate());
        }
        Assert.Equal(files.Item1, File.ReadAllText(data[FileStore.FileName]));
        Assert.Equal(files.Item2, File.ReadAllText(data[FileStore.LastGoodName]));
    }

    /// <summary>
    /// A game past its first day, with a piece bought and placed at home and a change in Options, which stores itself
    /// anew as soon as it is loaded.
    /// </summary>
    /// <returns>
    /// Where the window shows the Options button, and then two points on the music slider: whatever the volume, a
    /// click on one of them changes it.
    /// </returns>
    private (int X, int Y)[] StoreALivedInSave(string? folder = null)
    {
        using var game = new HeadlessGame(dataFolder: folder ?? data.Path);
        game.Resize(Window.Width, Window.Height);
        var script = new PlayScript(game, data.Path, TextWriter.Null);
        script.Run("""
            start skip-tutorial
            quit
            set save locationsOnPhone [{"location":0,"seen":true},{"location":1,"seen":true},{"location":11}]
            set save carrots 2000
            start
            click Phone
            click 'Map App'
            click 'Go RirasShop'
            until location RirasShop
            settle
            click ShopFurniture#4
            click Buy
            until save carrots < 2000
            click Phone
            click 'Map App'
            wait 2
            click 'Go Home'
            until location Home
            settle
            click Edit
            wait 2
            press 'Slot 0'
            move 20%,60%
            move tile:1.5,6
            release
            until DeleteFurniture
            wait 0.6
            click 50%,90%
            click Edit
            wait 2
            """);
        var button = PointInWindow("Options");
        script.Run("click Options\nuntil \"Music\"\nclick Music\nwait 1");
        var (lower, higher) = (PointInWindow("Music", -SliderStep), PointInWindow("Music", SliderStep));

        // A run that moves the game on from a save taken as it stands keeps that save as the last good one.
        script.Run("""
            quit
            start
            click Phone
            click 'Map App'
            click 'Go RirasShop'
            until location RirasShop
            settle
            quit
            """);

        // What the script changed by hand was put aside at the next start, as it would be for a player.
        foreach (var copy in Directory.GetFiles(folder ?? data.Path, $"{FileStore.CopyPrefix}*"))
            File.Delete(copy);
        return [button, lower, higher];
    }

    private static (int X, int Y) PointInWindow(string target, float right = 0)
    {
        var point = new Target(target).Middle() + new Vector2(right, 0);
        return ((int)(point.X * Screen.PixelScale), (int)((Screen.Height - point.Y) * Screen.PixelScale));
    }

    /// <summary>The store must hold the old save or a whole new one of the same game, and any last good one be whole.</summary>
    private (bool KeptOld, bool KeptLastGood) AssertOldOrNew(string old)
    {
        var keptLastGood = File.Exists(data[FileStore.LastGoodName]);
        if (keptLastGood)
            AssertWhole(Executable.StoredSave(data.Path, FileStore.LastGoodName), "the last good save");
        var survivor = Executable.StoredSave(data.Path);
        if (survivor == old)
            return (true, keptLastGood);

        AssertWhole(survivor, "the new save");
        var (before, after) = (Json.Read<PemkoSave>(old)!, Json.Read<PemkoSave>(survivor)!);
        Assert.Equal(before.firstSaved, after.firstSaved);
        Assert.NotEqual(before.lastSaved, after.lastSaved);
        return (false, keptLastGood);
    }

    private static void AssertWhole(string save, string what) =>
        Assert.True(Json.Read<PemkoSave>(save) is { } record && Json.Write(record) == save, $"{what} is not whole");

    private static string Logged(string log) => File.Exists(log) ? File.ReadAllText(log) : "";

    /// <summary>Clicks the Options button and the music slider until the change shows.</summary>
    private void ChangeOptionsUntil(ChildProcess game, string what, Func<bool> holds, (int X, int Y)[] clicks) =>
        Patience.Until(what, () =>
        {
            foreach (var (x, y) in clicks)
            {
                game.AssertRunning();
                desktop.Do($"mousemove {x} {y} click 1");
                for (var since = Stopwatch.StartNew(); since.Elapsed < BetweenClicks; Thread.Sleep(50))
                {
                    if (holds())
                        return true;
                }
            }
            return false;
        });

    private static void Await(ChildProcess game, string what, Func<bool> holds) => Patience.Until(what, () =>
    {
        var held = holds();
        if (!held)
            game.AssertRunning();
        return held;
    });

    /// <summary>Disposing of the process is what sends it SIGKILL.</summary>
    /// <param name="clicks">Where to click for the write to come from a change in Options, after the first write.</param>
    private void KillDuringWrite(string old, TimeSpan afterItBegins, (int X, int Y)[]? clicks)
    {
        using var begun = new ManualResetEventSlim();
        using var watcher = new FileSystemWatcher(data.Path, Draft);
        watcher.Created += (_, _) => begun.Set();
        watcher.Changed += (_, _) => begun.Set();
        watcher.EnableRaisingEvents = true;

        using var game = Start(data.Path);
        Assert.True(begun.Wait(Patience.Limit), $"It never saved: {string.Join('\n', game.Errors)}");
        if (clicks != null)
        {
            Await(game, "the first write is over",
                () => !File.Exists(data[Draft]) && Executable.StoredSave(data.Path) != old);
            begun.Reset();
            Patience.Until("the change in Options is being saved", () =>
            {
                foreach (var (x, y) in clicks)
                {
                    desktop.Do($"mousemove {x} {y} click 1");
                    if (begun.Wait(BetweenClicks))
                        return true;
                }
                return false;
            });
        }
        var since = Stopwatch.StartNew();
        while (since.Elapsed < afterItBegins)
            Thread.SpinWait(100);
    }

    private void AssertStartsAgain(string? folder = null)
    {
        folder ??= data.Path;
        var old = Executable.StoredSave(folder);
        using var game = Start(folder);
        Await(game, "it saves", () => Executable.StoredSave(folder) != old);
        Assert.Equal(0, game.Terminate());

        AssertWhole(Executable.StoredSave(folder), "the save after a restart");
        Assert.Empty(Directory.GetFiles(folder, $"{FileStore.CopyPrefix}*"));
    }

    /// <summary>The tracer is slow to pass a request to end on, so it goes to the game itself.</summary>
    /// <returns>The game's exit code, which the tracer gives as its own.</returns>
    private static int TerminateTraced(ChildProcess tracer)
    {
        var game = File.ReadAllText($"/proc/{tracer.Id}/task/{tracer.Id}/children").Trim();
        Process.Start("kill", [game]).WaitForExit();
        return tracer.WaitForExit();
    }

    /// <summary>The game that the tracer started may outlive it for a moment.</summary>
    private void AwaitFreeFolder() => Patience.Until("the game lets go of its folder", () =>
    {
        try
        {
            FolderLock.Take(data.Path).Dispose();
            return true;
        }
        catch (IOException)
        {
            return false;
        }
    });

    private ChildProcess Start(string folder) =>
        Executable.Start(folder, desktop.Display, "--size", $"{Window.Width}x{Window.Height}");

    /// <summary>The tracer injects nothing when it filters calls with seccomp, so only plain tracing may.</summary>
    private ChildProcess StartTraced(params string[] tracing) =>
        Executable.StartTraced(["-f", "-qq", .. tracing], data.Path, desktop.Display,
            "--size", $"{Window.Width}x{Window.Height}");

    /// <summary>A rename, and the path that it gives, or a sync and the path of what it syncs.</summary>
    [GeneratedRegex("""(?<call>rename\w*|fsync)\((?:[^"]*"[^"]*"[^"]*"(?<path>[^"]*)"[^)]*|\d+<(?<path>[^>]*)>)\) += 0$""")]
    private static partial Regex Step();
}
