/// <summary>Builds the clock's screen, and the hands that it shares with its icon.</summary>
public static class ClockView
{
    public static ClockScreen Build(Box holder)
    {
        var screen = PhoneParts.AppScreen(holder, "Clock Screen", Palette.Dusk.Darker(0.25f), out var page);
        page.Child("Stars").Anchored(Anchor.Top, default, new Vector2(715, 1305)).Art("phone/boot/stars");
        var dial = page.Child("Dial").Sized(640, 640).At(0, 170);
        dial.Art("phone/dial");
        return screen.Add(new ClockScreen
        {
            clock = BuildHands(dial, 192),
            time = page.Child("Time").Sized(620, 150).At(0, -255).Text(size: 116, color: Palette.Cream),
            date = page.Child("Date").Sized(620, 130).At(0, -410).Text(size: 44, color: Palette.Cream),
        });
    }

    /// <param name="reach">The length of the minute hand.</param>
    public static Clock BuildHands(Box dial, float reach)
    {
        // Thickness grows with length: a reach of 192 gives 5 + 12 = 17 for the minute hand, 20.4
        // for the hour hand and 30.6 for the pin.
        var width = 5 + reach / 16;
        // The initialisers run in order, so the hour hand becomes a child of the dial before the
        // minute hand, and the pin follows both.
        var clock = dial.Add(new Clock
        {
            hourHand = Hand(dial, "Hour Hand", new Vector2(width * 1.2f, reach * 0.68f), Palette.Ink),
            minuteHand = Hand(dial, "Minute Hand", new Vector2(width, reach), Palette.Berry),
        });
        dial.Child("Pin").Sized(width * 1.8f, width * 1.8f)
            .Add(new Panel { Color = Palette.Ink, Radius = Panel.Round });
        return clock;
    }

    /// <summary>
    /// The pivot at the bottom makes a hand swing about its lower end, and at rotation 0 it points
    /// straight up, which is what Clock.SetTime counts from.
    /// </summary>
    private static Box Hand(Box dial, string name, Vector2 size, Color color) => dial.Child(name)
        .Sized(size.X, size.Y).Pivoted(Anchor.Bottom).With(new Panel { Color = color, Radius = Panel.Round });
}
