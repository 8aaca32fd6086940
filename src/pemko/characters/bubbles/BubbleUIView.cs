/// <summary>Builds the ring of action bubbles, on the world canvas.</summary>
public static class BubbleUIView
{
    /// <summary>
    /// Bubble gives this name to the child that carries the badge.
    /// </summary>
    public const string BadgeName = "Number";

    /// <summary>Five of this size fit on the open ring without touching.</summary>
    private const float BubbleSize = 116;

    public static BubbleUI Build(Box parent)
    {
        // The ring has no size of its own, so it serves as a point for the bubbles to circle.
        var ring = parent.Child("Action Bubbles").Sized(0, 0);
        // The initialiser runs before the outer Add, so the layout and the fader are already on
        // the ring when BubbleUI joins it.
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

    /// <summary>
    /// Handed to the Template as a method, not called by Build.
    /// </summary>
    private static Button Bubble()
    {
        var bubble = new Box("Bubble").Sized(BubbleSize, BubbleSize);
        bubble.Disc(null, Palette.Teal);
        // Needs a Panel on the bubble by now, hence after Disc.
        var face = bubble.Get<Panel>()!;
        face.Shadow = Style.Drop;
        bubble.Child(BadgeName).Anchored(Anchor.TopRight, new Vector2(22, 18), new Vector2(60)).Badge("", Palette.Ink);
        return bubble.Add(new Button { Target = face });
    }
}
