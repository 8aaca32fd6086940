/*
 * Draws the marks that lie on the water and the banner and splash for a catch. Banner and Splash
 * each take their colours as parameters and are called once for day and once for night, so both
 * versions keep the same outline. The marks are open strokes and rings with nothing painted behind
 * them.
 */
namespace Art;

/// <summary>What moves on the water, and the banner that shows a catch.</summary>
internal sealed class FishingPictures : IArtSet
{
    private const int BannerWidth = 1080;
    private const int BannerHeight = 290;

    public IEnumerable<(string Name, Drawing Drawing)> Draw() =>
    [
        ("fishing/glints", Glints()),
        ("fishing/current", Current()),
        ("fishing/ring", new Drawing().Ring(0, 0, 44, 15, Cream, 4)),
        ("fishing/banner-day", Banner(Sky.Lighter(0.5f), Sky.Mix(Teal, 0.55f))),
        ("fishing/banner-night", Banner(Dusk.Lighter(0.62f), Dusk.Lighter(0.36f))),
        ("fishing/splash-day", Splash(Cream, Teal)),
        ("fishing/splash-night", Splash(Paper, Dusk.Right)),
    ];

    private static Drawing Glints()
    {
        var d = Drawing.Centred(420, 140);
        foreach (var (x, y, length) in new[] { (-180, -44, 34), (-70, 20, 22), (30, -18, 40), (140, 46, 26) })
            d.Line(x, y, x + length, y, Cream.Alpha(0.4f), 5);
        return d;
    }

    private static Drawing Current() => new Drawing()
        .Stroke("M-150 -14q20 -10 40 0t40 0", Sky.Alpha(0.45f), 5)
        .Stroke("M60 22q20 -10 40 0t40 0", Sky.Alpha(0.45f), 5);

    private static Drawing Banner(Paint shallow, Paint deep)
    {
        const int Left = -BannerWidth / 2, Top = -BannerHeight / 2, Rim = 12;
        var d = Drawing.Centred(BannerWidth, BannerHeight);
        // The slice uses the same Rim as the two cream strips, so their thickness and the slice
        // change together.
        d.Slice = (1, Rim, 1, Rim);
        d.Rect(Left, Top, BannerWidth, BannerHeight, shallow);
        foreach (var (depth, y, shift) in new[] { (0.35f, -70, 0), (0.7f, 0, 67), (1, 76, 20) })
        {
            // One q and fourteen t commands make fifteen half waves of 90, or 1350 across. With
            // the largest shift, 67, the line runs from -697 to 653 and still passes the right
            // edge at 540.
            var waves = string.Concat(Enumerable.Repeat("t90 0", 14));
            d.Path($"M{Left - shift - 90} {y}q45 -22 90 0{waves}V{-Top}H{Left - 180}Z", shallow.Mix(deep, depth));
        }
        return d.Rect(Left, Top, BannerWidth, Rim, Cream).Rect(Left, -Top - Rim, BannerWidth, Rim, Cream);
    }

    /// <summary>
    /// The drops are tilted by 15 degrees, half the step between twelve sprays, so they fall in the
    /// gaps. The discs come last to cover the sprays' inner ends.
    /// </summary>
    private static Drawing Splash(Paint foam, Paint spray) => Drawing.Centred(440, 440)
        .Radial(12, d => d.Path("M-26 -110Q-30 -178 0 -180Q30 -178 26 -110Z", spray))
        .Tilted(15, d => d.Radial(12, _ => d.Circle(0, -196, 9, foam)))
        .Circle(0, 0, 146, spray).Circle(0, 0, 132, foam);
}
