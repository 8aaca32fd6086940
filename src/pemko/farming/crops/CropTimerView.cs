/// <summary>Builds a timer card: a little clock and the time left, on a pin that points at the crop.</summary>
public static class CropTimerView
{
    /// <summary>
    /// Height of the tail's centre above the root. The card is centred at 96 + 52 = 148, so its
    /// lower edge also falls at 96 and covers the upper half of the tail.
    /// </summary>
    private const float Lift = 96;
    private const float Height = 104;
    /// <summary>
    /// The dial begins 14 from the card's left and ends at 90; the label's inset of 76 + 22 = 98
    /// leaves a gap of 8.
    /// </summary>
    private const float Dial = 76;

    public static CropTimer Build(Box? parent = null)
    {
        // Starts at zero scale, so the card is not seen until it is opened.
        var root = new Box("Crop Timer") { LocalScale = Vector2.Zero };
        var tail = root.Child("Tail").Centered(36, 36).At(0, Lift);
        tail.Add(new Panel { Color = Palette.Cream, Radius = 7, Hittable = false });
        // Turned by 45, the square stands on a corner, and the half below the card becomes the
        // pointer.
        tail.Rotation = 45;
        var card = root.Child("Card").Centered(310, Height).At(0, Lift + Height / 2).Pill(Palette.Cream);
        var dial = card.Child("Dial").Anchored(Anchor.Left, new(14, 0), new(Dial)).Pill(Palette.Paper.Darker(0.1f));
        var fill = dial.Child("Fill").Stretch().Pill(Palette.Leaf).Get<Panel>()!;
        fill.FillMode = FillMode.Clockwise;
        var timer = root.Add(new CropTimer
        {
            hand = dial.Child("Hand").Centered(9, 34).Pivoted(new(0.5f, 0.13f)).Pill(Palette.Ink).Get<Panel>()!,
            clockFill = fill,
            timeLeft = card.Child("Time Left").Stretch(new Insets(Dial + 22, 16, 22, 16)).Heading("", 48),
            scaleCurve = Curve.Overshoot,
            transitionInSpeed = 4,
            transitionOutSpeed = 6,
        });
        root.SetParent(parent);
        return timer;
    }
}
