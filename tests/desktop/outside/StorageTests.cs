/*
 * Exercises FileStore, and DiskFiles beside it, in a real temporary folder, where each new
 * FileStore stands for a new run of the program. Save opens a store and sets texts in turn under
 * "save"; Open shows what the next run would find, so checks reach the disk and not just memory.
 * The text that a run begins with becomes the last good one when that run first changes something.
 * Crash and Refusal are handed to a store to end it or refuse it writes at chosen points, and
 * Contents and Copies tell which files changed or were put aside.
 */
using System.Text.Json.Nodes;
using System.Text.RegularExpressions;

namespace Desktop.Tests;

/// <summary>The store and the files of a real data folder.</summary>
public sealed class StorageTests : IDisposable
{
    private const string Photo = "share.png";

    private readonly TempFolder data = new();

    private string StoreFile => data[FileStore.FileName];

    private IEnumerable<string> Copies =>
        Directory.GetFiles(data.Path, $"{FileStore.CopyPrefix}*").Select(File.ReadAllText);

    public void Dispose() => data.Dispose();

    [Fact]
    public void A_text_and_the_one_before_it_survive_a_restart()
    {
        // The text is JSON itself, with quotes, both an escaped and a real line break, and a
        // character beyond 16 bits, so it must pass unchanged through the escaping of the store's
        // own JSON.
        const string Awkward = "{\"name\":\"にんじん\\n\"}\n🥕";
        Save("old");
        Save(Awkward);

        var store = Open();
        Assert.Equal((Awkward, "old"), (store.Get("save"), store.LastGood("save")));
        Assert.False(store.Has("lang"));
    }

    /// <summary>Each inner list is one run's texts, in the order in which it sets them.</summary>
    [Theory]
    [InlineData("a", "b c d", "d", "a")]
    [InlineData("a|b", "c", "c", "b")]
    [InlineData("a|b c", "c", "c", "a")]
    [InlineData("a", "a", "a", null)]
    public void The_last_good_one_is_what_the_latest_run_that_changed_something_began_with(
        string earlierRuns, string lastRun, string current, string? lastGood)
    {
        // For "a|b c" and then "c": the second run begins with a and changes it, so a is kept. The
        // last run sets the c that is already there, changes nothing, and a stays the last good
        // one. In the first row b and c are never kept, because their run began with a.
        foreach (var run in earlierRuns.Split('|'))
            Save(run.Split(' '));
        var before = Contents(data.Path);

        var store = Save(lastRun.Split(' '));

        Assert.Equal((current, lastGood), (Open().Get("save"), Open().LastGood("save")));
        Assert.Equal(lastGood, store.LastGood("save"));
        // Setting the text that is already current must leave the folder's files as they were, the
        // last good one included.
        if (current == earlierRuns.Split('|', ' ').Last())
            Assert.Equal(before, Contents(data.Path));
    }

    [Theory]
    [InlineData("")]
    [InlineData("{\"save\": \"cut sho")]
    [InlineData("[1, 2]")]
    [InlineData("{\"save\": null}")]
    [InlineData("{\"save\": \"a\", \"save\": \"b\"}")]
    public void A_damaged_file_is_copied_once_and_gives_way_to_the_last_good_one(string damage)
    {
        Save("old");
        Save("new");
        // The second run has already kept "old" as the last good one, so it is there to fall back
        // on when the current file is overwritten.
        File.WriteAllText(StoreFile, damage);

        Assert.Equal("old", Open().Get("save"));
        Save("newer");

        // The damaged file never counts as what the run began with, so "old" stays the last good
        // one. Two stores opened on the damage, yet one copy is left.
        Assert.Equal(("newer", "old"), (Open().Get("save"), Open().LastGood("save")));
        Assert.Equal([damage], Copies);
    }

    /// <summary>A later build may keep more, and other kinds of value, beside the texts that this one knows.</summary>
    [Theory]
    [InlineData("{\"save\":\"s\",\"later\":{\"a\":[1,true]}}")]
    [InlineData("{\"later\":3,\"save\":\"s\"}")]
    [InlineData("\uFEFF{\"save\":\"s\",\"later\":\"t\"}")]
    public void A_store_that_a_later_build_wrote_is_not_damage_and_keeps_what_it_holds(string written)
    {
        File.WriteAllText(StoreFile, written);
        var later = JsonNode.Parse(written.TrimStart('\uFEFF'))!["later"]!.ToJsonString();

        var store = Open();
        Assert.Equal(("s", null), (store.Get("save"), store.LastGood("save")));
        store.Set("save", "t");

        Assert.Empty(Copies);
        Assert.Equal(("t", "s"), (Open().Get("save"), Open().LastGood("save")));
        // Both sides are written out anew as JSON, so the store may change spacing and the order
        // of keys but not the value.
        Assert.Equal(later, JsonNode.Parse(File.ReadAllBytes(StoreFile))!["later"]!.ToJsonString());
    }

    [Fact]
    public void A_text_the_game_cannot_read_is_copied_and_never_becomes_the_last_good_one()
    {
        Save("good");
        Save("garbled");
        var store = Open();

        // The file is sound as a store and only its text is bad, so the copy holds that text
        // alone. This has to come before the next Set, which would otherwise keep "garbled" as the
        // last good one.
        store.KeepUnreadable("save");
        store.Set("save", "fresh");

        Assert.Equal(["garbled"], Copies);
        Assert.Equal(("fresh", "good"), (Open().Get("save"), Open().LastGood("save")));
    }

    [Fact]
    public void A_forgotten_key_leaves_the_file_with_the_next_change_and_not_before()
    {
        var store = Open();
        store.Set("window", "place");
        store.Set("save", "old");
        var before = File.ReadAllBytes(StoreFile);

        store = Open();
        // Forgetting alone writes nothing, and neither does setting an equal text, so the bytes
        // stay the same until "new" brings a real change.
        store.Forget("window");
        store.Set("save", "old");
        Assert.Equal(before, File.ReadAllBytes(StoreFile));

        store.Set("save", "new");
        Assert.False(Open().Has("window"));
        Assert.Equal("old", Open().LastGood("save"));
    }

    /// <summary>
    /// A run that turns the last good one over and then writes again is ended at each step that changes the disk, as
    /// a kill or a power cut would end it, and the folder is opened as the next run finds it.
    /// </summary>
    [Fact]
    public void Ended_at_any_step_of_a_run_it_leaves_a_whole_save_and_a_last_good_one_from_before_it()
    {
        string[] texts = ["s0", "s1", "s2", "s3"];
        // Each round takes a fresh folder with s1 current and s0 last good, and lets the run get
        // one step further. The loop ends at the first count that the run outlives, so no number
        // of steps is written down here.
        for (var steps = 0; ; steps++)
        {
            using var folder = new TempFolder();
            new FileStore(folder.Path).Set("save", texts[0]);
            new FileStore(folder.Path).Set("save", texts[1]);
            var crash = new Crash(steps);
            try
            {
                var store = new FileStore(folder.Path, crash);
                store.Set("save", texts[2]);
                store.Set("save", texts[3]);
            }
            catch (Crash.Ended)
            {
            }

            var found = new FileStore(folder.Path);
            // A lost or mangled text has index -1 and fails the checks below, since s1 was on the
            // disk before the run and may not be lost.
            var (current, lastGood) = (Array.IndexOf(texts, found.Get("save")), Array.IndexOf(texts, found.LastGood("save")));
            var state = $"After {steps} steps the save is \"{found.Get("save")}\" and the last good one \"{found.LastGood("save")}\".";
            Assert.True(current >= 1, state);
            Assert.True(lastGood == 0 || lastGood == 1, state);
            Assert.True(lastGood <= current, state);
            // Once s2 or s3 is the save, s1 must already be the last good one: it has to be kept
            // before the current file is replaced, or a stop between the two would lose it.
            Assert.True(current == 1 || lastGood == 1, state);
            Assert.Empty(Directory.GetFiles(folder.Path, $"{FileStore.CopyPrefix}*"));
            if (!crash.Struck)
            {
                Assert.Equal((3, 1), (current, lastGood));
                break;
            }
        }
    }

    [Fact]
    public void A_failed_write_is_logged_once_with_its_cause_loses_nothing_and_is_tried_again()
    {
        Save("old");
        var store = Open();
        // A folder at the draft's name makes the writes fail until it is deleted.
        var obstacle = Directory.CreateDirectory(StoreFile + DurableFile.DraftSuffix);
        using (new LogFile(data.Path))
        {
            store.Set("save", "new");
            store.Set("save", "newer");
            store.Flush();
        }

        var logged = File.ReadAllText(data[LogFile.FileName]);
        Assert.Single(Regex.Matches(logged, "Could not write the store"));
        Assert.Contains($"Could not write the store in {data.Path}", logged);
        // The newest text lives in memory while the disk still holds the old one, so the later
        // Flush can write it without another Set.
        Assert.Equal(("newer", "old"), (store.Get("save"), Open().Get("save")));
        Assert.Equal((data.Path, StoreTrouble.Cause.InTheWay), (store.Trouble?.Folder, store.Trouble?.Why));

        obstacle.Delete();
        store.Flush();
        Assert.Null(store.Trouble);
        Assert.Equal(("newer", "old"), (Open().Get("save"), Open().LastGood("save")));
    }

    [Fact]
    public void A_backup_that_cannot_be_kept_does_not_stop_the_write()
    {
        Save("old");
        var store = Open();
        // A folder at the last good one's name keeps that file from being put there. The save
        // matters more, so it is written all the same, no trouble is reported and no draft stays
        // behind.
        Directory.CreateDirectory(data[FileStore.LastGoodName]);
        using (new LogFile(data.Path))
            store.Set("save", "new");

        Assert.Contains($"Could not keep {data[FileStore.LastGoodName]}", File.ReadAllText(data[LogFile.FileName]));
        Assert.Equal("new", Open().Get("save"));
        Assert.Null(store.Trouble);
        Assert.False(File.Exists(data[FileStore.LastGoodName + DurableFile.DraftSuffix]));
    }

    /// <summary>
    /// The last good one is kept at a later write when the disk refuses it, and is the file that the run began with
    /// even though that has been replaced by then; until it is kept, the one named is the one still on the disk.
    /// </summary>
    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    public void A_last_good_one_that_the_disk_refuses_is_kept_at_a_later_write(int refusals)
    {
        Save("old");
        Save("start");
        var found = File.ReadAllBytes(StoreFile);
        var store = new FileStore(data.Path, new Refusal(FileStore.LastGoodName, refusals));

        // With two refusals, writes 1 and 2 leave "old" as the last good one and write 3 keeps
        // "start". By then the store file holds "change 2", so the store must have held on to the
        // bytes it began with.
        for (var write = 1; write <= refusals + 1; write++)
        {
            store.Set("save", $"change {write}");
            var kept = write > refusals ? "start" : "old";
            Assert.Equal(($"change {write}", kept, kept), (Open().Get("save"), store.LastGood("save"), Open().LastGood("save")));
        }
        Assert.Equal(found, File.ReadAllBytes(data[FileStore.LastGoodName]));
        Assert.False(File.Exists(data[FileStore.LastGoodName + DurableFile.DraftSuffix]));
    }

    /// <summary>Whatever was left at a draft's name, a link above all, is replaced and never written through.</summary>
    [Theory]
    [InlineData("link to a file outside")]
    [InlineData("link to nowhere")]
    [InlineData("file")]
    public void What_lies_at_a_draft_is_never_followed(string planted)
    {
        using var outside = new TempFolder();
        if (planted == "link to a file outside")
            File.WriteAllText(outside["target"], "theirs");
        // For the link to nowhere this is empty, so writing through the link would show up as a
        // new file outside.
        var before = Contents(outside.Path);
        Save("old");
        var store = Open();
        IFiles files = new DiskFiles(data.Path, _ => { });
        foreach (var name in (string[])[FileStore.FileName, Photo])
        {
            var draft = data[name + DurableFile.DraftSuffix];
            if (planted == "file")
                File.WriteAllText(draft, "left over");
            else
                File.CreateSymbolicLink(draft, outside["target"]);
        }

        store.Set("save", "new");
        files.WriteText(Photo, "picture");

        Assert.Equal(before, Contents(outside.Path));
        // Moving the planted link itself into place would also be wrong, so the finished files
        // must not be links.
        Assert.All((string[])[FileStore.FileName, FileStore.LastGoodName, Photo],
            name => Assert.Null(new FileInfo(data[name]).LinkTarget));
        Assert.Equal(("new", "old", "picture"), (Open().Get("save"), Open().LastGood("save"), files.ReadText(Photo)));
    }

    /// <summary>
    /// "../game-next-door/escape" leads to a neighbour whose path also begins with that of "game",
    /// so comparing bare prefixes would let it through.
    /// </summary>
    [Theory]
    [InlineData("../escape")]
    [InlineData("photos/../../escape")]
    [InlineData("../game-next-door/escape")]
    [InlineData("/escape")]
    public void File_names_cannot_leave_the_data_folder(string name)
    {
        IFiles files = new DiskFiles(data["game"], _ => Assert.Fail("Something outside was revealed."));
        // A full path is accepted when it lies inside the folder, and names the same file as the
        // relative one; the missing "photos" folder is made on the way.
        files.WriteText($"{files.Folder}/photos/note.txt", "héllo");

        Assert.Equal("héllo", files.ReadText("photos/note.txt"));
        Assert.Throws<IOException>(() => files.WriteText(name, ""));
        Assert.Throws<IOException>(() => files.Reveal(name));
    }

    private static Dictionary<string, string> Contents(string folder) =>
        Directory.GetFiles(folder).ToDictionary(file => Path.GetFileName(file), File.ReadAllText);

    private FileStore Open() => new(data.Path);

    /// <summary>Sets the texts in one run of the store.</summary>
    private FileStore Save(params string[] texts)
    {
        // The store is returned still open, so a test can compare what it holds with what a new
        // one reads.
        var store = Open();
        foreach (var text in texts)
            store.Set("save", text);
        return store;
    }
}
