/// <summary>Builds the ring of action bubbles, on the world canvas.</summary>
public static class BubbleUIView
{
    public const string BadgeName = "Number";

    /// <summary>Five of this size fit on the open ring without touching.</summary>
    private const float BubbleSize = 116;

    public static BubbleUI Build(Box parent)
    {
        var ring = parent.Child("Action Bubbles").Sized(0, 0);
        return ring.Add(new BubbleUI
        {
            radial = ring.Add(new RadialLayoutGroup
            {
                angles = new Vector2(180, 540),
                clockwise = true,
                customRebuild = true,
            }),
            bubbleMenu = new BubbleMenu { content = ring, optionTemplate = new Template<Button>(Bubble) },
            group = ring.Add(new Fader { Alpha = 0, Interactable = false, BlocksHits = false }),
            transitionInSpeed = 5,
            transitionOutSpeed = 8,
        });
    }

    private static Button Bubble()
    {
        var bubble = new Box("Bubble").Sized(BubbleSize, BubbleSize).With(new Panel
        {
            Color = Palette.Cream,
            Radius = Panel.Round,
            Shadow = Palette.Ink.WithAlpha(0.2f),
            ShadowOffset = new Vector2(0, -7),
        });
        var face = bubble.Child("Face").Stretch(8);
        var target = face.Add(new Panel { Radius = Panel.Round, Hittable = false });
        face.Child("Icon").Stretch(16).Add(new Image { Color = Palette.Cream, Hittable = false });
        bubble.Child(BadgeName).Anchored(Anchor.TopRight, new Vector2(24, 14), new Vector2(80, 52))
            .With(new Panel { Color = Palette.Ink, Radius = Panel.Round, Hittable = false })
            .Child("Count").Stretch().Add(new Label { FontSize = 36, Color = Palette.Cream, Wrap = false });
        return bubble.Add(new Button { Target = target });
    }
}
