/*
 * Spoils one file in a lived-in data folder, starts the game over it on a virtual desktop, and
 * waits until the log shows a first frame and the store holds a whole save. The game is then
 * terminated, and only afterwards are the log, the origin of the save, the copies kept aside and
 * the preferences compared. WholeSave and Logged are polled while the game may still be writing,
 * so a missing log or an unreadable save counts as not yet. xUnit makes a new instance for each
 * case, which gives each its own desktop and folder.
 */
using System.Text;
using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Nodes;
using Trelvin;

namespace Desktop.Tests;

/// <summary>The real executable, started over a damaged file: it plays the sound save and keeps aside what it cannot read.</summary>
public sealed class DamagedStartTests : IDisposable
{
    /// <summary>
    /// Constants, because attribute arguments must be; they name the case in the test's output and
    /// select the damage in the switch below.
    /// </summary>
    private const string NotUtf8 = "ff in the save", NotUtf8InTheKey = "c3 in the key", KeyTwice = "a key twice",
        UnreadableSave = "a save with half of a surrogate pair";

    private static readonly (int Width, int Height) Window = (180, 320);

    private static readonly JsonSerializerOptions AsTheStoreWrites =
        new() { Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping };

    private readonly VirtualDesktop desktop = new(Window.Width, Window.Height, openGl: false);
    private readonly TempFolder data = new();

    public void Dispose()
    {
        desktop.Dispose();
        data.Dispose();
    }

    /// <param name="kept">What is kept aside: the damaged file, or the save text in it that the game cannot read.</param>
    [Theory]
    [InlineData(FileStore.FileName, NotUtf8, true, "file")]
    [InlineData(FileStore.FileName, NotUtf8InTheKey, true, "file")]
    [InlineData(FileStore.FileName, UnreadableSave, true, "save")]
    [InlineData(FileStore.LastGoodName, NotUtf8, false, "file")]
    [InlineData(DesktopPreferences.FileName, KeyTwice, false, null)]
    [InlineData(DesktopPreferences.FileName, NotUtf8InTheKey, false, null)]
    public void It_starts_over_a_damaged_file_and_plays_the_sound_save(
        string file, string damage, bool fromTheLastGood, string? kept)
    {
        LivedInStore.CopyTo(data.Path);
        // Written for every case, since the preferences may be the file to damage and are read
        // again at the end.
        File.WriteAllText(data[DesktopPreferences.FileName], "{\"window\":\"a\"}");
        var path = data[file];
        var bytes = File.ReadAllBytes(path);
        var text = Encoding.UTF8.GetString(bytes);
        // Strike takes a character index as a byte index, which agrees only while all text before
        // it is ASCII. In {"window":"a"} the first quote is at 1, so 0xC3 lands at 3, on the i; it
        // announces a second byte that the n after it cannot be.
        var damaged = damage switch
        {
            NotUtf8 => Strike(bytes, text.IndexOf("saveJson", StringComparison.Ordinal), 0xFF),
            NotUtf8InTheKey => Strike(bytes, text.IndexOf("\"", StringComparison.Ordinal) + 2, 0xC3),
            KeyTwice => Encoding.UTF8.GetBytes("{\"window\":\"a\",\"window\":\"b\"}"),
            _ => JsonSerializer.SerializeToUtf8Bytes(new JsonObject
            {
                [TrelvinSave.Key] = Executable.StoredSave(data.Path).Replace("\"saveJson\":\"", "\"saveJson\":\"\\ud800"),
            }, AsTheStoreWrites),
        };
        File.WriteAllBytes(path, damaged);

        using (var game = Executable.Start(data.Path, desktop.Display, "--size", $"{Window.Width}x{Window.Height}"))
        {
            Patience.Until("the game plays and stores a whole save", () =>
            {
                // Fails at once if the game has died, instead of waiting for a save that will not
                // come.
                game.AssertRunning();
                return Logged().Contains(FrameLoop.FirstFrameLine) && WholeSave() != null;
            });
            Assert.Equal(0, game.Terminate());
        }

        Assert.DoesNotContain($"{LogLevel.Exception}:", Logged());
        // The last good save is expected only where the store's main file was damaged, not where
        // the last good copy or the preferences were.
        Assert.Equal(fromTheLastGood, LivedInStore.FromTheLastGood(WholeSave()!));
        var copies = Directory.GetFiles(data.Path, $"{FileStore.CopyPrefix}*").Select(File.ReadAllBytes);
        // In the save case the file itself is sound JSON, as the escape is plain text within the
        // outer string. Only the inner text fails to parse, so that text alone is kept and not the
        // whole file.
        byte[][] expected = kept switch
        {
            "file" => [damaged],
            "save" => [Encoding.UTF8.GetBytes((string)JsonNode.Parse(damaged)![TrelvinSave.Key]!)],
            _ => [],
        };
        Assert.Equal(expected, copies);
        // Even where the preferences were damaged, they must parse again and hold this single key.
        Assert.Equal([WindowPlace.Key], JsonNode.Parse(File.ReadAllBytes(data[DesktopPreferences.FileName]))!
            .AsObject().Select(entry => entry.Key));
    }

    private static byte[] Strike(byte[] bytes, int at, byte value)
    {
        var struck = bytes.ToArray();
        struck[at] = value;
        return struck;
    }

    private string Logged() => File.Exists(data[LogFile.FileName]) ? File.ReadAllText(data[LogFile.FileName]) : "";

    /// <summary>The stored save if the store's file is sound and its save whole; none while it is not.</summary>
    private string? WholeSave()
    {
        try
        {
            var save = Executable.StoredSave(data.Path);
            // Parsing is not enough: writing the record back must give the same text, so a save
            // that loses or gains anything on the way is not whole.
            return Json.Read<PemkoSave>(save) is { } record && Json.Write(record) == save ? save : null;
        }
        catch (Exception unreadable) when (unreadable is JsonException or InvalidOperationException
            or UnreadableJsonException)
        {
            return null;
        }
    }
}
