/// <summary>Builds the phone's own settings.</summary>
public static class OptionsAppView
{
    private const float SwatchSize = 104;
    private const float PatternSize = 256;
    /// <summary>
    /// Five swatches of 104 with four gaps of 14 take up 5 × 104 + 4 × 14 = 576 across.
    /// </summary>
    private const int SwatchColumns = 5;
    /// <summary>
    /// Both limits are in notches, which OptionsApp scales: 15 becomes a scroll speed of 0.15, and
    /// 40 a tilt of 80.
    /// </summary>
    private const float FastestScroll = 15;
    private const float StrongestTilt = 40;

    public static OptionsApp Build(Box holder)
    {
        var screen = PhoneParts.AppScreen(holder, "Style Screen", Palette.Plum.Lighter(0.72f), out var page);
        // The negative inset at the top stretches the preview up under the bar. It is made before
        // the settings, so it lies behind them.
        var preview = page.Child("Preview").Stretch(new Insets(0, -PhoneParts.BarHeight, 0, 0))
            .Add(new FixTileRawImage { Hittable = false });
        var list = page.Child("Settings").Stretch().ScrollView().Content.Column(18, new Insets(36, 22), fill: true)
            .Fit();
        var colors = Swatches(Section(list, StringT.Of("Colour")));
        var patterns = Swatches(Section(list, StringT.Of("Pattern")));
        var motion = Section(list, StringT.Of("Motion"));
        // Hidden at first; OptionsApp.OpenActions shows it only in debug mode.
        var debug = list.Child("Debug Items").Column(12, fill: true).Hidden();
        // Colours and patterns need a group each, as a shared one would let a choice of colour
        // clear the chosen pattern.
        var (colorGroup, patternGroup) = (new ToggleGroup(), new ToggleGroup());
        var app = screen.Add(new OptionsApp
        {
            bgPattern = preview,
            colors = PhoneData.Instance.colors,
            patterns = PhoneData.Instance.patterns,
            colorMenu = new() { content = colors, optionTemplate = SwatchTemplate(colorGroup, Dot) },
            patternMenu = new() { content = patterns, optionTemplate = SwatchTemplate(patternGroup, Sample) },
            scrollX = Setting(motion, "Scroll X", StringT.Of("Sideways"), -FastestScroll, FastestScroll),
            scrollY = Setting(motion, "Scroll Y", StringT.Of("Up, down"), -FastestScroll, FastestScroll),
            tiltSlider = Setting(motion, "Tilt", StringT.Of("Tilt"), 0, StrongestTilt),
            debugItems = debug,
            npcMenu = DebugOptionsAppView.Build(debug),
        });
        // The handlers are attached last, after Setting has given the sliders their limits, so an
        // event raised by setting those cannot reach the app and save a value that nobody chose.
        app.scrollX.Changed += app.SetScrollX;
        app.scrollY.Changed += app.SetScrollY;
        app.tiltSlider.Changed += app.SetTiltFactor;
        return app;
    }

    private static Box Section(Box list, StringT heading)
    {
        // The box is named by the English heading, so its name stays the same in other languages,
        // while the visible text uses the current one.
        var section = list.Child(heading.EN).Column(10, new Insets(32, 16, 32, 28), fill: true);
        section.Card(Palette.Cream, 44);
        section.Child("Heading").Prefer(height: 56).Text(heading.Get, 40, TextAlign.Left);
        return section;
    }

    private static Box Swatches(Box section) =>
        section.Child("Swatches").Grid(new Vector2(SwatchSize), new Vector2(14), SwatchColumns);

    /// <summary>
    /// Both menus share this recipe and differ only in the accent and the group. Each swatch
    /// spawned from one template joins the same group, which is what makes the choice exclusive.
    /// </summary>
    private static Template<Swatch> SwatchTemplate(ToggleGroup group, Func<Box, Graphic> accent) =>
        PhoneParts.Entry("Swatch", SwatchSize, SwatchSize, box =>
        {
            var face = box.Child("Face").Stretch();
            var backing = face.Add(new Panel { Radius = 34 });
            // The accent is clipped to the rounded face, so a pattern cannot spill over its
            // corners.
            var sample = accent(face.Clipped().Child("Accent"));
            // The ring belongs to the box and not to the clipped face, because it reaches 3 beyond
            // the edge. Its radius of 37 is the face's 34 plus those 3, which keeps the two curves
            // parallel.
            var mark = box.Child("Chosen").Stretch(-3)
                .With(new Panel { Color = Palette.Ink, Radius = 37, Hollow = true, BorderWidth = 7, Hittable = false });
            mark.Child("Tick").Anchored(Anchor.BottomRight, new Vector2(6, -6), new Vector2(46))
                .With(new Panel { Color = Palette.Ink, Radius = Panel.Round })
                .Child("Glyph").Stretch(6).Glyph("check");
            var toggle = box.Add(new Toggle { Group = group, Mark = mark, Target = backing });
            return box.Add(new Swatch { toggle = toggle, backing = backing, accent = sample });
        });

    /// <summary>
    /// ColorMenu leaves the accent to Swatch.Show, so a plain Panel is enough here.
    /// </summary>
    private static Graphic Dot(Box box) => box.Sized(52, 52).Add(new Panel { Radius = Panel.Round });

    /// <summary>The lower right quarter of a pattern's tile, which holds one whole motif.</summary>
    private static Graphic Sample(Box box) => box.Stretch()
        .Add(new FixTileRawImage { tileScale = PatternSize / 2 / SwatchSize, Window = new Rect(0.5f, 0, 1, 1) });

    /// <summary>
    /// The name identifies the row and slider in the tree, and the caption is what the player
    /// reads. The slider is returned without a value, which OptionsApp.OpenActions fills in.
    /// </summary>
    private static Slider Setting(Box section, string name, StringT caption, float min, float max)
    {
        var row = section.Child($"{name} Row").Prefer(height: 68);
        row.Child("Caption").Docked(Edge.Left, 190).Text(caption.Get, align: TextAlign.Left);
        var slider = row.Child(name).Anchored(Anchor.Right, default, new Vector2(380, 56))
            .RoundSlider(Palette.Plum);
        (slider.Min, slider.Max) = (min, max);
        return slider;
    }
}
