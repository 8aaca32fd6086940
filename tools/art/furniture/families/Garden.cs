/*
 * Shapes outdoor furniture and ornaments from simple solids, with flat painted figures for what
 * solids cannot show. Draw gives each piece its name, footprint and colourings, and the helpers it
 * calls run the matching private method on a Model. Footprints are worked at ten units a cell, so
 * a piece on 2 by 2 cells is centred on 10, 10. Parts are placed by absolute height, so changing
 * one part's height means moving all that rests on it. Bird is the one motif shared here, by the
 * bird bath and the scarecrow.
 */
using static Art.Furnishings.Motifs;

namespace Art.Furnishings;

/// <summary>Things that do not mind the rain.</summary>
internal sealed class Garden : Family
{
    public override IEnumerable<(string Name, Drawing Drawing)> Draw() =>
    [
        .. Seat("bench", 5, 2, Bench, "pine oak sky"),
        .. Plain("toadstool", 2, 2, Toadstool, "berry honey plum"),
        .. Plain("stump", 3, 3, Stump, "walnut"),
        .. Plain("parasol", 3, 3, Parasol, "berry teal honey"),
        .. Plain("bird-bath", 2, 2, BirdBath, "stone"),
        .. Turning("beehive", 2, 2, Beehive, "cream teal"),
        .. Plain("scarecrow", 2, 2, Scarecrow, "dusk berry"),
        .. Plain("lamp-post", 2, 2, LampPost, "pine dusk"),
        .. Turning("wheelbarrow", 4, 2, Wheelbarrow, "leaf berry"),
        .. Plain("well", 4, 4, Well, "berry"),
        .. Plain("fence", 4, 1, Fence, "cream oak sky"),
        .. Turning("letterbox", 1, 1, Letterbox, "berry teal"),
        .. Plain("watering-can", 1, 1, WateringCan, "teal stone"),
    ];

    private static void Bench(Model m)
    {
        m.Legs(3, 2, 9, Iron);
        // Slats 3.6 deep at steps of 4.6 leave gaps of 1, and the last ends at 14.8, just before
        // the backrest at 15.8.
        for (var slat = 0; slat < 3; slat++)
            m.Box(1.5f, 2 + slat * 4.6f, 9, 47, 3.6f, 1.5f, m.Main);
        // The posts start at y 17, exactly behind the back rails, which are 1.2 deep from 15.8.
        foreach (var x in (float[])[3, 45])
            m.Box(x, 17, 9, 2, 1.5f, 15, Iron);
        m.Box(1.5f, 15.8f, 14, 47, 1.2f, 3.5f, m.Main);
        m.Arch(1.5f, 15.8f, 19.5f, 47, 1.2f, 6, m.Main, 2.5f).Front(d => d.Rect(19.5f, 1.6f, 8, 2.6f, Honey, 0.6f));
    }

    private static void Toadstool(Model m)
    {
        m.Cone(10, 10, 0, 4.5f, 3.4f, 8, Cream).Upright(d => d.Blade(-5, -2, 5, 25, Leaf).Blade(5, -2, 4, -30, Pine));
        // The cap rests at 8, the stem's height, and the spots follow it so they are not covered.
        m.Figure(10, 10, 8, 8, 6, d => d.Blob(0, 2.5f, 12, 7, m.Main).Ellipse(-6, 2, 2.2f, 1.6f, Cream)
            .Ellipse(1, 6, 2.6f, 1.4f, Cream)
            .Ellipse(6.5f, 1.5f, 1.8f, 1.4f, Cream).Ellipse(-0.5f, -1, 1.6f, 1.2f, Cream));
    }

    private static void Stump(Model m)
    {
        m.Cone(15, 15, 0, 14, 12.5f, 3, m.Main);
        // The growth rings have radii 2, 5.2 and 8.4 and are centred half a unit off the cut
        // face's middle, which makes them look less regular.
        m.Drum(15, 15, 3, 12.5f, 10, m.Main).Top(d => d.Circle(12.5f, 12.5f, 11.3f, Wood.Lighter(0.4f))
                .Repeat(3, i => d.Ring(12, 12, 2 + i * 3.2f, 2 + i * 3.2f, Wood, 0.5f)))
            .Upright(d => d.Stroke("M-12-4V1M-5-9V-2M3-6V-1M11-7V0", m.Main.Darker(0.35f), 0.7f)
                .Rect(-9.6f, -11, 1.4f, 4, Cream, 0.6f).Blob(-9, -7, 2.8f, 1.7f, Berry));
    }

    private static void Parasol(Model m)
    {
        m.Cone(15, 15, 0, 5, 3.5f, 2.5f, Stone);
        m.Drum(15, 15, 2.5f, 0.7f, 42, Wood);
        // Six panels fan out from the top, each reaching from one rib to the next. Neighbours use
        // the same rim point, so no gap opens between them.
        m.Figure(15, 15, 44.5f, 14, 14, d => d.Repeat(6, i =>
        {
            var (left, right) = (Rim(i), Rim(i + 1));
            var paint = i % 2 == 0 ? m.Main : Linen;
            // This is the control point of the hem's curve. A quadratic curve goes only halfway to
            // it, so lowering it by 4 makes the hem sag by 2.
            var scallop = (left + right) / 2 - new Vector2(0, 4);
            // Panels run left to right, so 4 and 5 are the rightmost, and they are darkened as the
            // shaded side.
            d.Path($"M0 13Q{left.X * 0.7f} 11 {left.X} {left.Y}Q{scallop.X} {scallop.Y} {right.X} {right.Y}"
                + $"Q{right.X * 0.7f} 11 0 13Z", i > 3 ? paint.Darker(0.12f) : paint, 0.4f);
        }).Circle(0, 14, 1.3f, Wood));

        // The near half of the canopy's oval edge: rib 0 is at (-21, 0), rib 3 at (0, -7) and rib
        // 6 at (21, 0).
        static Vector2 Rim(int rib) => new(-21 * MathF.Cos(rib * MathF.PI / 6), -7 * MathF.Sin(rib * MathF.PI / 6));
    }

    /// <summary>
    /// Paints a bird facing left, with its origin near the feet so callers can perch it. The head
    /// goes over the beak's root, and the wing and eye come last.
    /// </summary>
    private static Drawing Bird(Drawing d, float x, float y, Paint paint) => d.Placed(x, y, 1, 0, () => d
        .Path("M2 2L6.5 4.5 3 1Z", paint.Right, 0.8f).Blob(0, 2.6f, 3.2f, 2.7f, paint)
        .Path("M-3.5 6L-5.5 5.2-3.5 4.6Z", Honey)
        .Circle(-1.8f, 5.2f, 2, paint).Ellipse(-1.6f, 2.4f, 1.5f, 1.6f, Carrot).Circle(-2.4f, 5.7f, 0.35f, Ink));

    /// <summary>
    /// The three stone parts end at 2.5, 14.5 and 17.5, each carrying the next.
    /// </summary>
    private static void BirdBath(Model m)
    {
        m.Cone(10, 10, 0, 6, 4.5f, 2.5f, m.Main);
        m.Cone(10, 10, 2.5f, 3, 2, 12, m.Main);
        m.Cone(10, 10, 14.5f, 6.5f, 9, 3, m.Main).Top(d => d.Circle(9, 9, 7.3f, Water).Ring(8, 9, 3, 3, Sky, 0.5f))
            .Upright(d => Bird(d, 8, 5, Walnut));
    }

    private static void Beehive(Model m)
    {
        m.Legs(4, 2, 4, Walnut);
        for (var tier = 0; tier < 3; tier++)
        {
            // Each tier starts 0.4 further in and is 0.8 narrower, so all stay centred on 10.
            // Steps of 5.5 match the tier height, and the third ends at 20.5, where the roof
            // begins.
            var lift = m.Box(3 + tier * 0.4f, 3 + tier * 0.4f, 4 + tier * 5.5f, 14 - tier * 0.8f, 14 - tier * 0.8f,
                5.5f, tier == 1 ? m.Main.Lighter(0.4f) : m.Main);
            // Only the lowest tier gets the entrance slot.
            if (tier == 0)
                lift.Front(d => d.Rect(4, 0.8f, 6, 1.8f, Ink, 0.9f));
        }
        m.Board(1.5f, 2, 20.5f, 17, 16, 5, m.Timber, "M0 0H17L8.5 5Z")
            .Upright(d => d.Repeat(2, i => d.Placed(i * 29 - 14, 6 - i * 17, 1, 0,
                () => d.Ellipse(0, 1.5f, 0.8f, 1.2f, Linen).Ellipse(0, 0, 1.8f, 1.2f, Honey)
                    .Rect(-0.3f, -1.1f, 0.7f, 2.2f, Ink))));
    }

    /// <summary>
    /// The whole figure is built as the argument to Bird, so it is complete before the bird is
    /// painted over it. The bird's 11, 30.5 puts it on the outstretched sleeve, whose upper edge is
    /// at 30.
    /// </summary>
    private static void Scarecrow(Model m) => m.Figure(10, 10, 0, 6, 48, d => Bird(d.Line(0, 0, 0, 20, Walnut, 1.8f)
        .Stroke("M-13 28l-4 2m4-2h-4.5m4.5 0l-4-2M13 28l4 2m-4-2h4.5m-4.5 0l4-2M-3 14l-1-4M3 14l1-4", Honey, 0.9f)
        .Path("M-13 30H13V26H5.5L7 14H-7L-5.5 26H-13Z", m.Main, 1.4f).Rect(1.5f, 16, 4, 4, Honey, 0.5f, 12)
        .Blob(0, 36, 6, 5.6f, Paper)
        .Circle(-2.3f, 36.4f, 0.8f, Ink).Circle(2.3f, 36.4f, 0.8f, Ink).Stroke("M-2.5 33.8Q0 32 2.5 33.8", Walnut, 0.5f)
        .Line(-4, 30.4f, 4, 30.4f, Carrot, 1.8f).Ellipse(0, 40.5f, 10, 2.4f, Wood)
        .Rect(-4.5f, 40.5f, 9, 5.5f, Wood.Top, 2.6f), 11, 30.5f, Iron));

    /// <summary>
    /// Five parts stand on one another, meeting at 3, 13, 45 and 55. The arms are drawn on the
    /// pole, and the lit part is the lantern from 45 to 55.
    /// </summary>
    private static void LampPost(Model m)
    {
        m.Cone(10, 10, 0, 5, 4, 3, m.Main);
        m.Cone(10, 10, 3, 2.6f, 1.4f, 10, m.Main);
        m.Drum(10, 10, 13, 1, 32, m.Main).Upright(d => d.Line(-5, 27, 5, 27, m.Main, 1).Circle(-5, 27, 1, Brass)
            .Circle(5, 27, 1, Brass));
        m.Cone(10, 10, 45, 2.8f, 4.4f, 10, Honey.Lighter(0.4f))
            .Upright(d => d.Stroke("M-4 0Q0-3 4 0L6.2 10M-4 0L-6.2 10M0-1.5V8", m.Main, 0.8f)).Lit(40);
        m.Cone(10, 10, 55, 5.4f, 0.8f, 5, m.Main).Upright(d => d.Circle(0, 6, 1.3f, Brass));
    }

    private static void Wheelbarrow(Model m)
    {
        m.Board(29, 9, 0, 10, 2, 10, Iron, Disc(5, 5, 4.6f)).Faces(d => d.Circle(5, 5, 3, Paper).Circle(5, 5, 1, Iron));
        // The two side pieces lie at equal distances from y 10, the line on which the wheel is
        // centred.
        foreach (var y in (float[])[4, 15])
            m.Board(0, y, 0, 34, 1, 7, Wood, "M0 12V11L10 7 11 0H12L12.5 6.5 33 4.5V5.5L10 8Z");
        m.Soft(9, 2, 8, 24, 16, 7, m.Main, 3, 2.5f).Top(d => d.Rect(1.3f, 1.3f, 21.4f, 13.4f, Soil, 2));
        // The load starts at 15, the tub's upper edge, and each carrot leans 7 degrees less than
        // the one before, from -55 to -34.
        m.Figure(21, 10, 15, 6, 8, d =>
            d.Repeat(4, i => d.Root(i * 3.6f - 3, 2 + i * 1.6f - i % 2 * 2, 7.5f, -55 + i * 7)));
    }

    private static void Well(Model m)
    {
        // The sine term bends the row of stones to the round wall: its angle runs from 0.65 to
        // 2.51, so the middle stones sit lowest. Alternate stones are raised by 5, giving two
        // courses.
        m.Drum(20, 20, 0, 15, 12, Stone).Top(d => d.Circle(15, 15, 11, Stone.Darker(0.45f)).Circle(13, 13, 8, Dusk))
            .Upright(d =>
                d.Repeat(7, i => d.Rect(i * 5.2f - 18.5f, 1.5f + i % 2 * 5 - 10 * MathF.Sin(0.65f + i * 0.31f), 5.5f, 3,
                    Stone.Top, 1.2f)));
        foreach (var x in (float[])[5.5f, 32.5f])
            m.Box(x, 19, 12, 2, 2, 26, Walnut);
        // Spans exactly between the posts' inner faces, 7.5 and 32.5, so moving the posts means
        // changing both ends.
        m.Rod(new(7.5f, 20, 29), new(32.5f, 20, 29), 1.8f, Wood);
        // The rope reaches 13 above the bucket's base at 16, which is 29, the height of the rod.
        m.Cone(20, 20, 16, 2.4f, 3, 4.5f, Wood).Upright(d => d.Line(0, 5, 0, 13, Paper, 0.6f));
        m.Cheek(3, 8, 38, 34, 24, 10, m.Main, "M0 0H24L12 10Z")
            .Sides(d => d.Path("M4 1H20L12 7.6Z", Cream).Heart(12, 3.7f, 1.8f, m.Main));
    }

    private static void Fence(Model m)
    {
        // Rails run the full 40 units so that fences placed end to end join up.
        foreach (var z in (float[])[4, 11])
            m.Box(0, 5.2f, z, 40, 1, 1.8f, m.Main.Darker(0.1f));
        // Six steps of 6.67 come to about 40, so the spacing between pickets carries on into the
        // next fence.
        for (var picket = 0; picket < 6; picket++)
            m.Board(1.3f + picket * 6.67f, 4, 0, 4, 1.2f, 19, m.Main.Top, "M0 0V16L2 19 4 16V0Z");
        m.Figure(12, 2, 0, 1.5f, 8, d => d.Blade(0, 0, 5, 35, Leaf).Line(0, 0, 0.6f, 7, Pine, 0.5f)
            .Flower(0.6f, 7, 2.2f, Honey, Carrot));
    }

    private static void Letterbox(Model m)
    {
        m.Box(4, 4, 0, 2, 2, 18, Walnut);
        // The letter is painted after the slot and overlaps its lower part, so it appears to stick
        // out.
        m.Arch(0.8f, 0.5f, 18, 8.4f, 9, 9, m.Main, 4)
            .Front(d => d.Rect(1.5f, 4.3f, 5.4f, 1.1f, Ink, 0.5f).Rect(2.3f, 2, 3.8f, 2.9f, Linen, 0.3f))
            .Sides(d => d.Line(5, 3, 5, 12, Cream, 0.7f).Rect(5, 9.3f, 3.6f, 2.7f, Honey, 0.4f));
    }

    private static void WateringCan(Model m)
    {
        m.Figure(5, 5, 0, 3, 7, d => d.Ring(4.5f, 4, 2.6f, 2.8f, m.Main.Right, 0.9f).Line(-3, 1.5f, -8, 7, m.Main, 1.3f)
            .Ellipse(-8.4f, 7.4f, 2, 1, Brass, 42));
        // The dark opening is drawn at 7, the can's full height, so it must move if the body
        // grows.
        m.Cone(5, 5, 0, 3.2f, 2.8f, 7, m.Main)
            .Upright(d => d.Ellipse(0, 7, 2.6f, 1.2f, m.Main.Darker(0.5f)).Flower(-1, 2, 1.7f, Cream, Honey));
    }
}
