/// <summary>A page of a note. It leads to its replies.</summary>
public sealed class PunchcardBigText : PunchcardNode
{
    public bool useTitle;
    public StringT title = new();
    public Sprite? image;

    public PunchcardReply[] Replies => [.. output.OfType<PunchcardReply>()];
}
