/// <summary>What a sender's row and the opened message have in common.</summary>
public sealed class MessageCard : Widget
{
    public required Graphic backing;
    public required Image profilePic;
    public required Label name;
    public required Label messagePreview;

    /// <summary>Shows as much of a message as fits on one line.</summary>
    public void Preview(string message)
    {
        messagePreview.Text = message;
        var plain = messagePreview.PlainText;
        for (var length = plain.Length - 1; length > 0 && messagePreview.LineCount > 1; length--)
            messagePreview.Text = plain[..length].TrimEnd() + "…";
    }

    public void Copy(MessageCard row)
    {
        backing.Color = row.backing.Color;
        profilePic.Sprite = row.profilePic.Sprite;
        name.Text = row.name.Text;
        (messagePreview.Text, messagePreview.Color) = (row.messagePreview.Text, row.messagePreview.Color);
    }
}
