/*
 * Draws the stamp in two positions with its shadow, the mark it leaves, and four event posters,
 * each paired with the name it is stored under. The posters share one frame: Poster draws the
 * card, hands the clipped drawing to a scene method, then lays the band with the hours over it.
 * Scenes therefore work in the poster's own coordinates, and whatever they draw below y 124 is
 * hidden.
 */
using Art.Places;

namespace Art;

/// <summary>The bounty board's stamp, and the posters of what is on in the village.</summary>
internal sealed class BoardPictures : IArtSet
{
    public IEnumerable<(string Name, Drawing Drawing)> Draw() =>
    [
        ("bounties/stamp-0", Stamp(lift: 0)),
        ("bounties/stamp-1", Stamp(lift: -26)),
        ("bounties/stamp-shadow", new Drawing().Ellipse(0, 0, 66, 46, Ink)),
        ("bounties/mark", Mark()),
        ("CurrentEvents/morning-market", Poster(Honey.Top, Carrot, "5 - 11", MorningMarket)),
        ("CurrentEvents/kite-flying", Poster(Sky, Teal, "11 - 15", KiteFlying)),
        ("CurrentEvents/tea-time", Poster(Rose.Top, Berry, "15 - 19", TeaTime)),
        ("CurrentEvents/stargazing", Poster(Dusk.Right, Plum, "19 - 2", Stargazing)),
    ];

    /// <summary>
    /// Y grows downwards, so a lift of -26 lowers the handle: its top goes from -130 to -104 and
    /// the knob from -156 to -130. The base stays put, which makes the stamp look pressed.
    /// </summary>
    private static Drawing Stamp(float lift) => new Drawing()
        .Ellipse(0, 12, 92, 58, Berry.Right).Ellipse(0, 0, 96, 60, Walnut).Rect(-96, -30, 192, 30, Walnut)
        .Ellipse(0, -30, 96, 60, Wood).Ellipse(0, -32, 40, 24, Wood.Right)
        .Path($"M-24 -34Q-10 -80 -20 {-130 - lift}H20Q10 -80 24 -34Q0 -18 -24 -34Z", Walnut)
        .Ellipse(0, -156 - lift, 54, 46, Berry).Ellipse(-18, -172 - lift, 18, 11, Berry.Lighter(0.45f), -25);

    private static Drawing Mark() => Drawing.Centred(170, 170).Tilted(-14, d => d
        .Circle(0, 0, 76, Cream.Alpha(0.85f)).Ring(0, 0, 76, 76, Berry, 9)
        .Circle(0, 0, 63, Berry)
        .Stroke("M-30 2L-9 24L32 -20", Cream, 17));

    private static Drawing Poster(Paint sky, Paint band, string hours, Action<Drawing> scene)
    {
        var d = Drawing.Centred(340, 440).Rect(-164, -206, 334, 426, ContactShadow, 18)
            .Rect(-170, -214, 334, 426, Cream, 18);
        // The clip lets sky and scene overrun the card. It must end before the pin is drawn, since
        // the pin reaches y -215 and the clip starts at -200.
        using (d.Clipped(ItemStyle.CardPath(-156, -200, 306, 398, 10)))
        {
            scene(d.Rect(-170, -214, 340, 440, sky));
            d.Rect(-170, 124, 340, 90, band.Right).Clock(-98, 161, 24, Cream).Lettering(hours, 34, 178, 48, Cream);
        }
        return d.Circle(-3, -200, 15, Berry).Circle(-7, -204, 5, Rose);
    }

    private static void MorningMarket(Drawing d)
    {
        d.Circle(70, -20, 84, Honey).Ellipse(0, 130, 260, 70, Leaf).Bunting(new(-170, -170), new(170, -170), 30);
        using (d.At(-24, 108, 1.1f))
            Cast.Dawn.Draw(d, "basket");
    }

    private static void KiteFlying(Drawing d)
    {
        d.Ellipse(-80, -130, 54, 20, Cream).Ellipse(-64, -146, 28, 20, Cream).Ellipse(0, 134, 260, 64, Leaf);
        using (d.At(-72, 108, 0.8f))
            Cast.Tofu.Draw(d, "kite");
    }

    private static void TeaTime(Drawing d)
    {
        // The table top runs from y 80 to 140, but the band leaves only 44 units of it in sight.
        d.Circle(0, -10, 134, Cream.Alpha(0.6f)).Rect(-170, 80, 340, 60, Wood);
        using (d.At(-56, 106, 0.95f))
            Cast.Momo.Draw(d, "pour");
    }

    private static void Stargazing(Drawing d)
    {
        // The second disc bites a crescent out of the moon, so its paint must match the sky given
        // to this poster in Draw.
        d.Circle(92, -136, 34, Cream).Circle(78, -146, 30, Dusk.Right).Ellipse(0, 134, 260, 64, Pine)
            .Twinkle(-104, -150, 16, Honey).Twinkle(-20, -122, 10, Honey).Twinkle(124, -50, 12, Honey);
        using (d.At(-48, 108))
            Cast.Pemko.Draw(d, "stargaze");
    }
}
