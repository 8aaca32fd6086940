/*
 * Composes the viewer's borders from raw SVG rectangles and its marks from drawing calls. Border
 * lays one outline on a fresh drawing, and the lattice and the lace add a second one further in.
 */
namespace Art;

/// <summary>The borders of the item viewer's picture, which it tints, and the makers' marks.</summary>
public sealed class ViewerOrnaments : IArtSet
{
    private const float Width = 652;
    private const float Height = 410;

    /// <summary>
    /// Round caps lengthen each dash by the thickness: "0.1 20" at 13 gives dots 13 across with
    /// gaps of 7, and "16 14" at 5 gives stitches 21 long with gaps of 9.
    /// </summary>
    public IEnumerable<(string Name, Drawing Drawing)> Draw() =>
    [
        ("viewer/stitches", Border(5, "16 14")),
        ("viewer/rope", Border(11, "5 17")),
        ("viewer/lattice", Border(4, "none").Raw(Outline(20, 3, "none"))),
        ("viewer/lace", Border(13, "0.1 20").Raw(Outline(22, 3, "10 10"))),
        ("viewer/slipway", Mark().Stroke("M0 -22V34M-16 -8H16M-30 10Q-26 34 0 34Q26 34 30 10", Dusk, 8)
            .Ring(0, -30, 8, 8, Dusk, 6)),
        ("viewer/sparrows", Sparrows()),
        ("viewer/draper", Moth()),
    ];

    private static Drawing Mark() => Drawing.Centred(96, 96);

    private static Drawing Border(float thickness, string dashes) =>
        Drawing.Centred(Width, Height).Raw(Outline(9, thickness, dashes));

    /// <summary>
    /// The corner radius shrinks as the inset grows (9 gives 21, 20 gives 10), which keeps nested
    /// outlines evenly spaced round the bend. An inset above 30 would make the radius negative.
    /// </summary>
    private static string Outline(float inset, float thickness, string dashes) =>
        $"<rect x=\"{inset - Width / 2}\" y=\"{inset - Height / 2}\" width=\"{Width - 2 * inset}\" "
        + $"height=\"{Height - 2 * inset}\" rx=\"{30 - inset}\" fill=\"none\" stroke=\"{White}\" "
        + $"stroke-width=\"{thickness}\" stroke-linecap=\"round\" stroke-dasharray=\"{dashes}\"/>";

    private static Drawing Sparrows() => Mark().Line(-40, 26, 40, 26, Pine, 5).Paired(d => d
        .Path("M-34 10L-46 -2L-30 0Z", Walnut.Right, round: 3)
        .Ellipse(-22, 8, 16, 15, Walnut)
        .Circle(-17, -10, 11, Walnut)
        .Path("M-8 -13L-1 -9L-8 -6Z", Honey, round: 1)
        .Ellipse(-17, 12, 8, 9, Paper)
        .Circle(-14, -12, 2, Ink));

    /// <summary>
    /// The body comes last, to cover the wings' inner ends near the centre line.
    /// </summary>
    private static Drawing Moth() => Mark()
        .Paired(d => d
            .Ellipse(-17, 18, 14, 12, Dusk, -30)
            .Ellipse(-22, -4, 22, 16, Plum, 25)
            .Circle(-26, -6, 6, Honey)
            .Stroke("M-2 -20Q-6 -34 -16 -36", Ink, 3))
        .Ellipse(0, 2, 7, 24, Ink);
}
