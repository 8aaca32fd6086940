using System.Security.Cryptography;
using System.Text;
using System.Text.Encodings.Web;
using System.Text.Json;

namespace Host;

/// <summary>
/// A store in one file, replaced atomically at each change, with the file before it kept as the last good one.
/// Nothing unreadable is ever overwritten until a copy of it is safely on the disk.
/// </summary>
public sealed class FileStore : IStore
{
    public const string FileName = "store.json";
    public const string LastGoodName = "store.last-good.json";
    public const string CopyPrefix = "unreadable-";

    private const int FingerprintLength = 12;

    private static readonly JsonWriterOptions Format = new()
    {
        Indented = true,
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
    };

    private readonly string folder;
    private readonly Dictionary<string, string> texts;
    private readonly Queue<byte[]> copiesOwed = [];
    private Dictionary<string, string> lastGood;

    /// <summary>What the file holds; none while it is missing or unfit to become the last good one.</summary>
    private Dictionary<string, string>? written;

    private bool writeOwed;

    /// <exception cref="IOException">A file is there but cannot be opened; starting afresh would lose it.</exception>
    public FileStore(string folder)
    {
        this.folder = Directory.CreateDirectory(folder).FullName;
        written = Read(FileName);
        lastGood = Read(LastGoodName) ?? [];
        texts = new(written ?? lastGood);
        Flush();
    }

    public string? FailingAt { get; private set; }

    public bool Has(string key) => texts.ContainsKey(key);

    public string Get(string key) => texts.GetValueOrDefault(key, "");

    public string? LastGood(string key) => lastGood.GetValueOrDefault(key);

    public void Set(string key, string text)
    {
        writeOwed |= texts.GetValueOrDefault(key) != text;
        texts[key] = text;
        Flush();
    }

    public void KeepUnreadable(string key)
    {
        copiesOwed.Enqueue(Encoding.UTF8.GetBytes(Get(key)));
        written = null;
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
            FailingAt = null;
        }
        catch (Exception failure) when (DurableFile.IsFailure(failure))
        {
            Log.Error($"Could not write the store; it is tried again at the next change. {failure.Message}");
            FailingAt = folder;
        }
    }

    private static Dictionary<string, string>? Parse(byte[] bytes)
    {
        try
        {
            using var document = JsonDocument.Parse(bytes);
            return document.RootElement.EnumerateObject()
                .ToDictionary(entry => entry.Name, entry => entry.Value.GetString() ?? throw new JsonException());
        }
        catch (Exception failure) when (failure is JsonException or InvalidOperationException or ArgumentException)
        {
            return null;
        }
    }

    private Dictionary<string, string>? Read(string name)
    {
        var path = Path.Combine(folder, name);
        if (!File.Exists(path))
            return null;
        var bytes = File.ReadAllBytes(path);
        if (Parse(bytes) is { } parsed)
            return parsed;
        Log.Warning($"{path} is damaged.");
        copiesOwed.Enqueue(bytes);
        return null;
    }

    private void WriteTexts()
    {
        var backup = written == null ? null : Path.Combine(folder, LastGoodName);
        DurableFile.Replace(Path.Combine(folder, FileName), Serialise(), backup);
        lastGood = written ?? lastGood;
        written = new(texts);
        writeOwed = false;
    }

    /// <summary>Named for its content, so that meeting the same damage at every start leaves one copy.</summary>
    private void WriteCopy(byte[] bytes)
    {
        var fingerprint = Convert.ToHexStringLower(SHA256.HashData(bytes))[..FingerprintLength];
        var path = Path.Combine(folder, $"{CopyPrefix}{fingerprint}.txt");
        DurableFile.Replace(path, bytes);
        Log.Warning($"What could not be read is kept as {path}.");
    }

    private byte[] Serialise()
    {
        using var bytes = new MemoryStream();
        using (var json = new Utf8JsonWriter(bytes, Format))
        {
            json.WriteStartObject();
            foreach (var (key, text) in texts)
                json.WriteString(key, text);
            json.WriteEndObject();
        }
        return bytes.ToArray();
    }
}
