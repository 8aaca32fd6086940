/// <summary>A button under a page. It leads to the next page, if there is one.</summary>
public sealed class PunchcardReply : PunchcardNode
{
    public PunchcardBigText? NextPage => output is [PunchcardBigText page] ? page : null;
}
