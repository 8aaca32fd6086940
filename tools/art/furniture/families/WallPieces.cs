/*
 * Draws seventeen wall pieces, each given by its width and height in tiles and rendered by Hanging
 * in the single wall view. Simple ones are painted flat, pictures go through Framed, and deeper
 * ones are built from solids whose negative y brings them into the room. Boat and Sag are shared
 * helpers, for the two sea views and the two hanging strings. Later shapes cover earlier ones, and
 * many builders use this to hide the ends of handles, stems and horizons.
 */
using static Art.Furnishings.Motifs;

namespace Art.Furnishings;

/// <summary>
/// Pictures, windows, shelves and lamps for walls. The wall is at y = 0, and things stand out toward -y.
/// </summary>
internal sealed class WallPieces : Family
{
    public override IEnumerable<(string Name, Drawing Drawing)> Draw() =>
    [
        .. Hanging("carrot-portrait", 2, 2, CarrotPortrait, "walnut honey teal"),
        .. Hanging("seascape", 4, 3, Seascape, "sky rose dusk"),
        .. Hanging("cottage-window", 4, 4, CottageWindow, "rose honey teal dusk"),
        .. Hanging("porthole", 2, 2, Porthole, "honey teal"),
        .. Hanging("moon-window", 4, 4, MoonWindow, "walnut berry"),
        .. Hanging("jam-shelf", 3, 2, JamShelf, "oak teal rose"),
        .. Hanging("lifebuoy", 2, 2, Lifebuoy, "berry carrot dusk"),
        .. Hanging("prize-fish", 3, 2, PrizeFish, "teal carrot"),
        .. Hanging("bunting", 5, 1, Bunting, "berry teal plum"),
        .. Hanging("scroll", 2, 4, Scroll, "pine plum berry"),
        .. Hanging("noticeboard", 4, 3, Noticeboard, "oak pine"),
        .. Hanging("pan-rail", 3, 2, PanRail, "carrot teal"),
        .. Hanging("dried-herbs", 3, 2, DriedHerbs, "plum honey"),
        .. Hanging("sea-chart", 4, 3, SeaChart, "sky cream"),
        .. Hanging("bellflower-sconce", 1, 2, Sconce, "cream rose teal"),
        .. Hanging("storm-lantern", 2, 2, StormLantern, "berry pine"),
        .. Hanging("fairy-lights", 5, 1, FairyLights, "honey rose"),
    ];

    private static Solid Framed(Model m, Paint frame, Paint ground, Action<Drawing> picture)
    {
        // Taken from the size of the piece, so one method frames any format: a 2 by 2 piece gives
        // 18 by 18, a 4 by 3 piece 38 by 28.
        var (width, height) = (m.Projection.Size.X - 2, m.Projection.Size.Y - 2);
        // The picture's origin is the frame's outer corner, so (9, 9) is the centre of an 18-unit
        // frame. The ground is painted first, and the clip leaves 1.5 of frame on each side, so
        // pictures may run over their edges.
        return m.Box(1, -1, 1, width, 1, height, frame).Front(d => d.Within(
            $"M1.5 1.5H{width - 1.5f}V{height - 1.5f}H1.5Z", () => picture(d.Rect(0, 0, width, height, ground))));
    }

    /// <summary>
    /// The origin is the middle of the hull's underside, so y sets how deep the boat sits; a y
    /// below the water's surface puts the hull in front of the sea.
    /// </summary>
    private static Drawing Boat(Drawing d, float x, float y, float scale) => d.Placed(x, y, scale, 0, () =>
        d.Path("M-4 2H4L2.5 0H-2.5Z", Berry, 0.5f).Path("M.4 3V10L4 3ZM-.6 3V8L-3.5 3Z", Linen, 0.3f));

    private static void CarrotPortrait(Model m) =>
        Framed(m, m.Main, Cream, d => d.Ellipse(9, 9, 6, 6.6f, Sky).Root(10, 11, 8, -25));

    /// <summary>
    /// The sun spans y 8 to 18 and the sea, painted after it, rises to 12, so the sun is left half
    /// set. Boat wraps the rest of the chain and is drawn last.
    /// </summary>
    private static void Seascape(Model m) => Framed(m, Brass, m.Main.Lighter(0.3f), d => Boat(d.Circle(11, 13, 5, Honey)
        .Rect(0, 0, 38, 12, Teal.Mix(m.Main, 0.3f)).Path("M24 12Q30 17 38 15V12Z", Pine)
        .Rect(31, 15, 2.4f, 7, Cream, 0.6f)
        .Rect(30.7f, 20, 3, 2.2f, Berry, 0.8f).Wave(4, 6, 3, 3, Cream, 0.5f)
        .Wave(26, 7, 2, 3, Cream, 0.5f), 20, 8, 1.1f));

    private static void CottageWindow(Model m)
    {
        // The view is painted from far to near inside the clip; the two glazing bars come after
        // it, outside the clip, and cross its full width and height.
        m.Box(5, -0.6f, 4, 30, 0.6f, 31, Cream).Front(d => d.Within("M2 2H28V29H2Z", () => d.Rect(0, 0, 30, 31, Sky)
                .Circle(20, 23, 3.3f, Honey).Rect(0, 0, 30, 12, Water).Ellipse(6, 2, 16, 12, Leaf)
                .Ellipse(25, 0, 12, 8, Pine))
            .Rect(14.3f, 1, 1.4f, 29, Cream).Rect(1, 15, 28, 1.4f, Cream));
        m.Box(3.5f, -3, 2.5f, 33, 3, 1.5f, Cream);
        // Both curtains are one outline with two closed parts, mirrored about x = 18: 11 answers
        // to 25, and 3.5 to 32.5. A change to one side needs its mirror on the other. The rod runs
        // one unit past either end.
        m.Board(2, -2, 6, 36, 0.8f, 30, m.Main, "M0 30H11Q10 17 3.5 11L6 0H0ZM36 30H25Q26 17 32.5 11L30 0H36Z")
            .Front(d => d.Stroke("M0 11H3.8M36 11H32.2", m.Trim, 1.4f)
                .Stroke("M5 28Q5 19 2 14M31 28Q31 19 34 14", m.Main.Right, 0.4f)
                .Line(-1, 30.5f, 37, 30.5f, Walnut, 1.4f).Circle(-1, 30.5f, 1.3f, Walnut)
                .Circle(37, 30.5f, 1.3f, Walnut));
    }

    /// <summary>
    /// The bolts sit 7.7 from the centre, on the ring between the glass at 6.3 and the outer edge
    /// at 8.8. Eight turns of 45 degrees complete the circle. The boat is set at y = 8, just under
    /// the water's surface at 8.5.
    /// </summary>
    private static void Porthole(Model m) => m.Board(0, -1.5f, 0, 20, 1.5f, 20, m.Main, Disc(10, 10, 8.8f)).Front(d => d
        .Within(Disc(10, 10, 6.3f), () => Boat(d.Rect(0, 0, 20, 20, Sky).Rect(0, 0, 20, 8.5f, Teal), 11, 8, 0.55f))
        .Repeat(8, i => d.Placed(10, 10, 1, i * 45, () => d.Circle(0, 7.7f, 0.55f, m.Main.Darker(0.4f)))));

    /// <summary>
    /// The disc is 2 units larger in radius than the clip, which makes the frame. The cream screen
    /// is painted last and covers the garden left of x = 14.
    /// </summary>
    private static void MoonWindow(Model m) => m.Board(0, -1, 0, 40, 1, 40, m.Main, Disc(20, 20, 17.5f)).Front(d => d
        .Within(Disc(20, 20, 15.5f), () => d.Rect(0, 0, 40, 40, Sky).Ellipse(24, 4, 20, 10, Leaf.Top)
            .Stroke("M38 18Q28 22 19 29M28 22L27 31", Walnut, 0.9f)
            .Repeat(5, i => d.Flower(19 + i * 3.4f, 28 - i * 2 + i % 2 * 5, 2.2f, Rose, Cream))
            .Rect(0, 0, 14, 40, Cream).Stroke("M14 0V40M9 0V40M0 13H14M0 20H14M0 27H14", m.Main, 0.8f)));

    private static void JamShelf(Model m)
    {
        // Brackets end at 6, where the board begins, and each stands 5 units in from its end of
        // the 30-unit width.
        foreach (var x in (float[])[5, 24])
            m.Cheek(x, -5, 1, 1, 5, 5, m.Main.Right, "M0 5H5V0Q4 4 0 5Z");
        m.Box(1, -6, 6, 28, 6, 1.3f, m.Main);
        for (var i = 0; i < 4; i++)
        {
            // Gives 0, 3, 6 and 10, since i / 3 adds one only for the last jar. It is worked out
            // outside the lambda because all passes of the loop share one i.
            var contents = Assorted(i * 3 + i / 3);
            // Stands on the board's top, 6 + 1.3 = 7.3.
            m.Figure(5 + i * 6.5f, -3, 7.3f, 2, 7, d => d.Placed(0, -0.5f, 1.2f, 0, () => d.Jar(0, 0, contents)));
        }
    }

    /// <summary>
    /// The shaded ring is painted slightly off centre and first, so only a sliver of it shows
    /// beside the pale one. The four bands sit at 45, 135, 225 and 315 degrees and span the ring's
    /// thickness.
    /// </summary>
    private static void Lifebuoy(Model m) => m.Flat(d => d.Ring(10, 10, 9.2f, 9.2f, Wood, 0.6f)
        .Ring(10.6f, 9.7f, 6, 6, Paper.Right, 4.2f).Ring(10, 10, 6, 6, Linen, 4.2f)
        .Repeat(4, i =>
            d.Placed(10, 10, 1, 45 + i * 90, () => d.Path("M-1.3 3.7L-2.6 7.7Q0 8.7 2.6 7.7L1.3 3.7Z", m.Main))));

    /// <summary>
    /// The fin comes before the fish, so the body covers its base.
    /// </summary>
    private static void PrizeFish(Model m) => m.Board(1, -1, 1, 28, 1, 18, Walnut, "M0 9C0 21 28 21 28 9S0-3 0 9Z")
        .Front(d => d.Path("M10 14L16 17 18 13Z", m.Main.Right, 0.6f).Fish(14, 10, 22, m.Main)
            .Rect(10.5f, 1.3f, 7, 2.2f, Honey, 0.6f));

    /// <summary>
    /// Follows the string that both callers draw as a curve from (0, 9) to (50, 9): the two agree
    /// at the ends and at the middle, where both give 6, and differ only slightly between. A change
    /// to that path or to the 50-unit width must be made here too.
    /// </summary>
    private static float Sag(float x) => 9 - MathF.Sin(x / 50 * MathF.PI) * 3;

    /// <summary>
    /// The tilt grows by 4 degrees a flag from -12 to 12, so the middle flag hangs straight. Three
    /// colours over seven flags put the main one at both ends and in the middle.
    /// </summary>
    private static void Bunting(Model m) => m.Flat(d => d.Stroke("M0 9Q25 3 50 9", Walnut, 0.5f).Repeat(7, i =>
        d.Placed(5 + i * 6.7f, Sag(5 + i * 6.7f), 1, (i - 3) * 4,
            () => d.Path("M-2.5 0H2.5L0-5.5Z", ((Paint[])[m.Main, Linen, Honey])[i % 3], 0.6f))));

    private static void FairyLights(Model m)
    {
        m.Flat(d => d.Stroke("M0 9Q25 3 50 9", Pine, 0.5f));
        // Six lights, at x = 5 to 45. Each figure is 4 high and starts 4 below the string, so its
        // top touches it. They are solids of their own, apart from the string, and only they are
        // lit.
        for (var x = 5; x < 50; x += 8)
            m.Figure(x, -1, Sag(x) - 4, 1, 4, d => d.Star(0, 2, 2.6f, m.Main)).Lit(10);
    }

    /// <summary>
    /// The two rods are painted last, at y = 3 and 35, to cover the ends of the cloth.
    /// </summary>
    private static void Scroll(Model m) =>
        m.Flat(d => d.Stroke("M5 35L10 39 15 35", Walnut, 0.4f).Rect(3, 3, 14, 32, m.Main)
        .Rect(4.8f, 7, 10.4f, 24, Cream).Circle(12, 26, 2, Rose)
        .Path("M5.5 11L9 20 11 15 12.5 17.5 14.5 11Z", Dusk.Top, 0.6f)
        .Wave(6, 9.8f, 3, 2.7f, Teal, 0.5f).Stroke("M2 3H18M2 35H18", Walnut, 1.4f));

    /// <summary>
    /// The notes alternate between y = 19 and 8.5. The remainder gives tilts of -7, 0, 7, -1 and 6
    /// degrees, which look uneven yet come out the same on every run.
    /// </summary>
    private static void Noticeboard(Model m) => Framed(m, m.Main.Darker(0.1f), Wood.Lighter(0.3f), d => d.Repeat(5, i =>
        d.Placed(7 + i * 6, 19 - i % 2 * 10.5f, 1, i * 7 % 15 - 7, () => d.Rect(-4, -5, 8, 10, Assorted(i)
            .Lighter(0.75f), 0.4f)
            .Stroke("M-2.5 1.5H2.5M-2.5-.5H2.5M-2.5-2.5H.5", Stone, 0.5f).Circle(0, 4, 0.8f, Assorted(i + 6)))));

    /// <summary>
    /// The handles come first and reach below the tops of the pans, which then cover their ends.
    /// </summary>
    private static void PanRail(Model m) => m.Flat(d => d.Line(2, 17.5f, 28, 17.5f, Walnut, 1.8f)
        .Stroke("M8 17V10M18 17V11M25 17V7", Iron, 1.2f).Circle(8, 6.5f, 5.4f, m.Main.Right)
        .Circle(8, 6.5f, 4.2f, m.Main)
        .Circle(18, 9, 3.8f, m.Main.Right).Circle(18, 9, 2.8f, m.Main.Top).Blob(25, 6, 2, 2.4f, Stone));

    /// <summary>
    /// The middle bunch hangs 2 lower on a stem 2 longer, so all three stems end at 18, on the
    /// rail. The tie is painted last, over the point where stem and blades meet.
    /// </summary>
    private static void DriedHerbs(Model m) => m.Flat(d => d.Line(2, 17.5f, 28, 18, Walnut, 1.2f).Repeat(3, bunch =>
        d.Placed(6.5f + bunch * 8.5f, 14 - bunch % 2 * 2, 1, 0, () => d.Line(0, 0, 0, 4 + bunch % 2 * 2, Wood, 0.4f)
            .Repeat(3, i => d.Blade(0, 0, 9, 158 + i * 22, i == 1 ? Leaf : Pine))
            .Repeat(5, i => d.Circle(i * 1.5f - 3, -7 - i % 2 * 2, 1, bunch == 1 ? Cream : m.Main))
            .Rect(-1.3f, -1.2f, 2.6f, 1.3f, Berry, 0.5f))));

    /// <summary>
    /// The dotted course steps evenly in x while its y grows with the square of i, so it curves
    /// upward from (11, 10) to (25.4, 16), stopping short of the cross on the island.
    /// </summary>
    private static void SeaChart(Model m) => Framed(m, Walnut, m.Main, d => d
        .Path("M0 28V8Q7 6 8 12T15 17T19 28Z", Leaf.Top).Ellipse(29, 20, 3.5f, 2.2f, Leaf.Top, 20)
        .Star(31, 7, 3.4f, Dusk)
        .Repeat(7, i => d.Circle(11 + i * 2.4f, 10 + i * i * 0.2f - i * 0.2f, 0.45f, Berry))
        .Stroke("M28 19l2 2m0-2l-2 2", Berry, 0.6f).Fish(19, 5.5f, 6, Teal));

    private static void Sconce(Model m)
    {
        m.Board(2.5f, -0.8f, 2, 5, 0.8f, 7, Brass, Disc(2.5f, 3.5f, 2.5f));
        m.Figure(5, -4, 3, 1, 5, d => d.Stroke("M3.5 4.5Q0-1 0 5", Brass.Right, 1));
        // Starts at 8, where the bracket below, 5 high from 3, comes to its end.
        m.Figure(5, -4, 8, 3, 9, d =>
            d.Path("M0 0C-5 0-3.5 6-5 9L-1.8 7.5 0 10 1.8 7.5 5 9C3.5 6 5 0 0 0Z", m.Main, 0.8f)
            .Ellipse(-0.6f, 4, 1.4f, 2.8f, m.Main.Lighter(0.6f))).Lit(24);
    }

    private static void StormLantern(Model m)
    {
        m.Box(8.5f, -0.8f, 13, 3, 0.8f, 6, Iron);
        // Reaches from the wall plate out to y = -5, the axis on which all the parts of the
        // lantern are stacked.
        m.Rod(new(10, -0.8f, 18), new(10, -5, 19), 0.9f, Iron);
        m.Drum(10, -5, 2, 3.3f, 1.6f, m.Main);
        m.Drum(10, -5, 3.6f, 2.7f, 7, Honey.Lighter(0.5f)).Upright(d => d.Flame(0, -0.5f, 5)
            .Stroke("M-4 0V7M4 0V7", m.Main, 0.7f)).Lit(26);
        // The ring is centred 6 above the base of the cone, at 16.6, and with its radius of 2.2
        // reaches about 18.8, so the lantern appears to hang from the arm's end at 19.
        m.Cone(10, -5, 10.6f, 3.5f, 1, 3.5f, m.Main).Upright(d => d.Ring(0, 6, 1.8f, 2.2f, Iron, 0.6f));
    }
}
