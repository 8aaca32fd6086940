/*
 * Builds the drawings of a cottage's furniture, each piece in several colourings. Draw pairs a
 * piece's name, footprint and colouring names with the private method that shapes it, and the
 * Seat, Plain and Turning helpers turn each pairing into named drawings. A shaping method only
 * adds parts to the Model it is handed, taking its colours from Main, Timber and Trim so that one
 * shape serves every colouring. Nothing is shared between the methods. Heights are plain numbers,
 * so a part's base must equal the base plus height of whatever carries it.
 */
using static Art.Furnishings.Motifs;

namespace Art.Furnishings;

/// <summary>Painted wood and soft cushions: what a cottage is furnished with first.</summary>
internal sealed class Cottage : Family
{
    /// <summary>
    /// The two numbers are the footprint in cells, and the methods below work at ten units a cell:
    /// the 4 by 3 kitchen table has a top 39 by 29, set in by 0.5. The armchair and sofa go through
    /// lambdas because Upholstered also needs a seat count.
    /// </summary>
    public override IEnumerable<(string Name, Drawing Drawing)> Draw() =>
    [
        .. Seat("heart-chair", 2, 2, HeartChair, "honey teal rose berry"),
        .. Plain("kitchen-table", 4, 3, KitchenTable, "berry teal honey dusk"),
        .. Plain("round-table", 3, 3, RoundTable, "oak walnut rose"),
        .. Turning("quilt-bed", 4, 6, QuiltBed, "dusk berry leaf honey"),
        .. Turning("dresser", 4, 2, Dresser, "teal rose cream pine"),
        .. Turning("clawfoot-tub", 3, 5, ClawfootTub, "teal rose plum"),
        .. Plain("standard-lamp", 2, 2, StandardLamp, "honey rose teal"),
        .. Seat("armchair", 3, 3, m => Upholstered(m, 1), "berry leaf honey dusk"),
        .. Seat("sofa", 5, 3, m => Upholstered(m, 2), "teal carrot plum rose"),
        .. Turning("wardrobe", 3, 2, Wardrobe, "leaf sky walnut"),
        .. Turning("bookcase", 3, 1, Bookcase, "oak dusk walnut"),
        .. Turning("stove", 3, 2, Stove, "cream berry pine"),
        .. Turning("bedside-table", 2, 2, BedsideTable, "oak sky rose"),
        .. Turning("fireplace", 4, 2, Fireplace, "stone carrot cream"),
        .. Turning("kitchen-sink", 3, 2, Sink, "sky leaf honey"),
    ];

    /// <summary>
    /// Stacks upward: legs to 8, seat 8 to 10, then both cushion and back start from 10. Raising
    /// the seat means moving both.
    /// </summary>
    private static void HeartChair(Model m)
    {
        m.Legs(3, 2, 8, m.Timber.Darker(0.15f));
        m.Box(2, 2, 8, 16, 16, 2, m.Timber);
        // Top coordinates count from the part's own corner, so 7, 6.5 is the middle of this 14 by
        // 13 cushion.
        m.Soft(3, 2.5f, 10, 14, 13, 2, m.Main).Top(d => d.Circle(7, 6.5f, 0.9f, m.Main.Right));
        m.Arch(2.5f, 16, 10, 15, 2, 19, m.Timber, 6).Faces(d => d.Heart(7.5f, 12.5f, 3, m.Timber.Darker(0.55f)));
    }

    private static void KitchenTable(Model m)
    {
        m.Legs(3, 3, 12, m.Timber.Darker(0.15f));
        m.Box(2.5f, 2.5f, 12, 35, 25, 3, m.Timber.Darker(0.1f));
        // The runner is centred, since 11.5 plus half of 16 is 19.5, half the top's 39. Its
        // stripes are half transparent, so the lengthwise and crosswise sets show through each
        // other where they cross. Faces repeats the same x positions from 4 below the board up to
        // its upper edge at 2, which makes the cloth seem to fold over; shift one set and the
        // other must follow.
        m.Box(0.5f, 0.5f, 15, 39, 29, 2, m.Timber)
            .Top(d => d.Rect(11.5f, -0.4f, 16, 29.8f, Cream)
                .Repeat(3, i => d.Rect(13 + i * 5.2f, 0, 2.6f, 29, m.Main.Alpha(0.5f)))
                .Repeat(6, i => d.Rect(11.5f, 0.4f + i * 5.1f, 16, 2.6f, m.Main.Alpha(0.5f))))
            .Faces(d => d.Rect(11.5f, -4, 16, 6, Paper).Rect(11.5f, -2.6f, 16, 2.4f, m.Main.Alpha(0.5f))
                .Repeat(3, i => d.Rect(13 + i * 5.2f, -4, 2.6f, 6, m.Main.Alpha(0.5f))));
    }

    private static void RoundTable(Model m)
    {
        m.Cone(15, 15, 0, 7, 6, 2, m.Timber.Darker(0.2f));
        m.Drum(15, 15, 2, 2, 13, m.Timber.Darker(0.2f));
        // The flower and ring sit at 14.5, 14.5 because a drum's top is also measured from a
        // corner, making its radius the centre.
        m.Drum(15, 15, 15, 14.5f, 2, m.Main)
            .Top(d => d.Flower(14.5f, 14.5f, 8, Cream, Cream, 10).Ring(14.5f, 14.5f, 4, 4, Paper.Darker(0.1f), 0.5f));
    }

    /// <summary>
    /// The bed runs from the headboard at y 56 to the lower footboard at y 1.
    /// </summary>
    private static void QuiltBed(Model m)
    {
        m.Arch(1, 56, 0, 38, 3, 27, m.Timber, 7).Faces(d => d.Flower(19, 21.5f, 3, Cream, Honey));
        m.Box(2, 4, 3, 36, 52, 5, m.Timber);
        m.Soft(2.5f, 40, 8, 35, 16, 4, Paper);
        // Half a unit wider than the frame on each side, and starting at 6 while the frame ends at
        // 8, so the quilt hangs over the frame's edge.
        m.Box(1.5f, 4, 6, 37, 30, 7, m.Main)
            .Top(d => d.Scatter(5, 4.5f, 4, 3, 9, (x, y) => d.Flower(x, y + 1, 2.2f, m.Trim, m.Main)))
            .Sides(d => d.Wave(0, 3, 6, 5, m.Main.Lighter(0.5f), 0.6f));
        // The turned-back fold begins at y 34, where the quilt stops, and reaches 41, one unit
        // over the pillow that starts at 40. It ends one unit higher than the quilt.
        m.Soft(1, 34, 6, 38, 7, 8, m.Main.Lighter(0.6f), 1.5f);
        m.Soft(8, 43.5f, 12, 24, 11, 3, Linen, 4);
        m.Arch(1, 1, 0, 38, 3, 15, m.Timber, 3).Faces(d => d.Rect(5, 4, 28, 6, m.Timber.Darker(0.25f), 3));
    }

    private static void Dresser(Model m)
    {
        m.Legs(2, 3, 2, m.Timber.Right);
        // Integer division picks the row and the remainder picks the column: drawer 3 lands at 2 +
        // 17 = 19 across and 1.5 + 8.5 = 10 up.
        m.Box(1.5f, 1.5f, 2, 37, 17, 19, m.Main)
            .Front(d => d.Repeat(4, i => d.Drawer(2 + i % 2 * 17, 1.5f + i / 2 * 8.5f, 16, 7.3f, m.Main, m.Trim)))
            .Sides(d => d.Rect(2.5f, 2.5f, 12, 13.5f, m.Main.Lighter(0.15f), 1));
        m.Box(0.5f, 0.5f, 21, 39, 19, 2, m.Timber);
    }

    private static void ClawfootTub(Model m)
    {
        // Four feet, each 3 high, which is where the tub's shell begins.
        foreach (var (x, y) in ((float, float)[])[(7, 9), (23, 9), (7, 41), (23, 41)])
            m.Cone(x, y, 0, 2, 1.4f, 3, Brass);
        m.Soft(2, 2, 3, 26, 46, 11, m.Main, 11, 3);
        m.Soft(1, 1, 14, 28, 48, 1.5f, Linen, 12).Top(d => d.Rect(2.5f, 2.5f, 23, 43, Paper.Darker(0.1f), 10)
            .Rect(3.5f, 3.5f, 21, 41, Water, 10).Ring(14, 22, 5, 5, Sky, 0.6f));
        // Figures are drawn around their own spot, with x running both ways from 0, unlike tops
        // and faces. Both stand at 15.5, the upper side of the rim.
        m.Figure(11, 36, 15.5f, 3, 4, d => d.Blob(-3, 1, 3, 2.6f, Linen).Blob(3, 1.5f, 3.6f, 3, Linen)
            .Circle(0, 7, 1, Linen));
        m.Figure(17, 13, 15.5f, 2, 5, d => d.Blob(0, 1, 3.2f, 2.2f, Honey).Path("M3 4.8l2-.6-2-.8Z", Carrot, 0.4f)
            .Circle(1.6f, 4.2f, 1.8f, Honey).Circle(2.2f, 4.7f, 0.35f, Ink));
        // The same outline serves the tap in Sink, so change both to keep them alike.
        m.Cheek(14.5f, 41, 15.5f, 1, 7, 9, Brass, "M7 0V6C7 10 0 10 0 5H1.2C1.2 8.5 5.8 8.5 5.8 6V0Z");
    }

    private static void StandardLamp(Model m)
    {
        m.Cone(10, 10, 0, 5.5f, 4.5f, 1.6f, Walnut);
        m.Drum(10, 10, 1.6f, 0.7f, 38, Walnut).Upright(d => d.Blob(0, 14, 2, 2, Walnut)
            .Line(5, 38, 5, 27, Walnut, 0.3f).Circle(5, 27, 0.8f, Brass));
        // The trim beads follow half an ellipse: 0.39 times 8 is about pi, so x goes from -11.4 to
        // about 11.4 while the middle bead hangs lowest, at -6.6. Another bead count needs another
        // angle step.
        m.Cone(10, 10, 39.6f, 8.5f, 5, 13, m.Main).Lit(36).Upright(d => d.Ellipse(0, 13, 5.6f, 2.7f, Cream)
            .Repeat(9, i => d.Circle(-11.4f * MathF.Cos(i * 0.39f), -0.6f - 6 * MathF.Sin(i * 0.39f), 0.9f, m.Trim)));
    }

    /// <summary>
    /// Shapes both armchair and sofa; the seat count must agree with the footprint given in Draw.
    /// </summary>
    private static void Upholstered(Model m, int seats)
    {
        // Room between the arms: 18 for one seat, 38 for two. With 6 on either side that makes 30
        // or 50, the full width of 3 or 5 cells.
        var inside = seats * 20 - 2;
        m.Legs(3, 2.5f, 3, m.Timber.Right);
        m.Box(6, 3, 3, inside, 20, 5, m.Main);
        m.Arch(2, 23, 3, inside + 8, 5, seats == 1 ? 29 : 24, m.Main, 7)
            .Front(d => d.Scatter(9, 13, seats * 3, 2, 6, (x, y) =>
                d.Circle(x - seats + 1, y, 0.7f, m.Main.Darker(0.35f))));
        // Cushions are 18 wide at steps of 19.4, so the sofa's lie at 6 and 25.4 with 1.4 between
        // them.
        for (var seat = 0; seat < seats; seat++)
            m.Soft(6 + seat * 19.4f, 2, 8, 18, 21, 4, m.Main.Lighter(0.2f));
        // The right arm's position comes from the inner width: 24.6 for the armchair, 44.6 for the
        // sofa.
        foreach (var x in (float[])[1, inside + 6.6f])
            m.Soft(x, 2, 3, 4.6f, 21, 14, m.Main, 2.3f);
        m.Board(8, 19, 12, 9, 2.5f, 8, m.Trim, "M0 0Q1 4 0 8Q4.5 7 9 8Q8 4 9 0Q4.5 1 0 0Z");
    }

    private static void Wardrobe(Model m)
    {
        m.Legs(2, 3, 3, m.Timber.Right);
        // The doors mirror each other about x 13.5. Their middles are 7.5 and 19.5, the leaves
        // lean 50 and -50, and the knobs sit at 11.3 and 15.7, each 2.2 from the gap.
        m.Box(1.5f, 2, 3, 27, 16, 47, m.Main)
            .Front(d => d.Drawer(2, 1.5f, 23, 6, m.Main, m.Trim).Repeat(2, i => d.Rect(2 + i * 12, 9, 11, 35, m.Main, 2)
                .Line(7.5f + i * 12, 27, 7.5f + i * 12, 36, Pine, 0.5f).Blade(7.5f + i * 12, 28, 4, 50 - i * 100, Pine)
                .Flower(7.5f + i * 12, 37, 3, Cream, Carrot).Circle(11.3f + i * 4.4f, 23, 0.9f, m.Trim)))
            .Sides(d => d.Rect(2.5f, 3, 11, 40, m.Main.Lighter(0.15f), 1));
        m.Box(0.5f, 0.8f, 50, 29, 18.4f, 2.5f, m.Timber);
        m.Drum(12, 10, 52.5f, 5, 4, Rose);
        m.Drum(12, 10, 56.5f, 5.4f, 1.2f, Cream);
    }

    private static void Bookcase(Model m)
    {
        // Books on shelf 1 start at 10 instead of 2.5 to leave room for the jar at 5.5. The jar's
        // height of 13 is that shelf's floor, 2.5 + 10.5.
        m.Box(1, 1, 0, 28, 8, 45, m.Main).Front(d => d.Repeat(4, shelf => d
            .Rect(2, 2.5f + shelf * 10.5f, 24, 9, m.Main.Darker(0.55f), 0.5f)
            .Books(shelf == 1 ? 10 : 2.5f, 2.5f + shelf * 10.5f, shelf % 2 == 0 ? 9 : 6, shelf * 4))
            .Jar(5.5f, 13, Teal).Fish(21.7f, 36, 7, Honey));
        m.Box(0.3f, 0.3f, 45, 29.4f, 9.4f, 1.5f, m.Main);
    }

    private static void Stove(Model m)
    {
        m.Legs(2, 3, 3, Iron);
        // The cloth comes after the brass rail because it spans 9 to 15.3 and has to cover the
        // rail at 14.5 to look hung over it.
        m.Box(1.5f, 1.5f, 3, 27, 17, 17, m.Main)
            .Front(d => d.Rect(2, 2, 14, 10, m.Main, 2).Rect(4, 4, 10, 6, Iron, 1.5f)
            .Flame(9, 4, 5).Drawer(18, 2, 7, 10, m.Main, Brass).Line(2, 14.5f, 25, 14.5f, Brass, 0.8f)
            .Rect(19, 9, 5, 6.3f, Linen, 0.6f).Rect(19, 10, 5, 0.8f, Teal));
        m.Box(1, 1, 20, 28, 18, 1.5f, Iron).Top(d => d.Circle(8, 8, 4.5f, Iron).Circle(20, 7, 4.5f, Iron));
        m.Drum(23, 15.5f, 21.5f, 2.3f, 24, Iron).Top(d => d.Circle(2.3f, 2.3f, 1.6f, Ink));
        // The pot stands on the first hob ring: the ring is at 8, 8 on a top whose corner is at 1,
        // 1, giving 9, 9.
        m.Figure(9, 9, 21.5f, 4, 9, d => d.Ring(0, 7, 3.6f, 4, Walnut, 0.9f).Line(-4, 3, -7.5f, 6.5f, Carrot, 1.6f)
            .Blob(0, 3.4f, 5.4f, 4.4f, Carrot).Circle(0, 8, 0.9f, Cream));
    }

    private static void BedsideTable(Model m)
    {
        m.Legs(2.5f, 2, 7, m.Timber.Right);
        m.Box(2, 2, 7, 16, 16, 7.5f, m.Main).Front(d => d.Drawer(2, 1.2f, 12, 5, m.Main, m.Trim));
        m.Soft(0.7f, 0.7f, 14.5f, 18.6f, 18.6f, 1.5f, m.Timber, 2);
    }

    private static void Fireplace(Model m)
    {
        m.Soft(0.5f, 0.5f, 0, 39, 19, 2, Stone.Darker(0.15f), 2);
        // The dark opening is painted last so that it covers the bricks laid across the front.
        m.Box(3, 7, 2, 34, 12, 26, m.Main)
            .Faces(d => d.Scatter(2, 2, 5, 4, 6.2f, (x, y) => d.Rect(x, y, 5, 3, m.Main.Darker(0.08f), 1)))
            .Sides(d => d.Scatter(1, 2, 2, 4, 5.5f, (x, y) => d.Rect(x, y, 4.5f, 3, m.Main.Top, 1)))
            .Front(d => d.Path("M7 0V11C7 22 27 22 27 11V0Z", Ink.Lighter(0.08f)));
        // The opening's middle is 17 on a face starting at 3, hence x 20; y 4.5 puts the fire just
        // before the face at 7.
        m.Figure(20, 4.5f, 2, 2, 12, d => d.Flame(-4, 1, 9).Flame(3, 3, 9).Flame(-0.5f, 2, 14)
            .Line(-7, -1, 5, 4, Walnut, 2.4f).Line(-5, 2, 6, 1, Walnut.Right, 2.4f)).Lit(30);
        m.Box(1, 5, 28, 38, 14.5f, 2.5f, Walnut);
        m.Figure(9, 12, 30.5f, 2, 7, d => d.Jar(0, 0, Teal).Flower(0, 9, 2.5f, Rose, Honey));
        m.Arch(22, 12, 30.5f, 9, 1, 10, Brass, 3)
            .Front(d => d.Rect(1.5f, 1.5f, 6, 7, Cream, 2).Heart(4.5f, 5, 2, Berry));
    }

    private static void Sink(Model m)
    {
        m.Box(1.5f, 1.5f, 0, 27, 17, 15, m.Timber).Front(d => d.Rect(1.5f, 1, 24, 13, m.Main, 1)
            .Repeat(6, i => d.Rect(3 + i * 3.9f, 1, 1.5f, 13, m.Main.Lighter(0.55f))));
        m.Soft(1, 1, 15, 28, 18, 6, Linen, 2).Top(d => d.Rect(2, 2, 17, 12, Paper.Darker(0.1f), 2)
            .Rect(2.5f, 2.5f, 15, 10, Water, 2).Circle(7, 6, 2, Linen).Circle(9.5f, 7.5f, 1.4f, Linen));
        m.Cheek(11, 11, 21, 1, 7, 9, Brass, "M7 0V6C7 10 0 10 0 5H1.2C1.2 8.5 5.8 8.5 5.8 6V0Z");
        // Each plate is 1.2 thick and rises by 1.2, so they touch. The middle one differs in
        // colour to keep the three distinct.
        for (var plate = 0; plate < 3; plate++)
            m.Cone(24.5f, 9, 21 + plate * 1.2f, 2.5f, 3.6f, 1.2f, plate == 1 ? Cream : m.Main);
    }
}
