namespace Host;

/// <summary>Texts by key that outlive the run. A change is on the disk when the call returns.</summary>
public interface IStore
{
    bool Has(string key);

    /// <summary>Empty for a key that has no text.</summary>
    string Get(string key);

    /// <summary>Never throws: a failed write is logged and tried again at the next change, or at a flush.</summary>
    void Set(string key, string text);

    /// <summary>Why and where the latest write failed, for the player to put right; none once a write succeeds again.</summary>
    StoreTrouble? Trouble { get; }

    /// <summary>An earlier text of the key to fall back on: on a disk, the one from before this run's first change.</summary>
    string? LastGood(string key);

    /// <summary>Writes whatever a failed write left owing; never throws.</summary>
    void Flush();

    /// <summary>Puts aside a copy of the key's text, which the game cannot read, before it is overwritten.</summary>
    void KeepUnreadable(string key);
}
