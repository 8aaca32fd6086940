/*
 * Puts damaged content, or a folder, where the desktop's settings file belongs, then reads and
 * changes a setting through DesktopPreferences. The first read must give the default, the log must
 * name the file on one line only, and the last value set must hold in memory. Unless a folder is
 * in the way, that value must also reach the disk as valid JSON.
 */
using System.Text.Json.Nodes;

namespace Desktop.Tests;

/// <summary>The desktop's own settings file, which whatever is in it never keeps the game from starting.</summary>
public sealed class DesktopPreferencesTests : IDisposable
{
    /// <summary>
    /// Not file content but a mark for the case in which a folder takes the file's place.
    /// </summary>
    private const string Folder = "a folder";

    private readonly TempFolder data = new();

    private string File_ => data[DesktopPreferences.FileName];

    public void Dispose() => data.Dispose();

    [Theory]
    [InlineData("{\"window\":\"a\",\"window\":\"b\"}")]
    [InlineData("{\"window\":\"a\\ud800\"}")]
    [InlineData("{\"window\":\"a\"")]
    [InlineData("")]
    [InlineData("[\"a\"]")]
    [InlineData("\"a\"")]
    [InlineData("{\"window\":3}")]
    [InlineData("{\"window\":null}")]
    [InlineData("{\"window\":\"a\xff\"}")]
    [InlineData("{\"wi\xc3ndow\":\"a\"}")]
    [InlineData(Folder)]
    public void A_file_that_cannot_be_read_gives_the_defaults_says_so_once_and_is_written_whole_at_the_next_change(
        string damage)
    {
        if (damage == Folder)
            Directory.CreateDirectory(File_);
        else
            File.WriteAllBytes(File_, [.. damage.Select(character => (byte)character)]);

        DesktopPreferences preferences;
        using (new LogFile(data.Path))
        {
            preferences = Open();
            Assert.Equal("", preferences.Get(WindowPlace.Key));
            preferences.Set(WindowPlace.Key, "here");
            preferences.Set(WindowPlace.Key, "there");
        }

        var logged = File.ReadAllText(data[LogFile.FileName]);
        Assert.Single(logged.Split('\n'), line => line.Contains(File_, StringComparison.Ordinal));
        Assert.DoesNotContain($"{LogLevel.Exception}:", logged);
        Assert.Equal("there", preferences.Get(WindowPlace.Key));
        if (damage != Folder)
        {
            Assert.Equal("{\"window\":\"there\"}", JsonNode.Parse(File.ReadAllBytes(File_))!.ToJsonString());
            // A new instance has to read the value from the disk.
            Assert.Equal("there", Open().Get(WindowPlace.Key));
        }
    }

    private DesktopPreferences Open() => new(data.Path, new FileStore(data.Path));
}
