/*
 * Holds the drawing actions of one prize set as an ordered array of keyed figures. PrizeFigures
 * walks that array and takes the rarity of a prize from its place, so order here decides more than
 * the album page. The figures are built from the shared touches of ItemStyle and from three
 * helpers here: the Cloud outline, Peg and Arch. Nothing is drawn when the array is made; a
 * figure's action runs when a picture needs it, and it may run several times.
 */
using static Art.ItemStyle;

namespace Art;

/// <summary>The prize set of weather small enough for a shelf, in the order of its album page.</summary>
public static class SmallWeather
{
    /// <summary>
    /// Drawn about the origin with its flat underside at y = 20, so that a figure can pose it at
    /// any height and scale and put a face near its middle. Changing the outline changes the spare
    /// cloud, the thunder, the rainbow's feet and the perfect day together.
    /// </summary>
    private const string Cloud = "M-28 20C-52 20-52-12-30-12C-30-38 8-42 14-20C34-28 42-12 36-4C54 0 48 20 30 20Z";

    /// <summary>
    /// The rainbow's bands from the outside in. The fainter outer bow reads them backwards through
    /// 3 - i, so the length has to stay in step with the 4 that the rainbow passes to Times.
    /// </summary>
    private static readonly Paint[] Spectrum = [Berry, Honey, Leaf, Dusk];

    /// <summary>
    /// The place in this array sets the rarity in PrizeFigures: places 0 to 9 get the first base,
    /// 10 to 14 the second, 15 to 17 the third and 18 the last. Moving or inserting a figure
    /// therefore changes the bases of others, and also the logo, which takes places 10 and 0.
    /// Figures stand on y = 0 and grow towards negative y. The array is built anew on each read, so
    /// a caller that changes it affects nobody else. The puddle looks up "paperboat" in Keepsakes
    /// while it is drawn, and fails if that key is gone.
    /// </summary>
    public static PrizeFigure[] All =>
    [
        new("firstraindrop", d => d.Plump("M0-92C14-66 33-52 33-30C33 12-33 12-33-30C-33-52-14-66 0-92Z", Seawater)
            .Gleam("M-21-44q4-10 10-16").SmilingFace(0, -28)),
        new("sparecloud", d => Peg(d).Posed(0, -52, 0, 1, _ => d.Plump(Cloud, Cream).SmilingFace(-3, -1))),
        new("deeppuddle",
            d => d.Plump("M-44-14C-48-34-20-32-8-38C22-48 54-32 42-14C36 6-36 10-44-14Z", Dusk.Lighter(0.35f))
            .SmilingFace(-4, -16, 0.9f)
            .Posed(6, -52, 0, 0.5f, Keepsakes.All["paperboat"]).Specks(Seawater, 4, -32, -48, 40, -52)),
        new("windfallleaf", d => d.Line(0, 0, 2, -20, Walnut, 5).Posed(2, -52, 14, 1, _ => d
                .Plump("M0-44L13-26L28-30L26-10L38-2Q26 38 0 36Q-26 38-38-2L-26-10L-28-30L-13-26Z", Carrot)
                .Stroke("M0-32V-12M0-16l-8-6M0-16l8-6", Walnut, 2.4f).SmilingFace(0, 6))
            .Stroke("M-52-26h14q10-2 4-9", Seawater, 3)),
        new("hailstone", d => d.Stroke("M14-76l8-16M32-66l10-18M-4-78l4-9", Seawater, 4)
            .Marked("M-20 0L-36-26L-26-58L4-68L32-52L36-20L18 1Z", Sky,
                _ => d.Path("M32-52L20-40L22-16L-20 0L40 6Z", Seawater).Path("M-26-58L4-68L32-52L-8-52Z", Cream))
            .WorriedFace(-5, -33, 0.9f)),
        new("morningfog", d => d.Ellipse(14, -76, 16, 16, Honey).Stroke("M-26-8H28", Steel, 17)
            .Stroke("M-18-64H14", Steel.Top, 18)
            .Stroke("M-36-26H18M-20-45H36", Steel.Lighter(0.5f), 23).SleepingFace(0, -40)),
        new("bravewellington", d => d.Plump("M-10-82H34V-4H-40Q-46-32-18-34Q-8-38-10-82Z", Honey)
            .Stroke("M-39-3H33", Pine, 9).Rect(-14, -88, 52, 12, Pine, 5)
            .SmilingFace(10, -56, 0.8f).Specks(Walnut, 3.5f, -26, -14, -16, -20, 22, -14)),
        new("snowflake",
            d => d.Posed(0, -47, 0, 1, _ => d.Radial(6, _ => d.Stroke("M0 0V-44M-10-39L0-30L10-39", Seawater, 6.5f))
                .Circle(0, 0, 21, Sky).SmilingFace(0, -2, 0.75f))),
        new("windsock", d => d.Line(-30, -6, -30, -92, Walnut, 6).Circle(-30, -94, 5, Honey)
            .Marked("M-26-88Q14-86 50-56L42-40Q10-52-26-42Z", Carrot, _ => d.Stroke("M-8-92V-36", Cream, 34)
                .Stroke("M38-74L26-38", Cream, 9))
            .Line(-25, -87, -25, -43, Carrot, 6).SmilingFace(-6, -67, 0.62f).Ellipse(-24, -6, 17, 7, Leaf)),
        new("longicicle", d => d.Path("M-36-84L-28-42L-18-84ZM18-84L28-52L36-84Z", Seawater, 3)
            .Plump("M-25-84H25Q16-40 0-2Q-16-40-25-84Z", Sky)
            .Stroke("M-36-87H36", Cream, 15).WorriedFace(-1, -65, 0.72f).Ellipse(0, -3, 16, 6, Seawater)),
        new("pocketsun", d => Peg(d).Posed(0, -56, 0, 1, _ => d.Path(StarPath(0, 0, 41, 29, 12), Carrot.Top, 4)
            .Circle(0, 0, 28, Honey).SmilingFace(0, -2))),
        new("nightcapmoon", d => d.Plump("M4-84C-54-80-52 4 4 2Q30 0 40-22C4-12-10-52 4-84Z", Honey)
            .SleepingFace(-16, -36, 0.7f)
            .Path("M-26-72Q-8-108 32-80Q12-86 6-76Z", Dusk, 5).Line(-28, -69, 4, -76, Cream, 8)
            .Circle(34, -77, 6, Cream).Twinkle(28, -48, 9, Honey)),
        new("shortsnowman", d => d.Paired(_ => d.Stroke("M26-28l18-12m-7 5l0-10", Walnut, 3.5f))
            .Plump(OvalPath(0, -20, 31, 23), Cream).Plump(OvalPath(0, -56, 25, 22), Cream)
            .Stroke("M-20-38Q0-30 20-38M12-34l3 15", Berry, 8).Path("M-16-74l4-18h24l4 18Z", Teal, 4)
            .BeadEye(-10, -59, 3.2f).BeadEye(10, -59, 3.2f)
            .Path("M0-55l-15 5l15 2Z", Carrot, 3).Specks(Ink, 2.4f, -3, -22, -3, -12)),
        new("openbrolly", d => d.Stroke("M0-96V-10q0 9-9 9t-9-9", Walnut, 5)
            .Plump("M-46-42C-46-104 46-104 46-42q-11-9-23 0q-11-9-23 0q-11-9-23 0q-11-9-23 0Z", Berry.Top)
            .SmilingFace(0, -66).Specks(Seawater, 4, -38, -26, 34, -24)),
        new("littlewhirlwind", d => d
            .Marked("M-40-80H40Q36-46 14-32Q2-20 10 0Q-20-14-18-32Q-38-48-40-80Z", Sky,
                _ => d.Stroke("M-34-44Q0-28 34-46M-24-28Q0-16 20-28M-14-12q10 6 22 0", Teal, 3.5f))
            .Ellipse(0, -80, 40, 12, Seawater).Stroke("M-4-80q20 3 18-3q-22-7-38 2q16 12 50 2", Teal, 2.5f)
            .SmilingFace(0, -56, 0.9f).Ellipse(-38, -30, 9, 4.5f, Leaf, 40).Ellipse(40, -36, 8, 4, Carrot, -50)),
        new("grumblingthunder", d => d.Path("M-2-48L-18-20H-3L-8 0L20-30H4L14-48Z", Honey, 4)
            .Stroke("M-30-34l-4 10M34-36l-4 10", Seawater, 4)
            .Posed(0, -63, 0, 1, _ => d.Plump(Cloud, Plum.Mix(Steel, 0.5f)).WorriedFace(-3, 0)
                .Stroke("M-20-10l10 4M14-10l-10 4", Ink, 2.6f))),
        new("doublerainbow",
            d => d.Times(4, i => Arch(d, 46 - i * 2.5f, 92 - i * 2.5f, Spectrum[3 - i].Lighter(0.35f), 3)
                .Posed(0, 0, 0, 1, _ => Arch(d, 31 - i * 6, 72 - i * 6, Spectrum[i], 6.5f)))
            .Paired(_ => d.Posed(27, -11, 0, 0.56f, _ => d.Plump(Cloud, Cream).SmilingFace(-3, -1, 1.1f)))),
        new("fallingstar", d => d.Stroke("M-8-44Q10-84 38-92", Rose, 10).Stroke("M0-38Q18-70 46-76", Seawater, 10)
            .Stroke("M4-30Q24-54 46-58", Plum.Top, 9)
            .Posed(-8, -33, -14, 1, _ => d.Path(StarPath(0, 0, 34, 20), Honey, 9).SmilingFace(0, -1, 0.85f))),
        new("perfectday", d => d.Circle(0, -97, 6, Honey).Marked("M-38-8V-54C-38-106 38-106 38-54V-8Q0 8-38-8Z", Sky,
            _ => d
                .Circle(10, -64, 17, Honey).SleepingFace(10, -66, 0.55f)
                .Posed(-20, -58, 0, 0.32f, _ => d.Path(Cloud, Cream)).Rect(-40, -30, 80, 34, Teal)
                .Ellipse(-12, -6, 46, 24, Leaf).Rect(-24, -36, 20, 16, Cream).Path("M-27-36l13-11l13 11Z", Berry, 3)
                .Rect(-17, -29, 6, 9, Walnut).Specks(Cream, 2.2f, 8, -16, 18, -10, -14, -10))
            .Gleam("M-30-66q4-14 16-19").Stroke("M-38-7Q0 9 38-7", Honey, 6)),
    ];

    /// <summary>
    /// A stick up to y = -40 on a small foot. It has to be drawn before what it carries: the spare
    /// cloud, posed at -52, has its underside at -52 + 20 = -32 and so hides the top of the stick.
    /// </summary>
    private static Drawing Peg(Drawing d) => d.Ellipse(0, -4, 10, 5, Walnut).Line(0, -5, 0, -40, Walnut, 5);

    /// <summary>
    /// Two straight legs from y = -16 joined by a half circle whose top lies at -height. The
    /// outermost band, 46 by 92, gives "M-46-16V-46a46 46 0 0 1 92 0V-16". The height must exceed
    /// the half width by more than 16, or the legs would not rise. Bands of one bow shrink both
    /// numbers alike, which keeps their shoulders level and the bands evenly spaced.
    /// </summary>
    private static Drawing Arch(Drawing d, float halfWidth, float height, Paint paint, float width) => d.Stroke(
        $"M{-halfWidth}-16V{halfWidth - height}a{halfWidth} {halfWidth} 0 0 1 {2 * halfWidth} 0V-16", paint, width);
}
