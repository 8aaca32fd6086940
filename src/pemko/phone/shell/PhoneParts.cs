/// <summary>The pieces that the phone's screens have in common.</summary>
public static class PhoneParts
{
    public const float BarHeight = 100;
    public const float BodyText = 36;

    /// <summary>The width of a list in an app.</summary>
    public const float ListWidth = 643;

    /// <summary>A closed app screen that covers the icons.</summary>
    /// <param name="page">The part of it above the bar, which keeps its size while the screen unrolls.</param>
    public static Box AppScreen(Box holder, string name, Color backing, out Box page)
    {
        var screen = holder.Child(name).Stretch().With(new Fader { Alpha = 0 })
            .With(new Panel { Color = backing }).With(new Mask()).Hidden();
        page = screen.Child("Page").Anchored(Anchor.Top, default, PhoneApp.WindowSize - new Vector2(0, BarHeight));
        return screen;
    }

    /// <summary>Lettering in the phone's small size.</summary>
    public static Label Text(
        this Box box, string text = "", float size = BodyText, TextAlign align = TextAlign.Center,
        Color? color = null) =>
        box.Body(text, size, color, align);

    public static Image Art(this Box box, string sprite, Color? color = null) =>
        box.Picture(Assets.Sprite(sprite), color);

    /// <summary>A round frame for a profile picture.</summary>
    public static Image Portrait(this Box box) =>
        box.Pill(Palette.Sky).Clipped().Child("ProfilePic").Stretch().Picture(null);

    /// <summary>A hidden stand-in for the entries that a recycling list has not loaded.</summary>
    public static Box Spacer(this Box content, string name) => content.Child(name).Hidden();

    /// <summary>A template whose recipe is given a new box of that size.</summary>
    public static Template<T> Entry<T>(string name, float width, float height, Func<Box, T> recipe)
        where T : Component => new(() => recipe(new Box(name).Sized(width, height)));
}
