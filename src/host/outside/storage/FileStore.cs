using System.Security.Cryptography;
using System.Text;
using System.Text.Encodings.Web;
using System.Text.Json;

namespace Host;

/// <summary>
/// A store in one file, replaced atomically at each change. The file found at the start becomes the last good one at
/// the first change of the run, or at a later write if the disk refuses it then, and stays so for the rest of the run,
/// so that it always holds what came before this run.
/// Nothing unreadable is ever overwritten until a copy of it is safely on the disk.
/// </summary>
public sealed class FileStore : IStore
{
    public const string FileName = "store.json";
    public const string LastGoodName = "store.last-good.json";
    public const string CopyPrefix = "unreadable-";

    private const int FingerprintLength = 12;

    /// <summary>What some editors put at the start of a file that they save.</summary>
    private static ReadOnlySpan<byte> ByteOrderMark => [0xEF, 0xBB, 0xBF];

    private static readonly JsonWriterOptions Format = new()
    {
        Indented = true,
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
    };

    private readonly string folder;
    private readonly DiskSteps disk;
    private readonly Dictionary<string, string> texts;

    /// <summary>Values of other kinds than text, which another build of the game wrote; they are written back as found.</summary>
    private readonly Dictionary<string, string> foreign;

    private readonly Queue<byte[]> copiesOwed = [];
    private Dictionary<string, string> lastGood;

    /// <summary>
    /// The file found at the start, while it is fit to become the last good one and has not yet become it; none once
    /// it has, and none if it was missing or unfit. A refused backup leaves it owing until a later write keeps it.
    /// </summary>
    private (Dictionary<string, string> Texts, byte[] Bytes)? toKeep;

    /// <summary>Whether this run has replaced the file found at the start, which then lives on only in memory.</summary>
    private bool replacedFound;

    private bool writeOwed;

    /// <exception cref="IOException">A file is there but cannot be opened; starting afresh would lose it.</exception>
    public FileStore(string folder)
        : this(folder, DiskSteps.Real)
    {
    }

    /// <param name="disk">Takes each step of a write; a test's may fail any of them.</param>
    internal FileStore(string folder, DiskSteps disk)
    {
        this.folder = Directory.CreateDirectory(folder).FullName;
        this.disk = disk;
        var found = Read(FileName);
        toKeep = found is { } start ? (start.Texts, start.Bytes) : null;
        lastGood = Read(LastGoodName)?.Texts ?? [];
        texts = new(found?.Texts ?? lastGood);
        foreign = found?.Foreign ?? [];
        Flush();
    }

    public StoreTrouble? Trouble { get; private set; }

    public bool Has(string key) => texts.ContainsKey(key);

    public string Get(string key) => texts.GetValueOrDefault(key, "");

    public string? LastGood(string key) => lastGood.GetValueOrDefault(key);

    public void Set(string key, string text)
    {
        writeOwed |= texts.GetValueOrDefault(key) != text;
        texts[key] = text;
        Flush();
    }

    /// <summary>Lets go of a key that no longer belongs here. It leaves the file at the next write of a change.</summary>
    public void Forget(string key) => texts.Remove(key);

    public void KeepUnreadable(string key)
    {
        var bytes = Encoding.UTF8.GetBytes(Get(key));
        Log.Warning($"What could not be read is kept as {CopyOf(bytes)}.");
        copiesOwed.Enqueue(bytes);
        toKeep = null;
        Flush();
    }

    /// <summary>Writes whatever is not on the disk yet.</summary>
    public void Flush()
    {
        try
        {
            for (; copiesOwed.TryPeek(out var copy); copiesOwed.Dequeue())
                WriteCopy(copy);
            if (writeOwed)
                WriteTexts();
            if (Trouble != null)
                Log.Info($"The store in {folder} is written again.");
            Trouble = null;
        }
        catch (Exception failure) when (DurableFile.IsFailure(failure))
        {
            var trouble = StoreTrouble.Of(folder, failure);
            if ((trouble.Folder, trouble.Why) != (Trouble?.Folder, Trouble?.Why))
                Log.Error($"Could not write the store in {folder}; the game plays on and tries again. {failure.Message}");
            Trouble = trouble;
        }
    }

    private static (Dictionary<string, string> Texts, Dictionary<string, string> Foreign, byte[] Bytes)? Parse(byte[] bytes)
    {
        try
        {
            var start = bytes.AsSpan().StartsWith(ByteOrderMark) ? ByteOrderMark.Length : 0;
            using var document = JsonDocument.Parse(bytes.AsMemory(start));
            if (document.RootElement.ValueKind != JsonValueKind.Object)
                return null;
            var (found, foreign) = (new Dictionary<string, string>(), new Dictionary<string, string>());
            foreach (var entry in document.RootElement.EnumerateObject())
            {
                if (found.ContainsKey(entry.Name) || foreign.ContainsKey(entry.Name))
                    return null;
                if (entry.Value.ValueKind == JsonValueKind.String)
                    found[entry.Name] = entry.Value.GetString()!;
                else if (entry.Value.ValueKind == JsonValueKind.Null)
                    return null;
                else
                    foreign[entry.Name] = entry.Value.GetRawText();
            }
            return (found, foreign, bytes);
        }
        catch (Exception damage) when (damage is JsonException or InvalidOperationException)
        {
            // The reader finds bytes that are not UTF-8, or half of a surrogate pair, only as it makes them a string.
            return null;
        }
    }

    private (Dictionary<string, string> Texts, Dictionary<string, string> Foreign, byte[] Bytes)? Read(string name)
    {
        var path = Path.Combine(folder, name);
        if (!File.Exists(path))
            return null;
        var bytes = File.ReadAllBytes(path);
        if (Parse(bytes) is { } parsed)
            return parsed;
        Log.Warning($"{path} is damaged, so it is put aside as {CopyOf(bytes)} and the store goes on without it.");
        copiesOwed.Enqueue(bytes);
        return null;
    }

    private void WriteTexts()
    {
        var backup = toKeep == null ? null : Path.Combine(folder, LastGoodName);
        var formerly = replacedFound ? toKeep?.Bytes : null;
        DurableFile.Replace(Path.Combine(folder, FileName), Serialise(), backup, disk, formerly, () =>
        {
            lastGood = toKeep!.Value.Texts;
            toKeep = null;
        });
        replacedFound = true;
        writeOwed = false;
    }

    /// <summary>Named for its content, so that meeting the same damage at every start leaves one copy.</summary>
    private string CopyOf(byte[] bytes) =>
        Path.Combine(folder, $"{CopyPrefix}{Convert.ToHexStringLower(SHA256.HashData(bytes))[..FingerprintLength]}.txt");

    private void WriteCopy(byte[] bytes) => DurableFile.Replace(CopyOf(bytes), bytes, null, disk);

    private byte[] Serialise()
    {
        using var bytes = new MemoryStream();
        using (var json = new Utf8JsonWriter(bytes, Format))
        {
            json.WriteStartObject();
            foreach (var (key, text) in texts)
                json.WriteString(key, text);
            foreach (var (key, raw) in foreign.Where(entry => !texts.ContainsKey(entry.Key)))
            {
                json.WritePropertyName(key);
                json.WriteRawValue(raw);
            }
            json.WriteEndObject();
        }
        return bytes.ToArray();
    }
}
