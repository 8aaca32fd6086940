// The things that can be pressed, dragged and scrolled.
public static partial class Style
{
    public const float MenuButtonSize = 140;

    private const float CloseButtonSize = 96;

    /// <summary>A coloured disc with a cream ring, a drop, and a cream picture in its "Icon" child.</summary>
    /// <returns>The picture.</returns>
    public static Image Disc(this Box box, Sprite? icon, Color color)
    {
        var face = box.Add(Ringed(color, box.Height / 14));
        (face.Shadow, face.ShadowOffset) = (color.Darker(0.3f), new Vector2(0, -box.Height / 18));
        return box.Child("Icon").Between(new Vector2(0.2f), new Vector2(0.8f)).Picture(icon, Palette.Cream);
    }

    /// <summary>A <see cref="Disc"/> with one of the <see cref="Glyphs"/>, to be pressed.</summary>
    public static Button RoundButton(this Box box, string glyph, Color color, Action? clicked = null)
    {
        box.Disc(Glyphs.Named(glyph), color);
        return box.Button(clicked);
    }

    /// <summary>A coloured pill with a cream word in its "Label" child.</summary>
    public static Button PillButton(this Box box, StringT text, Color color, Action? clicked = null)
    {
        var button = box.PillButton("", color, clicked);
        button.Caption().Saying(text);
        return button;
    }

    /// <inheritdoc cref="PillButton(Host.Box, StringT, Color, Action?)"/>
    public static Button PillButton(this Box box, string text, Color color, Action? clicked = null)
    {
        box.Add(new Panel { Color = color, Radius = Panel.Round, Shadow = color.Darker(0.3f) });
        var words = IsPale(color) ? Palette.Ink : Palette.Cream;
        box.Child("Label").Stretch(new Insets(28, 6)).Heading(text, 44, words);
        return box.Button(clicked);
    }

    /// <summary>Sizes the box and hangs it on the top right corner of its parent, as a button with a cross.</summary>
    public static Button CloseButton(this Box box, Action? clicked = null) =>
        box.Anchored(Anchor.TopRight, new Vector2(12, 28), new Vector2(CloseButtonSize))
            .RoundButton("close", Palette.Berry, clicked);

    /// <summary>A button that does not show that it is one: a backdrop, or a whole card.</summary>
    public static Button QuietButton(this Box box, Action? clicked = null)
    {
        var button = box.Button(clicked);
        button.HoverTint = button.PressTint = button.DisabledTint = Color.White;
        return button;
    }

    /// <summary>The label of a pill button.</summary>
    public static Label Caption(this Button button) => button.Entity.GetInChildren<Label>()!;

    /// <summary>The picture of a round button.</summary>
    public static Image Icon(this Button button) => button.Entity.GetInChildren<Image>()!;

    /// <summary>A slider from 0 to 1, with a handle as high as the box.</summary>
    public static Slider RoundSlider(this Box box, Color color, Action<float>? changed = null)
    {
        var slider = box.Slider(Palette.Paper.Darker(0.08f), color, color);
        var handle = slider.Handle!.Get<Panel>()!;
        (handle.BorderWidth, handle.BorderColor, handle.Shadow) = (box.Height / 8, Color.White, Drop);
        handle.ShadowOffset = new Vector2(0, -5);
        slider.Changed += changed;
        return slider;
    }

    /// <summary>An on-off switch whose knob slides across and shows a tick. Make the box about 130 by 72.</summary>
    public static AnimatedToggle Switch(this Box box, Color? color = null, Action<bool>? changed = null)
    {
        const float Seconds = 0.15f;
        const float Rim = 8;
        var (off, on) = (Palette.Stone, color ?? Palette.Leaf);
        var track = box.Add(new Panel { Radius = Panel.Round, HitPadding = 12 });
        var knob = box.Child("Knob").Centered(box.Height - 2 * Rim, box.Height - 2 * Rim).Pill(Palette.Cream);
        var tick = knob.Child("Tick").Stretch(Rim).Glyph("check", on.Darker(0.2f));
        var travel = (box.Width - box.Height) / 2;

        Pose(0);
        box.Add(new Animator { UnscaledTime = true })
            .When(AnimatedToggle.Toggled, true, new Motion(Seconds, t => Pose(Math.Max(t, tick.Alpha))))
            .When(AnimatedToggle.Toggled, false, new Motion(Seconds, t => Pose(Math.Min(1 - t, tick.Alpha))));
        var toggle = box.Add(new AnimatedToggle());
        toggle.Changed += toggle.SetToggle;
        toggle.Changed += changed;
        return toggle;

        void Pose(float amount)
        {
            (track.Color, tick.Alpha) = (Color.Lerp(off, on, amount), amount);
            knob.At(Maths.SmoothStep(-travel, travel, amount), 0);
        }
    }

    /// <summary>A list that scrolls up and down. Rows go under its <c>Content</c> and take its width.</summary>
    public static ScrollView ScrollList(this Box box, float spacing = 16, Insets padding = default)
    {
        var view = box.ScrollView();
        view.Content.Column(spacing, padding, fill: true).Fit();
        return view;
    }

    /// <summary>A one-line field to type in.</summary>
    public static TextField Field(this Box box, string placeholder = "") =>
        box.Well(radius: 24).TextField(Text("", 36, FontWeight.Bold, null, TextAlign.Left), placeholder);

    private static bool IsPale(Color color) => 0.3f * color.R + 0.59f * color.G + 0.11f * color.B > 0.7f;
}
