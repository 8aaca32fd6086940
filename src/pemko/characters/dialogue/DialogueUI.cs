/// <summary>Starts every conversation in a free speech bubble, and counts the player's toward friendship.</summary>
public sealed class DialogueUI : Component
{
    public static DialogueUI Instance = null!;

    public required ITemplate<SpeechBubble> bubbleTemplate;
    public List<SpeechBubble> bubblePool = [];

    public bool Busy => bubblePool.Exists(static bubble => bubble.currentDialogue != null);
    public bool ShowMenuBar => ActiveBubble()?.showMenuBar ?? false;
    public bool ShowCarrots => ActiveBubble()?.showCarrots ?? false;

    /// <summary>The player's own conversation, the only kind that counts.</summary>
    public void StartConversation(Dialogue dialogue)
    {
        // A second tap during the speaker's talk ends here, before CountTalk, so it raises neither
        // pester nor friendship.
        if (IsTalking(dialogue))
            return;
        GetBubble().StartConversation(dialogue);
        // Tutorial talk, talk before the clock is initialised and talk without a Speaker go
        // uncounted. DialogueRandomGraph reads the raised pester count straight after this call to
        // pass the turn on.
        if (!Tutorial.TutorialInProgress && TrelvinTime.isInitialized && dialogue.Speaker is { } neighbour)
            CountTalk(neighbour.Save);
    }

    public void StartConversation(Dialogue dialogue, int convoNumber)
    {
        if (!IsTalking(dialogue))
            GetBubble().StartConversation(dialogue, convoNumber);
    }

    /// <summary>Starts even if the speaker is talking already.</summary>
    public void StartConversation(Dialogue dialogue, DialogueGraph graph, int convoID) =>
        GetBubble().StartConversation(dialogue, graph, convoID);

    public void SellConvo(Dialogue dialogue)
    {
        if (!IsTalking(dialogue))
            GetBubble().SellStuff(dialogue);
    }

    public bool HideAdditive(AdditivePopup popup) => ActiveBubble()?.HideAdditive(popup) ?? false;

    /// <summary>Breaks off every conversation, with whatever it had opened. No further event runs.</summary>
    public void KillConvo()
    {
        // The engaged bubbles are gathered before any is killed, since their number decides
        // whether the popups close: with no conversation running, an open choice or inventory
        // popup is left alone.
        var engaged = bubblePool.FindAll(static bubble => !bubble.IsFree);
        engaged.ForEach(static bubble => bubble.KillConvo());
        if (engaged.Count > 0)
            foreach (var popup in (UIPopup[])[UIController.Instance.Choice, UIController.Instance.Inventory])
                if (popup.AbsVisible)
                    popup.Close();
        TrelvinManager.disabled = false;
    }

    public void DialogueUpdate()
    {
        // Counting by index lets an update add a bubble to the pool, where a foreach would throw.
        // The new bubble is updated in the same pass.
        for (var i = 0; i < bubblePool.Count; i++)
            bubblePool[i].UIUpdate();
    }

    public bool IsTalking(Dialogue dialogue) => ActiveDialogue().Contains(dialogue);

    public List<Dialogue> ActiveDialogue() =>
        [.. bubblePool.Select(bubble => bubble.currentDialogue).OfType<Dialogue>()];

    /// <summary>
    /// With several bubbles showing, the earliest in the pool wins, and it alone answers for the
    /// menu bar, the carrots and HideAdditive.
    /// </summary>
    public SpeechBubble? ActiveBubble() =>
        bubblePool.Find(static bubble => bubble.visibleState != UIPopup.VisibleState.NotVisible);

    protected override void OnCreate() => Instance = this;

    private static void CountTalk(NPCSave save)
    {
        // Friendship rises at most once per LegitDay and stops at the maximum, while pester rises
        // with each counted talk. Three talks in one day take friendship from 4 to 5 and pester
        // from 0 to 3.
        if (save.lastFriendshipDay < PemkoSave.LegitDay && save.friendship < GameData.maxFriendship)
        {
            save.friendship++;
            save.lastFriendshipDay = PemkoSave.LegitDay;
            save.LastTalk = PemkoSave.LegitNow;
        }
        save.activity.pester++;
    }

    private SpeechBubble GetBubble()
    {
        if (bubblePool.Find(static bubble => bubble.IsFree) is { } free)
            return free;
        var root = UIController.Instance;
        var made = bubbleTemplate.Spawn(root.worldCanvas.Entity);
        // With screenRect at index 3 the bubble goes to 2. At index 0 the result would be -1,
        // which Max holds at 0.
        made.Entity.SiblingIndex = Math.Max(0, root.screenRect.Entity.SiblingIndex - 1);
        bubblePool.Add(made);
        return made;
    }
}
