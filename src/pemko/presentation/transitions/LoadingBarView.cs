/// <summary>Builds the start-up's progress bar.</summary>
public static class LoadingBarView
{
    /// <summary>
    /// As thick as the bar is wide when it opens, so that its round ends meet in a circle.
    /// </summary>
    private const float Thickness = LoadingBar.DotWidth;
    private const float Gap = 12;

    public static LoadingBar Build(Box parent)
    {
        var root = parent.PopupRoot("Loading bar");
        var bar = root.Child("Bar").Anchored(Anchor.Bottom, new Vector2(0, 150), new Vector2(Thickness));

        // The fill overhangs its rail by its own radius, so that an empty bar still holds a dot.
        const float Radius = Thickness / 2 - Gap;
        // At the dot's width of 64 the rail's side insets of 32 leave it no width; the overhang of
        // 20 on each side then makes the fill 40 by 40, a disc.
        var fill = bar.Child("Rail").Stretch(new Insets(Thickness / 2, Gap))
            .Child("Fill").Stretch(new Insets(-Radius, 0)).Pill(Palette.Cream).Clipped();
        var stripes = fill.Child("Stripes").Stretch()
            .Add(new FixTileRawImage { scrollSpeed = new Vector2(-0.8f, 0), Hittable = false });
        stripes.SetTexture(Assets.Sprite("ui/stripes"));
        // The slider sits on the bar itself, so widening its box stretches rail, fill and stripes
        // too. The rim is added after the stripes, to lie over them.
        return root.Add(new LoadingBar
        {
            barOutline = bar.Add(Outline(6)),
            loadingSlider = bar.Add(new Slider { Fill = fill, Interactable = false, DisabledTint = Color.White }),
            stripeBacking = fill.Get<Panel>()!,
            stripes = stripes,
            stripeOutline = fill.Child("Rim").Stretch().Add(Outline(5)),
            transitionInSpeed = 4,
            transitionOutSpeed = 3,
        });
    }

    /// <summary>
    /// Hollow, so that what it surrounds stays visible. It gets its colour from SetPalette.
    /// </summary>
    private static Panel Outline(float width) =>
        new() { Radius = Panel.Round, Hollow = true, BorderWidth = width, Hittable = false };
}
