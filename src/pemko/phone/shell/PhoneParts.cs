/// <summary>The pieces that the phone's screens have in common.</summary>
public static class PhoneParts
{
    public const float BarHeight = 100;
    public const float BodyText = 36;

    /// <summary>The width of a list in an app.</summary>
    public const float ListWidth = 643;

    private const float SmallestText = 26;

    public static Color Drop => Palette.Ink.WithAlpha(PhoneApp.ShadowAlpha);

    /// <summary>A closed app screen that covers the icons.</summary>
    /// <param name="page">The part of it above the bar, which keeps its size while the screen unrolls.</param>
    public static Box AppScreen(Box holder, string name, Color backing, out Box page)
    {
        var screen = holder.Child(name).Stretch().With(new Fader { Alpha = 0 })
            .With(new Panel { Color = backing }).With(new Mask()).Hidden();
        page = screen.Child("Page").Anchored(Anchor.Top, default, PhoneApp.WindowSize - new Vector2(0, BarHeight));
        return screen;
    }

    public static Panel Card(this Box box, Color color, float radius = 36) =>
        box.Add(new Panel { Color = color, Radius = radius, Shadow = Drop, ShadowOffset = new Vector2(0, -6) });

    /// <summary>Ink lettering that shrinks a little rather than leave its box.</summary>
    public static Label Text(
        this Box box, string text = "", float size = BodyText, TextAlign align = TextAlign.Center, Color? color = null) =>
        box.Add(new Label(text) { FontSize = size, MinFontSize = SmallestText, Align = align, Color = color ?? Palette.Ink });

    public static Image Picture(this Box box, string? sprite = null, Color? color = null) => box.Add(
        new Image(sprite == null ? null : Assets.Sprite(sprite)) { Color = color ?? Color.White, Hittable = false });

    public static Image Portrait(this Box box) =>
        box.With(new Panel { Color = Palette.Sky, Radius = Panel.Round }).Clipped().Child("ProfilePic").Stretch().Picture();

    /// <summary>A round-ended button with cream lettering.</summary>
    public static Button Pill(this Box box, Color color, string text, Action? clicked = null)
    {
        box.Card(color, Panel.Round);
        box.Child("Caption").Stretch(new Insets(28, 4)).Text(text, 38, color: Palette.Cream);
        return box.Button(clicked);
    }

    /// <summary>A hidden stand-in for the entries that a recycling list has not loaded.</summary>
    public static Box Spacer(this Box content, string name) => content.Child(name).Hidden();

    /// <summary>A template whose recipe is given a new box of that size.</summary>
    public static Template<T> Entry<T>(string name, float width, float height, Func<Box, T> recipe)
        where T : Component => new(() => recipe(new Box(name).Sized(width, height)));
}
