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
        const string Awkward = "{\"name\":\"にんじん\\n\"}\n🥕";
        Save("old", Awkward, Awkward);

        var store = Open();
        Assert.Equal((Awkward, "old"), (store.Get("save"), store.LastGood("save")));
        Assert.False(store.Has("lang"));
    }

    [Theory]
    [InlineData("")]
    [InlineData("{\"save\": \"cut sho")]
    [InlineData("[1, 2]")]
    [InlineData("{\"save\": null}")]
    public void A_damaged_file_is_copied_once_and_gives_way_to_the_last_good_one(string damage)
    {
        Save("old", "new");
        File.WriteAllText(StoreFile, damage);

        Assert.Equal("old", Open().Get("save"));
        Save("newer");

        Assert.Equal(("newer", "old"), (Open().Get("save"), Open().LastGood("save")));
        Assert.Equal([damage], Copies);
    }

    [Fact]
    public void A_text_the_game_cannot_read_is_copied_and_never_becomes_the_last_good_one()
    {
        var store = Save("good", "garbled");

        store.KeepUnreadable("save");
        store.Set("save", "fresh");

        Assert.Equal(["garbled"], Copies);
        Assert.Equal("good", Open().LastGood("save"));
    }

    [Fact]
    public void A_failed_write_is_logged_loses_nothing_and_is_tried_again()
    {
        var store = Save("old");
        var obstacle = Directory.CreateDirectory(StoreFile + DurableFile.DraftSuffix);
        using (new LogFile(data.Path))
            store.Set("save", "new");

        Assert.Contains("Could not write the store", File.ReadAllText(data[LogFile.FileName]));
        Assert.Equal(("new", "old"), (store.Get("save"), Open().Get("save")));
        Assert.Equal(data.Path, store.FailingAt);

        obstacle.Delete();
        store.Set("lang", "fr");
        Assert.Equal("new", Open().Get("save"));
        Assert.Null(store.FailingAt);
    }

    [Fact]
    public void A_backup_that_cannot_be_kept_does_not_stop_the_write()
    {
        var store = Save("old");
        Directory.CreateDirectory(data[FileStore.LastGoodName]);
        using (new LogFile(data.Path))
            store.Set("save", "new");

        Assert.Contains($"Could not keep {data[FileStore.LastGoodName]}", File.ReadAllText(data[LogFile.FileName]));
        Assert.Equal("new", Open().Get("save"));
        Assert.Null(store.FailingAt);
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
        var before = Contents(outside.Path);
        var store = Save("old");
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
        Assert.All((string[])[FileStore.FileName, FileStore.LastGoodName, Photo],
            name => Assert.Null(new FileInfo(data[name]).LinkTarget));
        Assert.Equal(("new", "old", "picture"), (Open().Get("save"), Open().LastGood("save"), files.ReadText(Photo)));
    }

    [Theory]
    [InlineData("../escape")]
    [InlineData("photos/../../escape")]
    [InlineData("../game-next-door/escape")]
    [InlineData("/escape")]
    public void File_names_cannot_leave_the_data_folder(string name)
    {
        IFiles files = new DiskFiles(data["game"], _ => Assert.Fail("Something outside was revealed."));
        files.WriteText($"{files.Folder}/photos/note.txt", "héllo");

        Assert.Equal("héllo", files.ReadText("photos/note.txt"));
        Assert.Throws<IOException>(() => files.WriteText(name, ""));
        Assert.Throws<IOException>(() => files.Reveal(name));
    }

    private static Dictionary<string, string> Contents(string folder) =>
        Directory.GetFiles(folder).ToDictionary(file => Path.GetFileName(file), File.ReadAllText);

    private FileStore Open() => new(data.Path);

    private FileStore Save(params string[] texts)
    {
        var store = Open();
        foreach (var text in texts)
            store.Set("save", text);
        return store;
    }
}
