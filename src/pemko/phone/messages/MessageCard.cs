/// <summary>What a sender's row and the opened message have in common.</summary>
public sealed class MessageCard : Widget
{
    public required Graphic backing;
    public required Image profilePic;
    public required Label name;
    public required Label messagePreview;

    public void Copy(MessageCard row)
    {
        backing.Color = row.backing.Color;
        profilePic.Sprite = row.profilePic.Sprite;
        name.Text = row.name.Text;
        (messagePreview.Text, messagePreview.Color) = (row.messagePreview.Text, row.messagePreview.Color);
    }
}
