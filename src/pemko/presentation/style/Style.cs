/// <summary>
/// The look that all screens share. Each word dresses a box that has its size already, and returns the box unless
/// there is a label, picture or control to hand back.
/// </summary>
public static partial class Style
{
    public const float CardRadius = 48;
    public const float HeadingSize = 54;
    public const float BodySize = 40;

    /// <summary>The width of the narrowest screen, less a margin: a card this wide fits every window.</summary>
    public const float NarrowWidth = 780;

    /// <summary>The share of its size down to which a text shrinks in order to fit.</summary>
    private const float LeastShrink = 0.6f;

    /// <summary>How far a backdrop reaches past the screen, so that a sliding popup shows no edge of it.</summary>
    private const float Overscan = 2000;

    public static readonly Color Drop = Palette.Ink.WithAlpha(0.15f);

    /// <summary>For words of less weight. It still reads well on cream and on paper.</summary>
    public static readonly Color SoftInk = Color.Lerp(Palette.Ink, Palette.Walnut, 0.45f);

    /// <summary>A cream card with a soft drop.</summary>
    public static Box Card(this Box box, Color? color = null, float radius = CardRadius) =>
        box.With(new Panel { Color = color ?? Palette.Cream, Radius = radius, Shadow = Drop });

    /// <summary>A flat, slightly darker area within a card: a slot, a row, a field.</summary>
    public static Box Well(this Box box, Color? color = null, float radius = 32) =>
        box.With(new Panel { Color = color ?? Palette.Paper, Radius = radius });

    /// <summary>A flat pill or disc that lets presses through.</summary>
    public static Box Pill(this Box box, Color color) =>
        box.With(new Panel { Color = color, Radius = Panel.Round, Hittable = false });

    public static Label Heading(
        this Box box, string text, float size = HeadingSize, Color? color = null, TextAlign align = TextAlign.Center) =>
        box.Add(Text(text, size, FontWeight.ExtraBold, color, align));

    public static Label Heading(
        this Box box, StringT text, float size = HeadingSize, Color? color = null,
        TextAlign align = TextAlign.Center) =>
        box.Heading("", size, color, align).Saying(text);

    public static Label Body(
        this Box box, string text, float size = BodySize, Color? color = null, TextAlign align = TextAlign.Center) =>
        box.Add(Text(text, size, FontWeight.Bold, color, align));

    public static Label Body(
        this Box box, StringT text, float size = BodySize, Color? color = null, TextAlign align = TextAlign.Center) =>
        box.Body("", size, color, align).Saying(text);

    /// <summary>Gives a label a fixed text, which <see cref="FixedText.Under"/> can find again to translate.</summary>
    public static Label Saying(this Label label, StringT text)
    {
        label.Text = text.Get;
        label.Entity.Add(new FixedText(new StaticString(label, text)));
        return label;
    }

    /// <summary>A picture that lets presses through.</summary>
    public static Image Picture(this Box box, Sprite? sprite, Color? color = null) =>
        box.Add(new Image(sprite) { Color = color ?? Color.White, Hittable = false });

    /// <summary>One of the <see cref="Glyphs"/>, in cream unless a colour is given.</summary>
    public static Image Glyph(this Box box, string name, Color? color = null) =>
        box.Picture(Glyphs.Named(name), color ?? Palette.Cream);

    /// <summary>A small coloured pill with a cream rim, for a count or a short word. It widens with its text.</summary>
    public static Label Badge(this Box box, string text = "", Color? color = null)
    {
        var height = box.Height;
        box.Row(padding: new Insets(height / 4, 0), fill: true).Fit(width: true, height: false)
            .With(new LayoutElement { MinWidth = height })
            .With(Ringed(color ?? Palette.Berry, height / 12)).Get<Panel>()!.Hittable = false;
        var label = box.Child("Text").Heading(text, height * 0.6f, Palette.Cream);
        label.Wrap = false;
        return label;
    }

    /// <summary>
    /// A new child that fills its parent and is hidden by a fader, which a popup on it finds by itself.
    /// </summary>
    public static Box PopupRoot(this Box parent, string name) =>
        parent.Child(name).Stretch().With(new Fader { Alpha = 0, Interactable = false, BlocksHits = false });

    /// <summary>Darkens all that is behind a popup's root. Call it before the root has other children.</summary>
    public static Box Dimmed(this Box root, float strength = 0.35f)
    {
        root.Child("Dim").IgnoreLayout().Stretch(-Overscan)
            .Add(new Panel { Color = Palette.Ink.WithAlpha(strength), Hittable = false });
        return root;
    }

    /// <summary>A new, unseen child for a popup's <c>blocker</c>. Make it just before the popup's root.</summary>
    public static Fader Blocker(this Box parent, string name = "Blocker", Action? pressed = null)
    {
        var box = parent.Child(name).Stretch().With(new HitArea());
        if (pressed != null)
            box.QuietButton(pressed);
        return box.Add(new Fader { Interactable = false, BlocksHits = false });
    }

    /// <summary>The box of a fader or another component of the interface.</summary>
    public static Box Box(this Component component) => (Box)component.Entity;

    private static Panel Ringed(Color color, float ring) =>
        new() { Color = color, Radius = Panel.Round, BorderWidth = ring, BorderColor = Palette.Cream };

    private static Label Text(string text, float size, FontWeight weight, Color? color, TextAlign align) => new(text)
    {
        FontSize = size,
        MinFontSize = size * LeastShrink,
        Weight = weight,
        Color = color ?? Palette.Ink,
        Align = align,
    };
}
