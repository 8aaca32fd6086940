using System.Globalization;
using System.Text;
using System.Text.Json.Nodes;
using System.Text.RegularExpressions;
using Trelvin;

namespace Desktop.Tests;

/// <summary>
/// A lived-in store's files damaged as a failing disk, an editor or a careless hand leaves them: whatever was sound is
/// played and kept, whatever was not is put aside once, and the store goes on being written.
/// </summary>
public sealed class StoreDamageTests : IDisposable
{
    private const string Current = "current", LastGood = "last good", Both = "both";

    /// <summary>A whole file's worth of damage, rather than one byte.</summary>
    private const string CutShort = "cut short", KeyTwice = "a key twice", Empty = "empty", Wide = "text of UTF-16",
        LoneHalf = "half of a surrogate pair", Mark = "a mark of UTF-8 first", Folder = "a folder";

    /// <summary>Where a byte is struck, as a share of the file's length; the key is struck besides.</summary>
    private static readonly double[] Shares = [0.02, 0.1, 0.2, 0.35, 0.5, 0.65, 0.8, 0.9, 0.98];

    private static readonly byte[] Struck = [0xFF, 0xC3, 0x00];

    private readonly TempFolder data = new();

    public static TheoryData<string, string> Damage
    {
        get
        {
            var rows = new TheoryData<string, string>();
            foreach (var files in (string[])[Current, LastGood, Both])
            {
                foreach (var value in Struck)
                {
                    rows.Add(files, $"{value:x2} in the key");
                    foreach (var share in Shares)
                        rows.Add(files, $"{value:x2} at {share}");
                }
                foreach (var whole in (string[])[CutShort, KeyTwice, Empty, Wide, LoneHalf, Mark, Folder])
                    rows.Add(files, whole);
            }
            return rows;
        }
    }

    public void Dispose() => data.Dispose();

    [Theory]
    [MemberData(nameof(Damage))]
    public void A_damaged_store_opens_with_what_was_sound_and_puts_the_rest_aside(string files, string damage)
    {
        LivedInStore.CopyTo(data.Path);
        var (current, lastGood) = (Text(LivedInStore.Current), Text(LivedInStore.LastGood));
        var struck = new List<byte[]>();
        if (files != LastGood)
            Harm(FileStore.FileName, damage, struck);
        if (files != Current)
            Harm(FileStore.LastGoodName, damage, struck);
        var sound = (Current: files == LastGood || damage == Mark, LastGood: files == Current || damage == Mark);

        FileStore store;
        using (new LogFile(data.Path))
            store = new FileStore(data.Path);

        var logged = File.Exists(data[LogFile.FileName]) ? File.ReadAllText(data[LogFile.FileName]) : "";
        Assert.Equal(sound.Current ? current : sound.LastGood ? lastGood : "", store.Get("save"));
        Assert.Equal(sound.LastGood ? lastGood : null, store.LastGood("save"));

        // Copies are named for their content, so two files damaged alike leave one.
        Assert.Equal(struck.Select(Convert.ToHexString).Distinct().Order(), Copies().Select(Convert.ToHexString).Order());
        Assert.Equal(struck.Count, Regex.Matches(logged, "is damaged").Count);
        Assert.DoesNotContain($"{LogLevel.Exception}:", logged);

        // The next change is written, and the last good one is the file found at the start if that was sound.
        store.Set("save", "next");
        var written = damage != Folder || files == LastGood;
        var kept = sound.Current && damage != Folder ? current : sound.LastGood ? lastGood : null;
        Assert.Equal(written ? "next" : sound.LastGood ? lastGood : "", Open().Get("save"));
        Assert.Equal((kept, kept), (store.LastGood("save"), Open().LastGood("save")));
        Assert.Equal(written, store.Trouble == null);
    }

    private static string Text(byte[] file) => (string)JsonNode.Parse(file)![TrelvinSave.Key]!;

    /// <summary>Damages the file as the row says, and notes the bytes that should be put aside.</summary>
    private void Harm(string name, string damage, List<byte[]> struck)
    {
        var path = data[name];
        var bytes = File.ReadAllBytes(path);
        var harmed = damage switch
        {
            CutShort => bytes[..(bytes.Length / 2)],
            KeyTwice => Insert(bytes, "{", 1, "\"save\": \"other\","),
            Empty => [],
            Wide => Encoding.Unicode.GetPreamble().Concat(Encoding.Unicode.GetBytes(Encoding.UTF8.GetString(bytes))).ToArray(),
            LoneHalf => Insert(bytes, "{\\\"", 0, "\\ud800"),
            Mark => [.. Encoding.UTF8.GetPreamble(), .. bytes],
            Folder => null,
            _ => Strike(bytes, damage),
        };
        File.Delete(path);
        if (harmed == null)
        {
            Directory.CreateDirectory(path);
            return;
        }
        File.WriteAllBytes(path, harmed);
        if (damage != Mark)
            struck.Add(harmed);
    }

    /// <summary>Sets one byte, given as "ff at 0.5" or "ff in the key".</summary>
    private static byte[] Strike(byte[] bytes, string damage)
    {
        var (value, where) = (Convert.FromHexString(damage[..2])[0], damage[3..]);
        var at = where == "in the key"
            ? Encoding.UTF8.GetString(bytes).IndexOf("\"save\"", StringComparison.Ordinal) + 2
            : (int)(bytes.Length * double.Parse(where["at ".Length..], CultureInfo.InvariantCulture));
        var struck = bytes.ToArray();
        struck[at] = value;
        return struck;
    }

    /// <summary>Puts the text in, so many characters past the first place where the marker is found.</summary>
    private static byte[] Insert(byte[] bytes, string marker, int past, string text)
    {
        var file = Encoding.UTF8.GetString(bytes);
        return Encoding.UTF8.GetBytes(file.Insert(file.IndexOf(marker, StringComparison.Ordinal) + past, text));
    }

    private IEnumerable<byte[]> Copies() =>
        Directory.GetFiles(data.Path, $"{FileStore.CopyPrefix}*").Select(File.ReadAllBytes);

    private FileStore Open() => new(data.Path);
}
