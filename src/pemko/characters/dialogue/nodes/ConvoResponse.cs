/*
 * OnRespond runs the speaker's named event and then the node's own changes; GetConversation
 * afterwards picks among the connected talk nodes that pass their checks by then.
 */
namespace DialogueSystem;

/// <summary>An answer that the player may pick.</summary>
public class ConvoResponse(params string[] moreOutputs) : DialogueBaseNode([PortNames.Output, .. moreOutputs])
{
    public StringT text = new();
    public string responseEvent = "";

    public virtual void OnRespond(Dialogue dialogue)
    {
        dialogue.GetEvent(responseEvent)?.Invoke();
        RunEvents();
    }

    public virtual TalkNode? GetConversation() => GetViableTalkOutput(PortNames.Output);

    protected override void ConnectedOutput(Port from, Port to) => AllowOnly<TalkNode>(from, to);
}
