namespace DialogueSystem;

/// <summary>What one speech bubble says.</summary>
public sealed class ConvoLine
{
    public Condition[] conditions = [];
    public StringT text = new();

    /// <summary>The sources of {0}, {1} and so on.</summary>
    public DynamicConvoData[] dynamicConvoData = [];

    public string onStartEvent = "";
    public string onEndEvent = "";
    public string onStartCoroutine = "";
    public string onEndCoroutine = "";
    public DialogueBaseNode.PopAdditive showCarrots;
    public DialogueBaseNode.PopAdditive showMenuBar;

    public bool Check(Dialogue? dialogue) => conditions.Check();

    public Steps OnStart(Dialogue dialogue) => dialogue._Perform(onStartEvent, onStartCoroutine);

    public Steps OnEnd(Dialogue dialogue) => dialogue._Perform(onEndEvent, onEndCoroutine);

    /// <summary>The text with its gaps filled from the given strings or, with none, from its own sources.</summary>
    public string Spoken(Dialogue dialogue, string[]? readyMade)
    {
        var fillings = readyMade.IsSafe() ? readyMade : Array.ConvertAll(dynamicConvoData, data => data.Text(dialogue));
        return fillings.Length == 0 ? text.Get : string.Format(text.Get, fillings);
    }
}
