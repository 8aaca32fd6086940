namespace DialogueSystem;

/// <summary>What talk and answers have in common: a gate before them, and changes to the game after them.</summary>
public abstract class DialogueBaseNode(params string[] outputs) : GraphNode(outputs)
{
    /// <summary>The mood in which the speaker may open with this node.</summary>
    public NPCCondition.Emotion emotion;

    public ConditionCheck pester;
    public int pesterValue;
    public int maxPesterValue;
    public ConditionCheck friendship;
    public int friendshipValue;
    public int maxFriendshipValue;
    public TimeRange[] timings = [];
    public DateRange[] dates = [];
    public Condition[] conditions = [];
    public PopAdditive showCarrots;
    public PopAdditive showMenuBar;

    /// <summary>Places in the speaker's own list of conditions.</summary>
    public int[] fulfillConditions = [];

    /// <summary>The node is viable only while all of these are still locked.</summary>
    public SLocation[] unlockLocations = [];

    public enum ConditionCheck
    {
        None,
        MoreOrEqual,
        Equal,
        LessThan,

        /// <summary>From the value up to, but without, the maximum.</summary>
        Range,
    }

    /// <summary>What becomes of the bubble's wish to show a part of the HUD.</summary>
    public enum PopAdditive
    {
        NoChange,
        Open,
        Close,
    }

    public static int MaxFriendship => GameData.maxFriendship;

    public (int Min, int Max) pesterRange
    {
        get => (pesterValue, maxPesterValue);
        set => (pesterValue, maxPesterValue) = value;
    }

    public (int Min, int Max) friendshipRange
    {
        get => (friendshipValue, maxFriendshipValue);
        set => (friendshipValue, maxFriendshipValue) = value;
    }

    public NPC? Speaker => (graph as DialogueGraph)?.Speaker;
    public bool UsingNPC => graph is DialogueGraph { useNPC: true };
    public bool ShowPesterValue => UsingNPC && pester is not (ConditionCheck.None or ConditionCheck.Range);
    public bool ShowFriendshipValue => UsingNPC && friendship is not (ConditionCheck.None or ConditionCheck.Range);
    public bool ShowPesterRange => UsingNPC && pester == ConditionCheck.Range;
    public bool ShowFriendshipRange => UsingNPC && friendship == ConditionCheck.Range;

    public static bool Passes(ConditionCheck check, int count, int value, int max) => check switch
    {
        ConditionCheck.MoreOrEqual => count >= value,
        ConditionCheck.Equal => count == value,
        ConditionCheck.LessThan => count < value,
        ConditionCheck.Range => count >= value && count < max,
        _ => true,
    };

    /// <summary>Whether the node may run now. The mood is not part of this.</summary>
    public virtual bool Check() =>
        !unlockLocations.Any(location => location.IsUnlocked())
        && (Speaker is not { } speaker || SuitsAcquaintance(speaker.Save))
        && dates.Check() && timings.Check() && conditions.Check();

    public bool CheckEmotion() => emotion == ((graph as DialogueGraph)?.Mood ?? NPCCondition.Emotion.Neutral);

    /// <summary>The conditions that a designer may have this node fulfil.</summary>
    public IEnumerable<(string Label, int Value)> GetConditions() =>
        Speaker?.conditions.Select((condition, i) => (condition.conditionName, i)) ?? [];

    public void RunEvents()
    {
        foreach (var index in fulfillConditions)
            Speaker?.conditions[index].Fulfill();
        foreach (var location in unlockLocations)
            location.Unlock();
    }

    /// <summary>Any one of the talk nodes behind the port that may run now.</summary>
    public TalkNode? GetViableTalkOutput(string output)
    {
        var connections = Output(output).Connections;
        var found = connections.RandomLoopNum(port => port.Node is TalkNode next && next.Check());
        return found < 0 ? null : (TalkNode)connections[found].Node;
    }

    public override void OnCreateConnection(Port from, Port to)
    {
        if (to == Input)
            ConnectedInput(from, to);
        else if (from.Node == this)
            ConnectedOutput(from, to);
    }

    protected virtual void ConnectedInput(Port from, Port to) { }

    protected virtual void ConnectedOutput(Port from, Port to) { }

    protected static void AllowOnly<T>(Port from, Port to)
    {
        if (to.Node is not T)
            from.Disconnect(to);
    }

    /// <summary>The first node behind the port, whether or not it is viable.</summary>
    protected TalkNode? Behind(string output) => Output(output).FirstNode as TalkNode;

    private bool SuitsAcquaintance(NPCSave save) =>
        Passes(friendship, save.friendship, friendshipValue, maxFriendshipValue)
        && Passes(pester, save.activity?.pester ?? 0, pesterValue, maxPesterValue);
}
