/*
 * Lays out the messages page: a letterbox picture at the back, the scrolling list of senders over
 * it, and the message card on top, in the order in which they are made. BuildCard makes both the
 * rows and the top of the opened card, so MessageCard.Copy can turn one into the likeness of the
 * other. The sizes come from MessageViewer, which animates between them, so layout and animation
 * have to agree on them.
 */
using static MessagesApp.MessageViewer;

/// <summary>Builds the list of senders and the card that a message opens into.</summary>
public static class MessagesAppView
{
    /// <summary>
    /// The portrait starts at 16 and is 96 wide, so this leaves another 16 between it and the text.
    /// </summary>
    private const float TextLeft = 128;

    public static MessagesApp Build(Box holder)
    {
        var screen = PhoneParts.AppScreen(holder, "Messages Screen", Palette.Rose.Lighter(0.45f), out var page);
        page.Child("Letterbox").Anchored(Anchor.Bottom, new Vector2(0, 20), new Vector2(520, 420))
            .Art("phone/letterbox");
        var list = page.Child("Contacts").Stretch().ScrollView();
        list.Content.Column(18, new Insets(0, 28)).Fit();
        return screen.Add(new MessagesApp
        {
            contacts = new MessagesApp.ContactMenu
            {
                content = list.Content,
                optionTemplate = PhoneParts.Entry("Contact", RowSize.X, RowSize.Y, BuildCard),
                unread = Palette.Honey.Lighter(0.35f),
                read = Palette.Cream,
                messageViewer = BuildViewer(page),
            },
        });
    }

    private static MessageCard BuildCard(Box row)
    {
        var backing = row.Card(Palette.Cream, 44).Get<Panel>()!;
        var preview = Line(row, "MessagePreview", -56).Text(align: TextAlign.Left);
        preview.MinFontSize = 0;
        return row.Add(new MessageCard
        {
            backing = backing,
            profilePic = row.Child("PicMask").Anchored(Anchor.TopLeft, new Vector2(16, -12), new Vector2(96))
                .Portrait(),
            name = Line(row, "Name", -4).Text(align: TextAlign.Left),
            messagePreview = preview,
        });
    }

    /// <summary>
    /// Each line is 643 - 128 - 24 = 491 wide, which is the room that MessageCard.Preview has
    /// before a text wraps and gets cut.
    /// </summary>
    private static Box Line(Box row, string name, float y) =>
        row.Child(name).Anchored(Anchor.TopLeft, new Vector2(TextLeft, y), new Vector2(RowSize.X - TextLeft - 24, 54));

    private static MessagesApp.MessageViewer BuildViewer(Box page)
    {
        // The card starts at a row's size and hidden; MessageViewer.View activates it. It is
        // placed from the page's middle, which RowPosition counts on.
        var card = BuildCard(page.Child("Message").Sized(RowSize.X, RowSize.Y).Hidden());
        // The letter hangs from the top of the card, and is uncovered as the card grows.
        var letter = card.Box.Clipped().Child("Letter").Anchored(Anchor.Top, default, CardSize);
        var paper = Color.Lerp(Palette.Cream, Color.White, 0.6f);
        var bubble = letter.Child("Bubble").Sized(CardSize.X - 56, 380).At(0, 220).Card(paper);
        // A square turned by 45 degrees, centred 4 above the bubble's lower edge, so that one
        // corner sticks out by about 36 towards the sender's portrait. The text is added later and
        // lies over it.
        bubble.Child("Tail").Sized(56, 56).At(0, -186).Well(paper, 10).Rotation = 45;
        return new MessagesApp.MessageViewer
        {
            card = card,
            message = bubble.Child("Text").Stretch(36).Text(size: 46),
            portrait = letter.Child("Sender").Sized(330, 330).At(0, -196).Card(paper, Panel.Round)
                .Child("Frame").Stretch(12).Portrait(),
            closeButton = letter.Child("Close Message")
                .Anchored(Anchor.Bottom, new Vector2(0, 40), new Vector2(300, 96))
                .PillButton(StringT.Of("Back"), Palette.Berry.Darker(0.1f)),
        };
    }
}
