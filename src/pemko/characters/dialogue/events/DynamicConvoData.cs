namespace DialogueSystem;

/// <summary>A call that gives the text for a gap in a line.</summary>
public sealed class DynamicConvoData : Wirecall<Dialogue, string?>
{
    public bool capitalize;

    /// <summary>A script's call has no target of its own: it finds one near whoever is speaking.</summary>
    public ScriptCall? call;

    public string Text(Dialogue dialogue)
    {
        call?.Aim(this, dialogue);
        var text = Invoke(dialogue) ?? "";
        return capitalize && text != "" ? char.ToUpperInvariant(text[0]) + text[1..].ToLowerInvariant() : text;
    }
}
