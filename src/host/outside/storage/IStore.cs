namespace Host;

/// <summary>Texts by key that outlive the run. A change is on the disk when the call returns.</summary>
public interface IStore
{
    bool Has(string key);

    /// <summary>Empty for a key that has no text.</summary>
    string Get(string key);

    /// <summary>Never throws: a failed write is logged and tried again at the next change.</summary>
    void Set(string key, string text);

    /// <summary>Where the latest write failed, for the player to put right; none once a write succeeds again.</summary>
    string? FailingAt { get; }

    /// <summary>The key's text before the latest change to the store, to fall back on.</summary>
    string? LastGood(string key);

    /// <summary>Puts aside a copy of the key's text, which the game cannot read, before it is overwritten.</summary>
    void KeepUnreadable(string key);
}
