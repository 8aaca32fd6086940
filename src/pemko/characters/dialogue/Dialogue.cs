/// <summary>Someone who talks when tapped.</summary>
public partial class Dialogue : TrelvinObject, ISelectable
{
    public static BubbleData[]? DialogueBubbles;

    /// <summary>Talk from the generic graphs of <see cref="character"/> instead of from <see cref="graph"/>.</summary>
    public bool useGenerics;

    public CharEnum character;
    public DialogueGraph? graph;

    /// <summary>From the object to the tip of its speech bubble, in world units.</summary>
    public Vector2 bubbleOffset;

    public ConvoEvent[] convoEvents = [];
    public ConvoCoroutine[] convoCoroutines = [];
    public TalkNode? lastTalkedNode;

    /// <summary>The picture whose place in the drawing order decides whether a tap is for this speaker.</summary>
    public SpriteRenderer? SortingHook;

    public override float zPos => SortingHook is { } hook ? -hook.Order : base.zPos;
    public virtual Vector2 UiOffset => Entity.Position2D + bubbleOffset;

    public virtual BubbleData[]? extraBubbles =>
        DialogueBubbles.IsSafe() ? DialogueBubbles : DialogueBubbles = [new TalkBubble(), new SellStuff()];

    /// <summary>The neighbour whose friendship a conversation counts toward.</summary>
    public NPC? Speaker => useGenerics ? character.GetNPC() : graph?.Speaker;

    public DialogueGraph[] Graphs => useGenerics ? Speaker?.genericConvos ?? [] : graph == null ? [] : [graph];
    public bool NoCollider => !CollAttached;
    public bool NoGraph => graph == null;
    public bool ShouldCreateGraph => NoGraph && !useGenerics;
    public bool NoHook => SortingHook == null;

    /// <summary>Starts a numbered conversation as soon as the screen is uncovered.</summary>
    public static Steps WaitBeforeDialogue(Dialogue dialogue, int convoNum)
    {
        while (TransitionPopup.Instance.visibleState != UIPopup.VisibleState.NotVisible
            || !UIController.Instance.IsAlive())
            yield return Wait.Frame;
        yield return Wait.For(dialogue._Say(convoNum));
    }

    /// <summary>The same for this speaker, and ends only when nobody is talking any more.</summary>
    public Steps WaitBeforeDialogue(int convoNum)
    {
        yield return Wait.For(WaitBeforeDialogue(this, convoNum));
        while (DialogueUI.Instance.Busy)
            yield return Wait.Frame;
    }

    /// <summary>Starts a numbered conversation once this speaker has finished the one that is running.</summary>
    public Steps _Say(int convoNum)
    {
        yield return Wait.Until(() => UIController.Instance?.dialogueUI.IsTalking(this) == false);
        if (this.IsAlive())
            UIController.Instance.dialogueUI.StartConversation(this, convoNum);
    }

    public StringT Name() => (useGenerics ? Speaker?.charName : graph?.charName) ?? StringT.Of("");

    public bool HasSellConvo() => Graphs.Any(each => each.HasSellConvos(this));

    public bool HasImportantNode() => Graphs.Any(each => each.HasImportantNode());

    public TalkNode[] GetTalkNodes() => [.. Graphs.SelectMany(each => each.GetTalkNodes())];

    /// <summary>What could be said now, without what was said last; unless important, by rising friendship.</summary>
    public TalkNode[] GetViableTalkNodes(out bool important)
    {
        important = false;
        List<TalkNode> viable = [];
        foreach (var each in Graphs)
            viable.AddRange(each.GetViableTalkNodes(important, out important));
        if (viable.Count > 1 && lastTalkedNode != null)
            viable.Remove(lastTalkedNode);
        return important ? [.. viable] : [.. viable.OrderBy(node => node.Priority)];
    }

    public Action? GetEvent(string name) => Array.Find(convoEvents, entry => entry.name == name)?.trigger;

    public CoroutineEvent? GetCoroutine(string name) =>
        Array.Find(convoCoroutines, entry => entry.name == name)?.trigger;

    /// <summary>Adds the events and routines of a script to those that this speaker knows.</summary>
    public void Learn(DialogueGraph script)
    {
        foreach (var cue in script.cues)
        {
            if (cue.Calls.Length > 0 && GetEvent(cue.Name) == null)
                convoEvents = convoEvents.AddToArray(cue.EventFor(this));
            if (cue.Routine != null && GetCoroutine(cue.Name) == null)
                convoCoroutines = convoCoroutines.AddToArray(cue.RoutineFor(this));
        }
    }

    /// <summary>Fires an event and then waits for a routine, skipping any that this speaker does not know.</summary>
    public Steps _Perform(string eventName, string routineName)
    {
        GetEvent(eventName)?.Invoke();
        if (GetCoroutine(routineName)?.Invoke(this) is { } routine)
            yield return Wait.For(routine);
    }

    public void TriggerCustomDialogue(DialogueGraph graph, int convoID) =>
        DialogueUI.Instance.StartConversation(this, graph, convoID);

    public override void Release()
    {
        if (holdTimer < GameData.Instance.tapThreshold && !BubbleUI.Instance.TrySelect(this))
            DialogueUI.Instance.StartConversation(this);
        base.Release();
    }

    /// <summary>A bubble that is offered on a speaker who could buy from the player just now.</summary>
    public abstract class CounterBubble(int style) : BubbleData
    {
        public override Color BubbleColor => GameData.Instance.bubbleStyles[style].color;

        public override Sprite? Icon(ISelectable o) => GameData.Instance.bubbleStyles[style].icon;

        public override bool Usable(ISelectable o) =>
            !BaseRoom.Editing && o is Dialogue speaker && speaker.HasSellConvo();
    }

    /// <summary>Has an ordinary conversation.</summary>
    public sealed class TalkBubble() : CounterBubble(BubbleStyles.Talk)
    {
        public override void Action(ISelectable o)
        {
            base.Action(o);
            DialogueUI.Instance.StartConversation((Dialogue)o);
        }
    }

    /// <summary>Offers things from the bag for sale.</summary>
    public sealed class SellStuff() : CounterBubble(BubbleStyles.Sell)
    {
        public override void Action(ISelectable o)
        {
            base.Action(o);
            DialogueUI.Instance.SellConvo((Dialogue)o);
        }
    }
}
