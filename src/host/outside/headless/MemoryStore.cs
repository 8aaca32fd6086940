namespace Host;

/// <summary>A store that lasts as long as the object does.</summary>
public sealed class MemoryStore : IStore
{
    private readonly Dictionary<string, string> texts = [];
    private Dictionary<string, string> lastGood = [];
    private bool unreadable;

    /// <summary>The unreadable texts that were put aside.</summary>
    public List<string> Kept { get; } = [];

    /// <summary>How many times a text has been set.</summary>
    public int Writes { get; private set; }

    /// <summary>How many times the game has asked for what is owing to be written.</summary>
    public int Flushes { get; private set; }

    /// <summary>Set by a test to have the game believe that its writes fail there.</summary>
    public StoreTrouble? Trouble { get; set; }

    public bool Has(string key) => texts.ContainsKey(key);

    public string Get(string key) => texts.GetValueOrDefault(key, "");

    public string? LastGood(string key) => lastGood.GetValueOrDefault(key);

    public void Set(string key, string text)
    {
        if (!unreadable)
            lastGood = new(texts);
        unreadable = false;
        texts[key] = text;
        Writes++;
    }

    public void Flush() => Flushes++;

    public void KeepUnreadable(string key)
    {
        Kept.Add(Get(key));
        unreadable = true;
    }
}
