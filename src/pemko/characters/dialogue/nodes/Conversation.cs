/*
 * Speaks the lines, then either ends the conversation or offers the answers whose checks pass and
 * goes on to the node that the picked one gives. The answers are the ConvoResponse nodes connected
 * to the single output port, in the order of connection.
 */
namespace DialogueSystem;

/// <summary>Plain talk: some lines, and then the player's answers, if there are any.</summary>
public sealed class Conversation() : TalkNode(PortNames.Output)
{
    /// <summary>The last line waits for no tap.</summary>
    public bool immediateEnd;

    public ConvoResponse[] Responses() => [.. Output(PortNames.Output).Nodes.OfType<ConvoResponse>()];

    public ConvoResponse[] ValidResponses() => Array.FindAll(Responses(), response => response.Check());

    public void SetID(string prefix)
    {
        // IDs follow position, so a prefix of "A" gives A_LINE_0, A_LINE_1 and so on, and
        // inserting a line shifts the IDs of those after it.
        for (var i = 0; i < lines.Length; i++)
            lines[i].text.ID = $"{prefix}_LINE_{i}";
    }

    public override Steps _Run(SpeechBubble bubble, bool resetBubble)
    {
        // Filtered once, before the lines run, so an event in a line can't change which answers
        // appear.
        var responses = ValidResponses();
        yield return Wait.For(_Talk(bubble, responses.Length > 0, resetBubble, immediateEnd));
        if (responses.Length == 0)
        {
            yield return Wait.For(bubble._EndConvo(this));
            yield break;
        }
        var picked = responses[0];
        yield return Wait.For(UIController.Instance.Choice._Respond(responses, i => picked = responses[i]));
        bubble.RequestHud(picked.showCarrots, picked.showMenuBar);
        // Must come before GetConversation: the response's events can change which nodes are
        // viable, and a DialogueGift learns here whether its item fitted.
        picked.OnRespond(bubble.currentDialogue!);
        yield return Wait.For(_Leave(bubble));
        yield return Wait.For(_GoOn(picked.GetConversation(), bubble));
    }

    public override Debugger.ResponseD[] Test(bool continuedConvo) =>
        [.. base.Test(continuedConvo), .. Responses().Select(response => new Debugger.ResponseD(response))];

    public override TalkNode? TestResponse(int num)
    {
        var response = Responses()[num];
        response.RunEvents();
        return response.GetConversation();
    }
}
