/// <summary>Builds a timer card: a little clock and the time left, on a pin that points at the crop.</summary>
public static class CropTimerView
{
    private const float Height = 104;
    private const float Dial = 76;

    public static CropTimer Build(Box? parent = null)
    {
        var root = new Box("Crop Timer") { LocalScale = Vector2.Zero };
        var tail = root.Child("Tail").Centered(36, 36).At(0, 96).With(Shape(Palette.Cream, 7));
        tail.Rotation = 45;
        var card = root.Child("Card").Centered(310, Height).At(0, 96 + Height / 2).With(Shape(Palette.Cream));
        var dial = card.Child("Dial").Anchored(Anchor.Left, new(14, 0), new(Dial)).With(Shape(Palette.Paper.Darker(0.1f)));
        var fill = dial.Child("Fill").Stretch().Add(Shape(Palette.Leaf));
        fill.FillMode = FillMode.Clockwise;
        var hand = dial.Child("Hand").Centered(9, 34).Pivoted(new Vector2(0.5f, 0.13f)).Add(Shape(Palette.Ink));
        var timer = root.Add(new CropTimer
        {
            hand = hand,
            clockFill = fill,
            timeLeft = card.Child("Time Left").Stretch(new Insets(Dial + 22, 0, 22, 0)).Add(new Label
            {
                FontSize = 48,
                MinFontSize = 36,
                Weight = FontWeight.ExtraBold,
                Color = Palette.Ink,
                Wrap = false,
            }),
            scaleCurve = Curve.Overshoot,
            transitionInSpeed = 4,
            transitionOutSpeed = 6,
        });
        root.SetParent(parent);
        return timer;
    }

    private static Panel Shape(Color color, float radius = Panel.Round) =>
        new() { Color = color, Radius = radius, Hittable = false };
}
