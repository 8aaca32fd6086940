/// <summary>Builds a speech bubble. Its origin is the tip of its tail.</summary>
public static class SpeechBubbleView
{
    public const float TextWidth = 690;
    public const float FontSize = 42;
    public const float TailHeight = 44;

    /// <summary>The least room between the card and a side of the screen. The body's box has it on its right.</summary>
    public const float EdgeGap = 24;

    private const float RowHeight = FontSize * TextLayout.LineHeight;
    private const float SidePadding = 42;
    private const float TopPadding = 44;
    private const float OneRow = TopPadding + RowHeight + 32;

    /// <summary>Wide enough for the longest name tag.</summary>
    private const float LeastWidth = 350;

    /// <summary>How far the body reaches to the left of the tail, and at least to the right of it.</summary>
    private const float Overhang = 90;

    public static ITemplate<SpeechBubble> Template => new Template<SpeechBubble>(Build);

    private static SpeechBubble Build()
    {
        var root = new Box("Speech Bubble").Sized(0, 0).Hidden();
        var tailShadow = Tail(root, "Tail Shadow", Style.Drop);
        var body = root.Child("Body").Pivoted(Anchor.TopLeft);
        body.Child("Card").Stretch(new Insets(0, 0, EdgeGap, 0)).Card().Get<Panel>()!.Hittable = false;
        var tail = Tail(root, "Tail", Palette.Cream);
        var (tag, name) = NameTag(body);
        var text = root.Child("Text").Pivoted(Anchor.TopLeft).Sized(TextWidth, 4 * RowHeight);
        var label = text.Add(new Label
        {
            FontSize = FontSize,
            Color = Palette.Ink,
            Align = TextAlign.Left,
            VerticalAlign = VerticalAlign.Top,
        });
        return root.Add(new SpeechBubble
        {
            rectTransform = root,
            textAnim = text.Add(new TextReveal { Speed = 60 }),
            textBubble = text.Add(Shape(body, label)),
            textCanvasGroup = text.Add(new Fader()),
            pointer = tail,
            pointerO = tailShadow,
            nameBubble = tag,
            nameText = name,
            transitionInSpeed = 4,
            transitionOutSpeed = 6,
        });
    }

    private static Bubble Shape(Box body, Label label) => new()
    {
        bubbleRect = body,
        TextComponent = label,
        minX = LeastWidth,
        minY = OneRow,
        lineHeight = RowHeight,
        xOffset = 2 * SidePadding + EdgeGap,
        yOffset = TailHeight + OneRow,
        textYOffset = TailHeight + OneRow - TopPadding,
        bubbleBakeOffset = -Overhang,
        textBakeOffset = SidePadding - Overhang,
    };

    /// <summary>The picture reaches up into the body, so that no seam shows between them even when it leans.</summary>
    private static Box Tail(Box root, string name, Color color)
    {
        var tail = root.Child(name).Pivoted(Anchor.Bottom);
        tail.Picture(Assets.Sprite("ui/speech/tail"), color).SetNativeSize();
        return tail;
    }

    private static (UIPopup Tag, Label Name) NameTag(Box body)
    {
        var rest = new Vector2(SidePadding - 10, 38);
        var tag = body.Child("Name Tag").Anchored(Anchor.TopLeft, rest, default)
            .Row(padding: new Insets(36, 11), fill: true).Fit(width: true)
            .With(new Panel { Radius = Panel.Round, BorderWidth = 5, BorderColor = Palette.Cream, Hittable = false });
        var name = tag.Child("Name").Add(new Label { FontSize = 38, Color = Palette.Cream, Wrap = false });
        var popup = tag.Add(new UIPopup
        {
            group = tag.Add(new Fader { Alpha = 0 }),
            cachedPosition = rest,
            slideTransition = UIPopup.SlideTransition.SlideUp,
            transitionDistance = 20,
            transitionInSpeed = 4,
            transitionOutSpeed = 8,
        });
        return (popup, name);
    }
}
