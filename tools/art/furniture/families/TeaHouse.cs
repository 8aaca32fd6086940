/*
 * Builds twelve tea-room pieces, each by a method that adds painted solids to a Model, with x
 * across, y in depth and z up, ten units to a tile. Draw pairs each builder with its size in tiles
 * and its colourways, and Family calls the builder afresh for each colourway and view. Solids are
 * stacked by hand: the z of one is the z plus the height of the one beneath, so a changed height
 * must be carried up through everything above it. Within one drawing later shapes cover earlier
 * ones, so the order of the chained calls matters.
 */
using static Art.Furnishings.Motifs;

namespace Art.Furnishings;

/// <summary>Low, quiet things in paper and lacquer, and all that is needed for tea.</summary>
internal sealed class TeaHouse : Family
{
    /// <summary>
    /// The spreads are run in full when Draw is called, so every builder runs then. A colourway
    /// name that Colourway lacks, or a doubled space in a list, makes Single throw and stops the
    /// whole family.
    /// </summary>
    public override IEnumerable<(string Name, Drawing Drawing)> Draw() =>
    [
        .. Plain("low-table", 4, 3, LowTable, "walnut berry pine"),
        .. Plain("floor-cushion", 2, 2, FloorCushion, "plum leaf berry honey"),
        .. Turning("futon", 4, 6, Futon, "plum teal rose"),
        .. Plain("paper-lantern", 2, 2, PaperLantern, "cream rose honey"),
        .. Turning("folding-screen", 4, 1, FoldingScreen, "honey sky plum"),
        .. Turning("tea-drawers", 3, 2, TeaDrawers, "walnut berry pine"),
        .. Turning("cedar-bath", 4, 4, CedarBath, "oak stone"),
        .. Plain("tea-urn", 2, 2, TeaUrn, "honey carrot"),
        .. Plain("teapot", 1, 1, Teapot, "cream teal berry walnut"),
        .. Plain("cake-stand", 1, 1, CakeStand, "rose walnut honey"),
        .. Plain("teacup", 1, 1, Teacup, "berry sky leaf"),
        .. Plain("stone-lantern", 2, 2, StoneLantern, "stone leaf"),
    ];

    /// <summary>
    /// The q curve rises 3 units bending left, and t mirrors its control point so that the next 3
    /// bend right, making an S 6 units tall. The drawing is returned, so a caller can wrap a whole
    /// chain and have the steam drawn last.
    /// </summary>
    private static Drawing Steam(Drawing d, float x, float y) =>
        d.Stroke($"M{x} {y}q-1.5 1.5 0 3t0 3", Linen.Alpha(0.8f), 0.7f);

    private static void LowTable(Model m)
    {
        // The cheeks are 2.5 thick, covering x 4 to 6.5 and 33.5 to 36, so each stands 4 units in
        // from its end of the 40-unit width.
        foreach (var x in (float[])[4, 33.5f])
            m.Cheek(x, 2, 0, 2.5f, 26, 8, m.Main.Darker(0.15f), "M0 0Q3 4 2 8H24Q23 4 26 0H21Q13 8 5 0Z");
        m.Soft(0.5f, 0.5f, 8, 39, 29, 2, m.Main, 4).Top(d => d.Stroke("M3 3H36V26H3Z", Brass, 0.5f)
            .Stroke("M6 6Q10 12 17 11", Brass, 0.6f).Flower(10, 10.5f, 2, Cream, Honey)
            .Flower(16, 11, 1.6f, Cream, Honey));
    }

    /// <summary>
    /// Top drawings start at the solid's own corner, not the tile's. The remainder and quotient of
    /// i by 2 choose column and row, so i = 3 gives (16.7, 16.7), as far from the last corner of
    /// the 17-unit square as i = 0 is from the first.
    /// </summary>
    private static void FloorCushion(Model m) => m.Soft(1.5f, 1.5f, 0, 17, 17, 3.5f, m.Main, 4).Top(d => d
        .Repeat(4, i => d.Circle(0.3f + i % 2 * 16.4f, 0.3f + i / 2 * 16.4f, 1.2f, m.Trim))
        .Flower(8.5f, 8.5f, 5, m.Main.Lighter(0.5f), m.Main.Right, 6));

    private static void Futon(Model m)
    {
        m.Box(0.5f, 0.5f, 0, 39, 59, 1.5f, Paper.Mix(Leaf, 0.25f));
        m.Soft(3, 42, 1.5f, 34, 15, 3, Linen);
        // The cream band takes the last 6.5 units of the 39.5-unit length, from 33 on. Each
        // scattered mark is two arcs of radius 4 and 2 that share the centre (x + 2, y), since the
        // pen steps back 6 after the first.
        m.Soft(2, 2.5f, 1.5f, 36, 39.5f, 5, m.Main, 4).Top(d => d.Rect(0, 33, 36, 6.5f, Cream, 3)
            .Scatter(6, 6, 3, 3, 10, (x, y) =>
                d.Stroke($"M{x - 2} {y}a4 4 0 0 0 8 0m-6 0a2 2 0 0 0 4 0", m.Main.Lighter(0.6f), 0.7f)));
        // Starts at 4.5, the top of the linen piece, which begins at 1.5 and is 3 high.
        m.Soft(11, 46, 4.5f, 18, 8, 3.5f, m.Trim, 4);
    }

    private static void PaperLantern(Model m)
    {
        // The three feet stand apart on the floor, and their rods all end at (10, 10, 10).
        foreach (var foot in (Vector3[])[new(14, 14, 0), new(4, 12, 0), new(12, 4, 0)])
            m.Rod(foot, new(10, 10, 10), 1, Walnut.Right);
        // The figure starts at 9, one unit below the point where the rods meet, so body and legs
        // overlap without a gap. Its x = 0 is the middle of the piece.
        m.Figure(10, 10, 9, 7, 26, d => d.Ellipse(0, 1, 4.5f, 2, Walnut.Right).Blob(0, 13, 10, 12.5f, m.Main.Top)
            .Stroke("M-7.5 5.5Q0 1 7.5 5.5M-9.6 11Q0 6 9.6 11M-9.3 17Q0 12 9.3 17M-6.5 22Q0 18 6.5 22",
                m.Main.Darker(0.12f), 0.4f)
            .Flower(-2, 11, 3.6f, Berry, Cream).Ellipse(0, 24.5f, 4, 1.7f, Walnut.Right)).Lit(34);
    }

    private static void FoldingScreen(Model m)
    {
        for (var panel = 0; panel < 3; panel++)
        {
            // Serves twice: it moves the panel to the right and, negated, moves the picture back
            // to the left. The three panels thus show neighbouring slices of one picture. Panel 1
            // shows x from 14 to 23.8, which holds the whole cream disc around x = 19.
            var shift = panel * 12.8f;
            // Panels are 12.2 wide at steps of 12.8, which leaves gaps of 0.6. The middle one
            // stands 1.5 further back and 3 taller. The clip path has the same bounds as the pale
            // rectangle, so the two must change together.
            m.Arch(1 + shift, panel == 1 ? 5 : 3.5f, 0, 12.2f, 1.2f, panel == 1 ? 42 : 39, Walnut.Right, 3)
                .Faces(d => d.Rect(1.2f, 5, 9.8f, 31, m.Main.Lighter(0.45f), 1))
                .Front(d => d.Within("M1.2 5H11V36H1.2Z", () =>
                    d.Placed(-shift, 0, 1, 0, () => d.Circle(19, 28, 4.5f, Cream)
                    .Ellipse(30, 4, 24, 8, m.Main).Stroke("M0 12Q12 24 36 24M14 20L17 14M25 23L31 31", Walnut, 0.8f)
                    .Repeat(8, i => d.Flower(4 + i * 4.1f, 17 + i * 1.2f + i % 2 * 3.5f, 1.9f, Berry.Top, Cream)))));
        }
    }

    private static void TeaDrawers(Model m)
    {
        m.Legs(2, 2.5f, 3, m.Main.Darker(0.4f));
        // Sixteen drawers in four columns and four rows. The last, i = 15, starts at (19.8, 18.6)
        // and ends at (25.3, 23.7), inside the 27 by 25 face. Label and knob are placed in the
        // drawer's own coordinates.
        m.Box(1.5f, 2, 3, 27, 16, 25, m.Main)
            .Front(d => d.Repeat(16, i => d.Placed(1.5f + i % 4 * 6.1f, 1.2f + i / 4 * 5.8f, 1, 0,
            () => d.Rect(0, 0, 5.5f, 5.1f, m.Main.Top, 0.6f).Rect(1.2f, 2.8f, 3.1f, 1.4f, Cream)
                .Circle(2.75f, 1.4f, 0.6f, Honey))))
            .Sides(d => d.Ring(8, 15, 4, 4, Brass, 0.6f).Blade(8, 12, 6, 0, Brass));
        m.Box(0.5f, 1, 28, 29, 18, 1.5f, m.Main.Darker(0.2f));
    }

    private static void CedarBath(Model m)
    {
        // Faces and sides use the same heights, 4 and 8.4, so the bands meet at the corners.
        m.Box(2, 2, 0, 36, 36, 13, m.Main)
            .Faces(d => d.Repeat(2, i => d.Rect(0, 4 + i * 4.4f, 36, 0.4f, m.Main.Darker(0.4f))))
            .Sides(d => d.Repeat(2, i => d.Rect(0, 4 + i * 4.4f, 36, 0.4f, m.Main.Right)));
        // The bath is not hollow: the water is painted on the top of this slab. The water square
        // is 1.5 smaller than the darker one beneath, which leaves a strip of shade along two
        // edges.
        m.Box(1, 1, 13, 38, 38, 1.5f, m.Main.Top)
            .Top(d => d.Rect(3.5f, 3.5f, 31, 31, m.Main.Right, 1).Rect(3.5f, 3.5f, 29.5f, 29.5f, Water, 1)
            .Ring(19, 25, 4, 4, Sky, 0.6f));
        // The slab's top is at 13 + 1.5 = 14.5, so whatever rests on water or rim starts at that
        // height.
        foreach (var (x, y) in ((float, float)[])[(10, 12), (14, 9), (28, 17)])
            m.Ball(x, y, 14.5f, 2, Honey);
        // With radius 1.5 around y = 37 it spans 35.5 to 38.5, which keeps it on the rim behind
        // the water.
        m.Drum(20, 37, 14.5f, 1.5f, 12, Leaf);
        m.Rod(new(20, 35.4f, 24), new(20, 27, 22), 2, Leaf.Top);
        // Ends at 14.5, the level of the water.
        m.Rod(new(20, 26.5f, 21), new(20, 26, 14.5f), 0.9f, Sky);
    }

    private static void TeaUrn(Model m)
    {
        m.Cone(10, 10, 0, 5, 2.5f, 3, m.Main.Right);
        // The two side rings come first so that the body covers their inner halves. Steam wraps
        // the finished chain and is therefore drawn last.
        m.Figure(10, 10, 3, 6, 22, d => Steam(d.Ring(-7.5f, 11, 2.4f, 3, Walnut, 1).Ring(7.5f, 11, 2.4f, 3, Walnut, 1)
            .Blob(0, 8, 8, 9, m.Main).Ellipse(0, 15.5f, 5, 2.2f, m.Main.Right).Blob(0, 17, 3.8f, 2.4f, m.Main)
            .Circle(0, 20, 1.3f, Walnut).Stroke("M-1 5L-3 4V1.5M-2.5 6.5h2", Walnut, 1.1f), 4, 20));
    }

    private static void Teapot(Model m) => m.Figure(5, 5, 0, 3.6f, 9, d => d.Ring(5, 4.4f, 2.2f, 2.3f, m.Main.Right, 1)
        .Stroke("M-4 3Q-6.5 3-7.3 6.5", m.Main, 1.6f).Blob(0, 3.6f, 5.2f, 4.4f, m.Main)
        .Stroke("M-4.6 3.4Q0 .8 4.6 3.4", m.Trim, 0.9f).Ellipse(0, 7.2f, 2.8f, 1.2f, m.Main.Top)
        .Circle(0, 8.5f, 1, m.Trim));

    private static void CakeStand(Model m)
    {
        m.Cone(5, 5, 0, 2.8f, 0.8f, 3, Sky);
        m.Drum(5, 5, 3, 4.8f, 0.6f, Linen);
        m.Drum(5, 5, 3.6f, 3.8f, 2, Wood.Top);
        m.Drum(5, 5, 5.6f, 3.8f, 0.8f, Cream);
        // The outer two dots sit at 1.7 and the inner two at 0.6, so the row dips in the middle
        // like the near edge of a round top.
        m.Drum(5, 5, 6.4f, 3.9f, 1.8f, m.Main)
            .Upright(d => d.Repeat(4, i => d.Circle(i * 2.4f - 3.6f, i is 1 or 2 ? 0.6f : 1.7f, 0.9f, Linen))
            .Blob(0, 3.6f, 1.4f, 1.4f, Berry));
    }

    private static void Teacup(Model m)
    {
        // The handle is part of the saucer's drawing, not the cup's. Its ring begins at x = 2.4,
        // just inside the cup's upper radius of 2.5.
        m.Cone(5, 5, 0, 2.6f, 3.8f, 0.6f, Linen).Upright(d => d.Ring(3.8f, 2.8f, 1.4f, 1.3f, m.Main.Right, 0.7f));
        m.Cone(5, 5, 0.6f, 1.6f, 2.5f, 3.4f, m.Main).Upright(d => Steam(d.Ellipse(0, 3.4f, 2.8f, 1.3f, Walnut), 0, 5));
    }

    private static void StoneLantern(Model m)
    {
        var stone = Stone.Mix(m.Main, 0.45f);
        m.Soft(3, 3, 0, 14, 14, 2.5f, stone);
        m.Cone(10, 10, 2.5f, 3.6f, 2.6f, 10, stone).Upright(d => d.Blob(-3.5f, -1, 3, 1.8f, Leaf));
        m.Box(4, 4, 12.5f, 12, 12, 2, stone);
        // The openings are 5 wide on walls of 9, leaving 2 on either side.
        m.Box(5.5f, 5.5f, 14.5f, 9, 9, 10, stone).Faces(d => d.Rect(2, 1, 5, 6, Honey, 2))
            .Sides(d => d.Rect(2, 1, 5, 6, Honey.Top, 2)).Lit(26);
        m.Cone(10, 10, 24.5f, 8, 1.5f, 6, stone).Upright(d => d.Blob(0, 8, 2.4f, 2.6f, stone));
    }
}
