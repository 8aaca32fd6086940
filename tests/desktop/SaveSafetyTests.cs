using System.Diagnostics;
using Trelvin;

namespace Desktop.Tests;

/// <summary>The real executable's save, when the process or the disk fails in the middle of a write.</summary>
public sealed class SaveSafetyTests(ITestOutputHelper output) : IDisposable
{
    private const string Draft = FileStore.FileName + DurableFile.DraftSuffix;

    private readonly VirtualDesktop desktop = new(180, 320, openGl: false);

    public void Dispose() => desktop.Dispose();

    [Fact]
    public void Killed_while_it_saves_it_starts_again_from_the_old_save_or_the_new_one()
    {
        using var data = new TempFolder();
        StoreASave(data.Path);

        // Ballast draws the write out, so that a kill can fall anywhere in it.
        var ballast = new string('x', 4 << 20);
        new FileStore(data.Path).Set("ballast", ballast);

        var (random, kills, leftOld) = (new Random(1), Thoroughness.Cases(sample: 6, all: 200), 0);
        var aim = TimeSpan.FromMilliseconds(5);
        for (var i = 0; i < kills; i++)
        {
            var old = Executable.StoredSave(data.Path);
            KillDuringWrite(data.Path, aim * 2 * random.NextDouble());

            // The aim follows the moment at which the file is replaced, however fast this disk is.
            var survivor = Executable.StoredSave(data.Path);
            (leftOld, aim) = survivor == old ? (leftOld + 1, aim * 1.2) : (leftOld, aim / 1.2);
            AssertSameGame(old, survivor);
        }
        output.WriteLine($"{kills} kills left the old save {leftOld} times and the new one {kills - leftOld} times.");

        AssertStartsAgain(data.Path);
        Assert.True(new FileStore(data.Path).Get("ballast") == ballast);
    }

    [Fact]
    public void A_full_disk_loses_nothing_that_was_stored()
    {
        using var disk = new SmallDisk();
        output.WriteLine(disk.IsMounted ? "On a small disk." : "On a device that is always full.");
        StoreASave(disk.Folder);
        var stored = Executable.StoredSave(disk.Folder);
        var log = Path.Combine(disk.Folder, LogFile.FileName);
        disk.Fill();

        using (var game = Start(disk.Folder))
        {
            Await(game, "the write fails", () => File.Exists(log) && File.ReadAllText(log).Contains("Could not write the store"));
            Assert.Equal(0, game.Terminate());
        }

        Assert.Equal(stored, Executable.StoredSave(disk.Folder));
        disk.Clear();
        AssertStartsAgain(disk.Folder);
    }

    /// <summary>A game in the middle of its first day, which stores itself anew as soon as it is loaded.</summary>
    private static void StoreASave(string folder)
    {
        using var game = new HeadlessGame();
        game.Start(skipTutorial: true);
        (PemkoSave.Get.tutorialStep, PemkoSave.Get.carrots) = (TutorialSteps.Farming, 4321);
        new FileStore(folder).Set(TrelvinSave.Key, Json.Write(PemkoSave.Get));
    }

    private static void AssertSameGame(string old, string later)
    {
        foreach (var path in (string[])["firstSaved", "carrots", "tutorialStep", "sublocationSaves"])
            Assert.Equal(new SavePath(path).Read(old), new SavePath(path).Read(later));
    }

    private static void Await(ChildProcess game, string what, Func<bool> holds) => Patience.Until(what, () =>
    {
        var held = holds();
        if (!held)
            game.AssertRunning();
        return held;
    });

    /// <summary>Disposing of the process is what sends it SIGKILL.</summary>
    private void KillDuringWrite(string folder, TimeSpan afterItBegins)
    {
        using var begun = new ManualResetEventSlim();
        using var watcher = new FileSystemWatcher(folder, Draft);
        watcher.Created += (_, _) => begun.Set();
        watcher.Changed += (_, _) => begun.Set();
        watcher.EnableRaisingEvents = true;

        using var game = Start(folder);
        Assert.True(begun.Wait(Patience.Limit), $"It never saved: {string.Join('\n', game.Errors)}");
        var since = Stopwatch.StartNew();
        while (since.Elapsed < afterItBegins)
            Thread.SpinWait(100);
    }

    private void AssertStartsAgain(string folder)
    {
        var old = Executable.StoredSave(folder);
        using var game = Start(folder);
        Await(game, "it saves", () => Executable.StoredSave(folder) != old);
        Assert.Equal(0, game.Terminate());

        AssertSameGame(old, Executable.StoredSave(folder));
        Assert.Empty(Directory.GetFiles(folder, $"{FileStore.CopyPrefix}*"));
    }

    private ChildProcess Start(string folder) => Executable.Start(folder, desktop.Display, "--size", "180x320");
}
