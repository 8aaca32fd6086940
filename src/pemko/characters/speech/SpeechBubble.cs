using static DialogueSystem.DialogueBaseNode;

/// <summary>Shows a conversation over its speaker, one typed line at a time.</summary>
public sealed partial class SpeechBubble : PemkoPopup
{
    /// <summary>Carried by every conversation's routine, so that all can be stopped at once.</summary>
    public const string RoutineTag = "Dialogue";

    private const float FadeSpeed = 5;

    /// <summary>Deepens a neighbour's colour enough for a cream name to be read on it.</summary>
    private const float TagShade = 0.35f;

    public required Box rectTransform;
    public required TextReveal textAnim;
    public required Bubble textBubble;

    /// <summary>The tail.</summary>
    public required Box pointer;

    /// <summary>The tail's shadow.</summary>
    public required Box pointerO;

    public Curve bubbleCurve = Curve.Overshoot;
    public Curve bounceOutCurve = Curve.EaseOut;
    public required UIPopup nameBubble;
    public required Label nameText;
    public required Fader textCanvasGroup;
    public Dialogue? currentDialogue;

    /// <summary>When the present conversation began: of two at once, the earlier makes way for the later.</summary>
    public double talkingSince;

    /// <summary>How long the present press has lasted.</summary>
    public float touchTimer;

    public bool showMenuBar;
    public bool showCarrots;

    /// <summary>Hidden, and with no end of a conversation still to run.</summary>
    public bool IsFree => currentDialogue == null && visibleState == VisibleState.NotVisible;

    /// <summary>The player asks for the next line.</summary>
    public bool Tapped =>
        Input.Pressed(Key.Space)
        || (Input.Touch is { Phase: TouchPhase.Ended } && touchTimer < GameData.Instance.tapThreshold);

    public void StartConversation(Dialogue dialogue) => Play(dialogue, PickTalk(dialogue));

    public void StartConversation(Dialogue dialogue, int convoNumber) =>
        Play(dialogue, dialogue.graph?.GetConvo(convoNumber));

    public void StartConversation(Dialogue dialogue, DialogueGraph graph, int convoNumber) =>
        Play(dialogue, graph.GetConvo(convoNumber));

    public void SellStuff(Dialogue dialogue)
    {
        SellConvo[] sales = [.. dialogue.Graphs.SelectMany(graph => graph.GetSellConvos())];
        Play(dialogue, sales.Length == 0 ? null : sales.RandomValue());
    }

    public void SetDialogue(Dialogue dialogue)
    {
        (currentDialogue, talkingSince) = (dialogue, Time.Elapsed);
        nameText.Text = dialogue.Name().Get;
        nameBubble.Entity.Get<Panel>()?.Color = dialogue.Speaker?.colour.Darker(TagShade) ?? Palette.Ink;
        Open();
    }

    public void KillConvo()
    {
        Routines.Stop(RoutineTag);
        nameBubble.Close();
        Close();
        TrelvinManager.disabled = false;
        currentDialogue = null;
    }

    public void RequestHud(PopAdditive carrots, PopAdditive menuBar)
    {
        showCarrots = carrots == PopAdditive.NoChange ? showCarrots : carrots == PopAdditive.Open;
        showMenuBar = menuBar == PopAdditive.NoChange ? showMenuBar : menuBar == PopAdditive.Open;
    }

    public override bool HideAdditive(AdditivePopup popup) => true;

    public override void UIUpdate()
    {
        base.UIUpdate();
        if (Input.PointerPressed)
            touchTimer = 0;
        else if (Input.PointerHeld)
            touchTimer += Time.UnscaledDelta;
        nameBubble.UIUpdate();
    }

    /// <summary>Makes the bubble ready for a talk node.</summary>
    public Steps _Clear(bool resetBubble)
    {
        TrelvinManager.disabled = true;
        textAnim.Label.Text = "";
        yield return Wait.Frame;
        if (resetBubble)
            MoveOverSpeaker();
    }

    /// <summary>Types a line out and waits for the player, unless it is the last and something else follows.</summary>
    /// <param name="dynamicData">Ready-made texts for its gaps.</param>
    public Steps _RunLine(ConvoLine line, bool lastLine, bool pauseEnd, bool immediateEnd, string[]? dynamicData)
    {
        var speaker = currentDialogue!;
        (textAnim.Label.Text, textCanvasGroup.Alpha) = ("", 0);
        RequestHud(line.showCarrots, line.showMenuBar);
        yield return Wait.Frame;
        yield return Wait.For(line.OnStart(speaker));
        yield return Wait.For(_Type(line.Spoken(speaker, dynamicData)));
        yield return Wait.For(line.OnEnd(speaker));
        if (lastLine && (pauseEnd || immediateEnd))
            yield break;
        while (!Tapped)
            yield return Wait.Frame;
        yield return Wait.Frame;
        if (!lastLine)
            yield return Wait.For(_ShrinkBubble());
    }

    /// <summary>Fades the text out.</summary>
    public Steps _ShrinkBubble()
    {
        for (var faded = FadeSpeed * Time.Delta; faded < 1; faded += FadeSpeed * Time.Delta)
        {
            textCanvasGroup.Alpha = 1 - faded;
            yield return Wait.Frame;
        }
        textCanvasGroup.Alpha = 0;
    }

    /// <param name="talkNode">The node whose end is still to run, if there is one.</param>
    public Steps _EndConvo(TalkNode? talkNode)
    {
        nameBubble.Close();
        Close();
        while (visibleState != VisibleState.NotVisible)
            yield return Wait.Frame;
        if (talkNode != null)
            yield return Wait.For(talkNode.OnEnd(currentDialogue!));
        currentDialogue = null;
        if (!DialogueUI.Instance.Busy)
            TrelvinManager.disabled = false;
        PemkoSave.Save();
    }

    private static TalkNode? PickTalk(Dialogue dialogue)
    {
        var viable = dialogue.GetViableTalkNodes(out var important);
        if (viable.Length == 0)
            return null;
        if (important)
            return viable.RandomValue();
        if (viable.Length == 1)
            return dialogue.lastTalkedNode = viable[0];
        var index = Maths.RoundToInt(GameData.Instance.friendshipCurve.Evaluate(Rng.Value) * (viable.Length - 1));
        Log.Trace($"{index},{viable.Length}");
        return dialogue.lastTalkedNode = viable[index];
    }

    /// <summary>With nothing to say the bubble stays closed, for nothing would ever close it again.</summary>
    private void Play(Dialogue dialogue, TalkNode? entry)
    {
        if (entry == null)
            return;
        showMenuBar = showCarrots = false;
        dialogue.Learn((DialogueGraph)entry.graph);
        SetDialogue(dialogue);
        nameBubble.CloseImmediate();
        textBubble.ResetBubble();
        Routines.Start(entry._Run(this, true), RoutineTag);
        nameBubble.Open();
    }

    private Steps _Type(string text)
    {
        textAnim.Label.Text = text;
        textAnim.Complete();
        yield return Wait.Frame;
        textBubble.SetBubbleSize();
        textAnim.Play();
        textCanvasGroup.Alpha = 1;
        while (textAnim.Progress < 1)
            yield return Wait.Frame;
    }
}
