/// <summary>A page of a note, or a reply to one.</summary>
public abstract class PunchcardNode
{
    public readonly List<PunchcardNode> input = [];
    public readonly List<PunchcardNode> output = [];
    public required StringT text;

    public void Connect(PunchcardNode next)
    {
        output.Add(next);
        next.input.Add(this);
    }
}
