/*
 * Describes a set of breakfast figures as pairs of a name and a lambda that draws the figure on
 * the drawing it is given. The coordinates have y growing downwards, with the figure standing near
 * y = 0 and its top at large negative values. Each lambda is one chain painted from back to front,
 * so the order of its calls decides what hides what. Block and Slice hold the shapes that more
 * than one figure uses; the other helpers and colours come from outside this class.
 */
using static Art.ItemStyle;

namespace Art;

/// <summary>The prize set of things on a breakfast table, in the order of its album page.</summary>
public static class EarlyRisers
{
    /// <summary>
    /// Outline of a slice of bread, centred on x = 0, with its foot at y = -2 and its crown at -86.
    /// A minus sign also separates numbers in path data, so "M-30-2" means the point (-30, -2). The
    /// sides stand at 30 either way, and the curves swell to about 37 above them. The sleepy toast
    /// draws it twice, the second time smaller, so that the walnut shows as a crust; the toaster
    /// uses it too, so a change here alters both figures.
    /// </summary>
    private const string Slice = "M-30-2V-52C-50-68-26-90 0-86C26-90 50-68 30-52V-2Z";

    /// <summary>
    /// Builds a new array on each read, so keep the result if it is needed repeatedly. The order is
    /// the album's order. Callbacks that ignore their argument draw on the outer d. Some parts are
    /// placed by index: in the waffle, i = 5 is column 2 of row 1, at (10, -53), and gets a berry.
    /// Pancakes rise by 20 but are 22 high, so they overlap by 2. The teapot's beads follow a
    /// parabola, from (-24, -23) at i = 0 down to (0, -14) at i = 3.
    /// </summary>
    public static PrizeFigure[] All =>
    [
        new("sleepytoast", d => d.Path(Slice, Walnut, 9).Posed(-1, -5, 0, 0.9f, _ => d.Path(Slice, Ivory, 3))
            .Rect(-11, -74, 21, 16, Honey, 4, 12).SleepingFace(-1, -37)),
        new("softegg", d => d.Plump("M-27-42C-30-104 30-104 27-42Z", Cream).Ellipse(0, -2, 20, 7, Teal.Right)
            .Rect(-7, -16, 14, 14, Teal.Right)
            .Marked("M-31-44Q0-34 31-44C32-2-32-2-31-44Z", Teal, _ => d.Stroke("M-34-30Q0-18 34-30", Cream, 5))
            .Path("M-13-82Q0-96 13-82q0 10-7 5q-3 13-8 1q-9 3-11-6Z", Honey, 2).SmilingFace(0, -58, 0.85f)),
        new("teabag", d => d.Stroke("M0-74Q20-108 36-72", Walnut, 2.5f).Rect(28, -74, 20, 22, Berry, 4, -10)
            .Marked("M-14-78H14L30-60V-4Q0 4-30-4V-60Z", Ivory, _ => d.Ellipse(0, 0, 44, 22, Walnut.Top)
                .Specks(Walnut.Right, 1.8f, -16, -12, 2, -8, 16, -14))
            .Line(-4, -70, 4, -70, Steel, 3).SleepingFace(0, -43)),
        new("butterpat", d => Block(d.Ellipse(0, -8, 38, 15, Sky), Honey, 34)
            .Stroke("M-10-50C-16-76 18-76 14-58Q8-50 2-58", Honey.Lighter(0.5f), 8)),
        new("shystrawberry", d => d.Plump("M0 0C-48-22-48-80 0-74C48-80 48-22 0 0Z", Berry)
            .Line(0, -76, 5, -92, Pine, 5)
            .Path("M0-80l-26 4l14 6l-2 10l14-9l14 9l-2-10l14-6Z", Leaf, 4)
            .Specks(Honey, 2, -26, -54, 26, -54, -12, -20, 12, -20, 0, -11).SleepingFace(0, -43)),
        new("milkbottle", d => d.Plump("M-13-88H13V-74Q27-62 27-48V-6Q0 6-27-6V-48Q-27-62-13-74Z", Cream)
            .Rect(-16, -96, 32, 12, Dusk, 5)
            .Path("M-27-24Q0-14 27-24V-12Q0-2-27-12Z", Dusk.Top).SmilingFace(-1, -44, 0.9f)),
        new("buttonmushroom", d => d.Plump("M-18-50H18Q34 2 0 2T-18-50Z", Ivory)
            .Plump("M-42-50C-42-100 42-100 42-50Q0-34-42-50Z", Walnut.Top)
            .Specks(Cream, 6, -22, -62, 2, -74, 20, -58).SmilingFace(-1, -25, 0.8f)),
        new("sugarlump", d => Block(d, Paper, 44).Specks(Cream, 2, -10, -62, 6, -58, 12, -66, 20, -34, 12, -16)
            .Twinkle(26, -84, 8, Sky)),
        new("porridgebowl", d => d.Line(12, -50, 32, -84, Wood, 7).Ellipse(0, -46, 40, 13, Dusk.Right)
            .Ellipse(0, -50, 33, 14, Ivory)
            .Specks(Berry, 5, -10, -57, 0, -52).Plump("M-41-46Q0-30 41-46C40 16-40 16-41-46Z", Dusk.Lighter(0.35f))
            .Stroke("M-18-70q-8-8 0-14t0-12", Sky, 4).SleepingFace(0, -24)),
        new("politepear", d => d.Line(0, -80, -3, -96, Walnut, 4).Ellipse(12, -92, 12, 6, Pine, -20)
            .Plump("M0-84C22-84 16-62 28-46C46-16 24 2 0 2S-46-16-28-46C-16-62-22-84 0-84Z", Leaf.Mix(Honey, 0.4f))
            .SmilingFace(0, -44, 0.9f).Paired(_ => d.Path("M0-19l12-6v12Z", Berry, 3))),
        new("curledcroissant", d => d
            .Paired(_ => d.Path("M30-40Q62-26 34 0Q34-14 22-18Z", Walnut.Top, 5)
                .Path("M12-62Q36-62 43-36L20-14L10-20Z", Wood, 7))
            .Path("M-20-64Q0-76 20-64L12-20Q0-24-12-20Z", Honey.Mix(Wood, 0.4f), 8)
            .Paired(_ => d.Stroke("M24-61L16-19M45-33L23-12", Walnut, 2))
            .Gleam("M-13-62q8-5 16-4").SleepingFace(0, -44, 0.75f)),
        new("pancakestack",
            d => d.Times(3, i => d.Rect(-38 + i % 2 * 3, -22 - i * 20, 74, 22, i == 1 ? Wood.Top : Wood, 11)
                .BeadEye(-8, -11 - i * 19, 3).BeadEye(8, -11 - i * 19, 3)
                .Stroke($"M-2 {-8 - i * 19}q2 2 4 0", Ink, 1.6f))
            .Path("M-32-60Q0-82 32-60q0 26-9 3H-17q-8 20-15-3Z", Walnut, 2).Rect(-11, -82, 22, 15, Honey, 4, -6)),
        new("honeypot", d => d.Line(8, -66, 26, -94, Wood, 6)
            .Plump("M-24-64H24C52-36 36 2 0 2S-52-36-24-64Z", Carrot.Top).Rect(-29, -74, 58, 13, Honey, 6)
            .Path("M-26-64H26q2 24-8 10q-8-6-14 0q-6 16-11-1q-18 6-19-9Z", Honey).SmilingFace(0, -30)
            .Ellipse(-29, -94, 4, 6, Sky).Ellipse(-30, -86, 9, 6, Honey).Line(-29, -90, -29, -82, Ink, 3)),
        new("windowwaffle", d => d.Rect(-32, -80, 72, 80, Walnut, 14).Rect(-38, -80, 72, 80, Wood.Top, 14)
            .Times(6, i => d.Rect(-30 + i % 3 * 20, -72 + i / 3 * 19, 16, 15, i is 1 or 5 ? Berry : Wood.Right, 4))
            .SmilingFace(-2, -23).Specks(Cream, 8, -10, -83, 2, -87, 12, -82)),
        new("icedbun", d => d.Plump("M-40-22C-46-84 46-84 40-22Q38 2 0 2T-40-22Z", Wood)
            .Path("M-37-42C-28-78 28-78 37-42q-6 10-14 0q-10 8-20-1q-12 9-22 0q-12 12-18 1Z", Rose, 3)
            .Stroke("M-20-54l5-3M14-58l5 3M-3-52h5", Cream, 3).Stroke("M0-82q2-12 12-14", Pine, 2.5f)
            .Circle(0, -76, 10, Berry).SmilingFace(0, -25)),
        new("madamteapot", d => d.Ring(36, -38, 13, 17, Rose.Right, 7)
            .Path("M-28-18Q-48-24-52-60h9Q-40-44-28-46Z", Rose, 3)
            .Plump(OvalPath(0, -34, 36, 36), Rose).Path("M-22-64Q0-92 22-64Z", Berry, 5).Circle(0, -85, 7, Honey)
            .SleepingFace(0, -42)
            .Times(7, i => d.Circle(-24 + i * 8, -14 - (i - 3) * (i - 3), 3.8f, Cream))),
        new("captaintoaster", d => d.Posed(-14, -52, -10, 0.5f, _ => d.Path(Slice, Walnut, 12).Path(Slice, Ivory))
            .Rect(36, -42, 13, 8, Berry, 3)
            .Plump(CardPath(-40, -62, 80, 60, 18), Seawater).Rect(-40, -10, 80, 11, Dusk.Right, 5).SmilingFace(-2, -36)
            .Gleam("M-32-44q0-9 8-11")
            .Posed(22, -62, 16, 1, _ => d.Ellipse(0, -13, 20, 9, Cream).Rect(-16, -9, 32, 11, Dusk.Right, 4)
                .Circle(0, -10, 4, Honey))),
        new("nervousjelly",
            d => d.Marked("M-40-6Q-40-40-28-44Q-28-74-12-72Q0-80 12-72Q28-74 28-44Q40-40 40-6Q0 10-40-6Z", Berry.Top,
                _ => d.Rect(-44, -84, 88, 36, Rose).Stroke("M-12-70l-3 20M12-70l3 20M30-40l4 34", Berry, 3))
            .Specks(Cream, 7, -6, -78, 6, -78, 0, -86).WorriedFace(0, -30)
            .Stroke("M-40-66q-7 8-6 16M40-66q7 8 6 16", Berry.Top, 3)),
        new("kingcarrot", d => d.Path("M-24-56Q-42-30-42-6Q0 6 42-6Q42-30 24-56Z", Plum, 4)
            .Stroke("M-41-5Q0 7 41-5", Cream, 7)
            .Ellipse(-8, -94, 5, 11, Pine, -24).Ellipse(8, -94, 5, 11, Leaf, 24)
            .Plump("M-27-60C-27-86 27-86 27-60Q22-24 0 2Q-22-24-27-60Z", Carrot)
            .Path("M-19-74l-4-18l13 8l10-12l10 12l13-8l-4 18Z", Honey, 3).Circle(0, -81, 3.4f, Berry)
            .SmilingFace(-1, -58, 0.9f)
            .Stroke("M-21-38Q0-28 21-38", Cream, 9).Line(36, -16, 42, -58, Brass, 4).Circle(42, -61, 7, Honey)),
    ];

    /// <summary>
    /// Draws a block with a smiling face; height is the length of its upright edges and should be
    /// positive. The left wall ends at x = 6 and the right one starts at 8, while the lid's near
    /// corner comes down at 7, between them. For height 34 the lid runs through (-30, -48), (7,
    /// -32), (32, -46) and (-5, -61). The face sits at the middle of the left wall, here (-12,
    /// -23). Anything that belongs behind, like the butter's plate, must already be on the drawing
    /// passed in.
    /// </summary>
    private static Drawing Block(Drawing d, Paint paint, float height) => d
        .Path($"M-30-14L6 2v{-height}L-30 {-14 - height}Z", paint, 6)
        .Path($"M8 2L32-12v{-height}L8 {2 - height}Z", paint.Right, 5)
        .Path($"M-30 {-14 - height}l37 16l25-14l-37-15Z", paint.Lighter(0.5f), 6)
        .Posed(-12, -6 - height / 2, 20, 0.72f, _ => d.SmilingFace(0, 0));
}
