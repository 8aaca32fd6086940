/// <summary>Builds the banner. A press anywhere sends it away.</summary>
public static class BlurbView
{
    /// <summary>The text keeps to the right of the picture, and to the width of the narrowest screen.</summary>
    private static readonly Vector2 TextAt = new(140, 0);

    /// <summary>
    /// Centred on TextAt, this spans x from -105 to 385. A picture of 170 at BlurbLayers.BesideText
    /// ends at -175, which leaves a gap of 70.
    /// </summary>
    private static readonly Vector2 TextSize = new(490, 220);

    public static BlurbPopup Build(Box parent)
    {
        var root = parent.Child("Banner").Stretch();
        var blocker = root.Blocker("Close banner");
        var strip = root.Child("Strip").Between(Anchor.Left, Anchor.Right).Clipped();
        var layers = strip.Child("Layers").Stretch();
        var holder = strip.Child("Text").Anchored(Anchor.Center, TextAt, TextSize).Hidden();
        holder.Heading("");
        // The strip starts transparent and its text hidden, until OpenAnim and BlurbMenu.Load show
        // them. Neither the fader nor the layer images take hits, so that a press on them can
        // reach the blocker. The speeds of 3 and 5 make opening slower than closing.
        var banner = strip.Add(new BlurbPopup
        {
            menu = new BlurbMenu
            {
                content = layers,
                optionTemplate = new Template<Image>(() => new Box("Layer").Add(new Image { Hittable = false })),
                blurbText = holder.Add(new TextReveal()),
                blurbTextHolder = holder,
            },
            data = [Sample("A fine day for it.", "ui/glyph/sun"), Sample("One carrot, as promised.", "ui/carrot")],
            blocker = blocker,
            group = strip.Add(new Fader { Alpha = 0, Interactable = false, BlocksHits = false }),
            focusable = true,
            transitionInSpeed = 3,
            transitionOutSpeed = 5,
        });
        // Wired last, since it needs the finished banner. Close itself turns away presses that
        // come too soon.
        blocker.Box().QuietButton(banner.Close);
        return banner;
    }

    private static BlurbPopup.BlurbData Sample(string text, string picture) =>
        BlurbLayers.Announce(StringT.Of(text), Assets.Sprite(picture));
}
