namespace DialogueSystem;

/// <summary>A node at which the speaker says some lines.</summary>
public abstract class TalkNode(params string[] outputs) : DialogueBaseNode(outputs)
{
    /// <summary>With pestering off in the inspector, a test run stops counting beyond this.</summary>
    private const int MildPester = 2;

    public bool nonrollable;
    public bool important;
    public ConvoLine[] lines = [];
    public string onStartEvent = "";
    public string onEndEvent = "";
    public string onStartCoroutine = "";
    public string onEndCoroutine = "";

    /// <summary>The file and line where it was written.</summary>
    public string source = "";

    public bool Nonrollable => nonrollable && !HasInput();
    public bool Important => important || pester != ConditionCheck.None;

    public bool CanImportant =>
        pester == ConditionCheck.None && !HasInput() && (conditions.Length > 0 || friendship != ConditionCheck.None);

    /// <summary>Roughly the friendship that this talk is meant for.</summary>
    public float Priority => friendship switch
    {
        ConditionCheck.MoreOrEqual or ConditionCheck.Equal => friendshipValue,
        ConditionCheck.Range => (friendshipValue + maxFriendshipValue) / 2f,
        ConditionCheck.LessThan => friendshipValue / 2,
        _ => 0,
    };

    public string NodeID =>
        graph?.nodes.OfType<TalkNode>().ToList().IndexOf(this) is >= 0 and var id ? $"{id}" : "No ID";

    public bool HasInput() => Input.IsConnected;

    public override bool Check() => !Nonrollable && base.Check();

    /// <summary>Runs this node and all that follows it, to the end of the conversation.</summary>
    /// <param name="resetBubble">Whether the bubble must first be put over the speaker.</param>
    public abstract Steps _Run(SpeechBubble bubble, bool resetBubble);

    /// <summary>Has the node's effects without showing it, for the inspector, and lists the ways to go on.</summary>
    public virtual Debugger.ResponseD[] Test(bool continuedConvo)
    {
        if (Speaker?.Save is { } save)
        {
            save.LastTalk = TrelvinTime.Now;
            if (save.lastFriendshipDay < TrelvinTime.Day)
                (save.friendship, save.lastFriendshipDay) = (save.friendship + 1, TrelvinTime.Day);
            if (!continuedConvo && (!Debugger.disablePester || save.activity.pester <= MildPester))
                save.activity.pester++;
        }
        RunEvents();
        return [];
    }

    /// <summary>The node that follows one of the rows that <see cref="Test"/> gave.</summary>
    public abstract TalkNode? TestResponse(int num);

    /// <param name="pauseEnd">Something else follows the last line, so it waits for no tap.</param>
    public Steps _Talk(SpeechBubble bubble, bool pauseEnd, bool resetBubble, bool immediateEnd)
    {
        var dialogue = bubble.currentDialogue!;
        bubble.RequestHud(showCarrots, showMenuBar);
        yield return Wait.For(bubble._Clear(resetBubble));
        yield return Wait.For(OnStart(dialogue));
        var viable = Array.FindAll(lines, line => line.Check(dialogue));
        for (var i = 0; i < viable.Length; i++)
            yield return Wait.For(bubble._RunLine(viable[i], i == viable.Length - 1, pauseEnd, immediateEnd, null));
    }

    public Steps OnStart(Dialogue dialogue) => dialogue._Perform(onStartEvent, onStartCoroutine);

    public Steps OnEnd(Dialogue dialogue)
    {
        yield return Wait.For(dialogue._Perform(onEndEvent, onEndCoroutine));
        RunEvents();
    }

    /// <summary>Ends this node and goes on at a viable node behind the port, or else ends the conversation.</summary>
    public Steps TryConnectTalkNode(string output, SpeechBubble bubble)
    {
        yield return Wait.For(_Leave(bubble));
        yield return Wait.For(_GoOn(GetViableTalkOutput(output), bubble));
    }

    /// <summary>An output leads to answers or to talk, never to both.</summary>
    protected override void ConnectedOutput(Port from, Port to)
    {
        var isResponse = to.Node is ConvoResponse;
        if (from.Nodes.All(node => node is ConvoResponse == isResponse))
            return;
        from.Disconnect(to);
        if (isResponse)
            Log.Info("X");
    }

    /// <summary>Runs the next node; with none, ends the conversation without running any node's end.</summary>
    protected static Steps _GoOn(TalkNode? next, SpeechBubble bubble) =>
        next?._Run(bubble, false) ?? bubble._EndConvo(null);

    /// <summary>Fades the text out, and then runs this node's end.</summary>
    protected Steps _Leave(SpeechBubble bubble)
    {
        yield return Wait.For(bubble._ShrinkBubble());
        yield return Wait.For(OnEnd(bubble.currentDialogue!));
    }
}
