/// <summary>The parts of a post that its picture fills in.</summary>
public sealed class PostCard : Widget
{
    public required Image postImage;
    public required Image profilePic;
    public required Label accountName;
    public required Label likesNum;
    public required Label descriptionText;
    public required Label dateText;
    public required Toggle likeToggle;
}
