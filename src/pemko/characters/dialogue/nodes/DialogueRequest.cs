/*
 * Speaks its lines, offers the answers and goes on to the first node behind the matching port,
 * without running that node's check. The bag is tested in Check, before the node is chosen, but
 * the items leave it only in Answer.
 */
namespace DialogueSystem;

/// <summary>The speaker asks for things that the player is carrying. Its own end never runs.</summary>
public sealed class DialogueRequest() : TalkNode(PortNames.Accept, PortNames.Reject)
{
    public StringT accept = new();

    /// <summary>Offered only if refusing leads somewhere.</summary>
    public StringT reject = new();

    public ItemInventorySlot[] requestedItems = [];

    /// <summary>
    /// Accept is at index 0 in both cases, which Answer relies on to tell the two apart.
    /// </summary>
    private StringT[] Answers => Output(PortNames.Reject).IsConnected ? [accept, reject] : [accept];

    public override bool Check() => base.Check() && PemkoSave.Get.items.Check(requestedItems);

    public override Steps _Run(SpeechBubble bubble, bool resetBubble)
    {
        yield return Wait.For(_Talk(bubble, true, resetBubble, false));
        var answer = 0;
        yield return Wait.For(UIController.Instance.Choice._Respond(Answers, i => answer = i));
        yield return Wait.For(_GoOn(Answer(answer), bubble));
    }

    public override Debugger.ResponseD[] Test(bool continuedConvo) =>
        [.. base.Test(continuedConvo), .. Answers.Select(answer => new Debugger.ResponseD(answer.EN))];

    /// <summary>
    /// Testing answer 0 really takes the requested items from the save, as in play.
    /// </summary>
    public override TalkNode? TestResponse(int num) => Answer(num);

    protected override void ConnectedOutput(Port from, Port to) => AllowOnly<TalkNode>(from, to);

    private TalkNode? Answer(int num)
    {
        if (num != 0)
            return Behind(PortNames.Reject);
        PemkoSave.Get.items.Remove(requestedItems);
        return Behind(PortNames.Accept);
    }
}
