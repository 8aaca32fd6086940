/*
 * Draws floor coverings, each a single flat drawing with no solids and so no heights to keep in
 * step. Shapes are laid in order, later ones over earlier, and that order makes the borders.
 * Coordinates run to ten times the footprint, so a 6 by 6 rug is drawn about 30, 30.
 */
using static Art.Furnishings.Motifs;

namespace Art.Furnishings;

/// <summary>Things that lie flat on the floor.</summary>
internal sealed class Rugs : Family
{
    public override IEnumerable<(string Name, Drawing Drawing)> Draw() =>
    [
        .. Plain("braided-rug", 6, 6, Braided, "berry teal honey plum"),
        .. Plain("runner", 3, 7, Runner, "dusk carrot pine"),
        .. Turning("flounder-rug", 6, 4, Flounder, "teal carrot rose"),
        .. Plain("daisy-rug", 4, 4, Daisy, "cream rose sky"),
        .. Plain("picnic-blanket", 5, 5, Picnic, "berry leaf dusk"),
        .. Plain("parlour-carpet", 8, 6, Parlour, "berry pine plum"),
        .. Turning("doormat", 3, 2, Doormat, "oak leaf"),
    ];

    /// <summary>
    /// Discs shrink from the outside in, each leaving a band of the one below. Thirty stitches at
    /// 12 degrees close the circle, and at 27 to 28.4 from the centre they stay in the outer band,
    /// between 26 and 29.5.
    /// </summary>
    private static void Braided(Model m) => m.Flat(d => d.Circle(30, 30, 29.5f, m.Main)
        .Circle(30, 30, 26, m.Main.Lighter(0.45f)).Ring(30, 30, 20, 20, Cream, 2).Circle(30, 30, 11, m.Main.Top)
        .Circle(30, 30, 5, m.Main.Lighter(0.7f))
        .Repeat(30, i =>
            d.Placed(30, 30, 1, i * 12, () => d.Line(-0.6f, 27, 0.6f, 28.4f, m.Main.Lighter(0.4f), 0.6f))));

    /// <summary>
    /// The fringe runs the whole length, and the cloth then covers all but 3 units at each end.
    /// Bars and diamonds share a step of 17.3, which keeps each diamond midway between two bars:
    /// the first is centred at 17.7, between 10 and 25.3.
    /// </summary>
    private static void Runner(Model m) => m.Flat(d => d
        .Repeat(10, i => d.Line(3.3f + i * 2.6f, 1, 3.3f + i * 2.6f, 69, Paper, 1)).Rect(1.5f, 4, 27, 62, m.Main, 1)
        .Repeat(4, i => d.Rect(1.5f, 8 + i * 17.3f, 27, 2, m.Trim))
        .Repeat(3, i => d.Rect(11, 13.7f + i * 17.3f, 8, 8, m.Main.Lighter(0.5f), 1, 45)
            .Circle(15, 17.7f + i * 17.3f, 1.6f, m.Main.Right)));

    private static void Flounder(Model m) => m.Flat(d => d.Path("M42 20L57 31Q53 20 57 9Z", m.Main.Right, 3)
        .Ellipse(27, 20, 17, 19, m.Main.Right).Ellipse(25, 20, 23.5f, 15, m.Main)
        .Scatter(22, 13, 3, 3, 7, (x, y) => d.Circle(x, y, 1.7f, m.Main.Lighter(0.55f)))
        .Repeat(2, i => d.Circle(11, 17 + i * 7, 2.8f, Cream).Circle(10.5f, 17 + i * 7, 1.3f, Ink)));

    /// <summary>
    /// Two flowers on one centre, the darker 2 units larger, so that it shows as an edge round the
    /// petals.
    /// </summary>
    private static void Daisy(Model m) => m.Flat(d => d.Flower(20, 20, 19.5f, m.Main.Darker(0.1f), Honey, 8)
        .Flower(20, 20, 17.5f, m.Main.Top, Honey, 8)
        .Scatter(17.5f, 17.5f, 2, 2, 5, (x, y) => d.Circle(x, y, 0.8f, Carrot)));

    /// <summary>
    /// Each pass lays one stripe either way. They are partly clear, so crossings come out deeper,
    /// as in woven check. The last ends at 46.5, leaving the same 2.5 of cream as at the start.
    /// </summary>
    private static void Picnic(Model m) => m.Flat(d => d.Rect(1, 1, 48, 48, Cream, 2).Repeat(5, i => d
        .Rect(3.5f + i * 9.5f, 1, 5, 48, m.Main.Alpha(0.55f)).Rect(1, 3.5f + i * 9.5f, 48, 5, m.Main.Alpha(0.55f))));

    /// <summary>
    /// The remainder and half of i pick column and row: the four flowers fall at 15 or 65 by 15 or
    /// 45. The 26 studs make two rows of 13, from 4 to 76, along the long edges only.
    /// </summary>
    private static void Parlour(Model m) =>
        m.Flat(d => d.Rect(1, 1, 78, 58, m.Main.Right, 2).Rect(7, 7, 66, 46, Paper, 1)
        .Rect(8.5f, 8.5f, 63, 43, m.Main, 1).Path("M16 30L40 13 64 30 40 47Z", m.Main.Lighter(0.3f), 2)
        .Flower(40, 30, 10, Paper, Brass, 8)
        .Repeat(4, i => d.Flower(15 + i % 2 * 50, 15 + i / 2 * 30, 4, Brass, Paper))
        .Repeat(26, i => d.Circle(4 + i / 2 * 6, 4 + i % 2 * 52, 1, Brass)));

    private static void Doormat(Model m) => m.Flat(d => d.Rect(1, 1, 28, 18, m.Main.Right, 3)
        .Rect(2.5f, 2.5f, 25, 15, m.Main.Top, 2).Path("M10 5V11L15 15 20 11V5Z", Cream, 1)
        .Rect(13.5f, 4.5f, 3, 5, Berry, 1));
}
