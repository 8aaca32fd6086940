/*
 * Builds worn household pieces as models from boxes, rounded blocks, cones and boards cut to an
 * outline, with detail drawn on their faces. Draw lists each piece with its footprint and
 * colourways, and its method stacks the parts from the floor up, so a part's z has to match the
 * top of what carries it. Suitcases and BrassBed have local functions for a shape they repeat at
 * several sizes.
 */
using static Art.Furnishings.Motifs;

namespace Art.Furnishings;

/// <summary>Things that have had other owners, and show it.</summary>
internal sealed class SecondHand : Family
{
    public override IEnumerable<(string Name, Drawing Drawing)> Draw() =>
    [
        .. Turning("suitcases", 3, 2, Suitcases, "walnut teal rose"),
        .. Turning("piano", 5, 2, Piano, "walnut cream teal"),
        .. Turning("mirror", 2, 1, Mirror, "honey rose"),
        .. Turning("sewing-machine", 3, 2, SewingMachine, "pine berry"),
        .. Plain("pouffe", 2, 2, Pouffe, "carrot plum teal"),
        .. Turning("rocking-snail", 3, 2, RockingSnail, "carrot plum"),
        .. Plain("globe", 1, 1, Globe, "teal cream"),
        .. Plain("book-pile", 1, 1, BookPile, "berry pine dusk"),
        .. Plain("candle", 1, 1, Candle, "honey teal"),
        .. Plain("coat-stand", 2, 2, CoatStand, "honey berry"),
        .. Turning("typewriter", 2, 2, Typewriter, "teal rose"),
        .. Turning("brass-bed", 4, 6, BrassBed, "rose pine plum"),
    ];

    private static void Suitcases(Model m)
    {
        // The cases start at 0, 7.5 and 15, in step with the fixed height of 7.5 inside Case. Each
        // is smaller than the one below and lies within its edges.
        Case(1, 1, 0, 28, 18, m.Main);
        Case(3.5f, 2.5f, 7.5f, 23, 15, Paper.Mix(Wood, 0.4f));
        Case(7, 4, 15, 17, 12, m.Main.Mix(Berry, 0.6f))
            .Top(d => d.Circle(5, 5, 2.6f, Cream).Heart(5, 5, 1.5f, Teal).Rect(9.5f, 5, 5, 3.5f, Honey, 0.5f, 20));

        // Straps and handle are worked out from the width: straps start at 3 and width - 4.6,
        // leaving 3 at each end, and on a width of 28 the handle spans 11.5 to 16.5. The solid is
        // returned so that the top case can be given its stickers.
        Solid Case(float x, float y, float z, float width, float depth, Paint paint) =>
            m.Soft(x, y, z, width, depth, 7.5f, paint, 2)
            .Faces(d => d.Rect(3, 0, 1.6f, 7.5f, Soil).Rect(width - 4.6f, 0, 1.6f, 7.5f, Soil))
            .Front(d => d.Stroke($"M{width / 2 - 2.5f} 4.5v-2h5v2", Soil, 0.9f))
            .Sides(d => d.Rect(1, 4.8f, depth - 2, 0.4f, paint.Right));
    }

    private static void Piano(Model m)
    {
        m.Box(1.5f, 9, 0, 47, 10, 32, m.Main).Faces(d => d.Rect(4, 3, 39, 8, m.Main.Darker(0.1f), 1))
            .Front(d => d.Rect(4, 20, 39, 9.5f, m.Main, 1).Rect(17, 19, 13, 9, Linen, 0.4f)
                .Repeat(4, i => d.Circle(19.3f + i * 2.8f, 21.5f + i % 3, 0.7f, Ink)
                    .Rect(19.7f + i * 2.8f, 21.5f + i % 3, 0.3f, 3, Ink))
                .Repeat(2, i => d.Rect(20 + i * 5, 0.5f, 2.2f, 1.4f, Honey, 0.6f)));
        // The keyboard meets the body at depth 9. Of every seven marks, numbers 2 and 6 are
        // hairlines the full depth of the keys and the rest are black keys, which gives the usual
        // groups of two and three. Both kinds end at 7, against the body.
        m.Box(1.5f, 1, 13, 47, 8, 3.5f, m.Main).Top(d => d.Rect(2.5f, 0, 42, 7, Linen).Repeat(20, i =>
            d.Rect(4 + i * 2, i % 7 is 2 or 6 ? 0 : 3, i % 7 is 2 or 6 ? 0.2f : 1.1f, i % 7 is 2 or 6 ? 7 : 4, Ink)));
        // The legs are 13 high to reach the underside of the keyboard.
        foreach (var x in (float[])[3.5f, 46.5f])
            m.Cone(x, 3, 0, 1, 1.6f, 13, m.Main);
        m.Box(0.7f, 8, 32, 48.6f, 11.5f, 1.4f, m.Main);
        // Stands on the lid, at 32 + 1.4.
        m.Figure(40, 14, 33.4f, 2, 8, d => d.Path("M-3 0H3L.8 8H-.8Z", Wood, 0.8f)
            .Line(0, 1.5f, 2.6f, 7.5f, Cream, 0.5f));
    }

    private static void Mirror(Model m)
    {
        foreach (var x in (float[])[0.8f, 17.8f])
            m.Cheek(x, 0.5f, 0, 1.4f, 9, 24, m.Timber, "M0 0L4 4V24H5V4L9 0H7.5L4.5 2 1.5 0Z");
        // The frame hangs between the stands with 0.2 to spare on each side. Its curves are
        // steered by points at -2.5 and 38.5, outside the board, but the line itself only comes to
        // about 0.1 and 35.9, within the height of 36.
        m.Board(2.4f, 4.4f, 5, 15.2f, 1.2f, 36, m.Main, "M0 8C0-2.5 15.2-2.5 15.2 8V28C15.2 38.5 0 38.5 0 28Z")
            .Front(d => d.Rect(1.6f, 2, 12, 32, Sky, 6).Stroke("M4 20L10 28M4.5 15L11 23.5", Linen, 1)
                .Flower(7.6f, 35.5f, 2.4f, m.Main.Top, m.Trim));
    }

    private static void SewingMachine(Model m)
    {
        foreach (var x in (float[])[3, 25.5f])
            m.Cheek(x, 2, 0, 1.4f, 16, 15, Iron, "M0 0L7 7.5 1 15H3L8 9 13 15H15L9 7.5 16 0H14L8 6 2 0Z");
        // The cloth is drawn twice, on the table top and on its front, both from 3 and 10 wide, so
        // that it seems to fold over the edge. Starting at -6 lets it hang below the table.
        m.Box(1, 1, 15, 28, 18, 2, m.Timber).Top(d => d.Rect(3, 0, 10, 12, Rose, 1))
            .Front(d => d.Rect(3, -6, 10, 8, Rose.Right, 1));
        m.Board(6, 8, 17, 19, 4, 12, m.Main, "M0 4V10Q0 12 2 12H14Q18 12 18 8V0H12V6Q12 8 10 8H4V4Z")
            .Faces(d => d.Line(2, 4, 2, 0.5f, Stone, 0.5f).Wave(5, 10.4f, 3, 2.4f, Honey, 0.4f)
                .Circle(15, 6, 2.2f, Honey).Circle(15, 6, 0.8f, m.Main));
        // The spool sits on top of the machine, at 17 + 12.
        m.Drum(19, 10, 29, 1.1f, 3, Teal);
    }

    /// <summary>
    /// A corner radius of half the width turns the block into a round cushion. The stars go from
    /// 0.4 to 2.74 radians, even about the middle, where the fourth dips to -1.5 to follow the
    /// curve of the front.
    /// </summary>
    private static void Pouffe(Model m) => m.Soft(1.5f, 1.5f, 0, 17, 17, 9, m.Main, 8.5f, 0.6f)
        .Top(d => d.Flower(8.5f, 8.5f, 7.6f, m.Main.Lighter(0.5f), m.Trim, 8))
        .Upright(d => d.Repeat(7, i =>
            d.Star(-11 * MathF.Cos(0.4f + i * 0.39f), 4.5f - 6 * MathF.Sin(0.4f + i * 0.39f), 1.3f, m.Trim)));

    private static void RockingSnail(Model m)
    {
        // The lower curve's steering point is at -5, which brings the line itself down to 0, so
        // the rocker touches the floor at its middle while its ends stand at 5.
        foreach (var y in (float[])[4, 14.5f])
            m.Board(1, y, 0, 28, 1.5f, 5, Walnut, "M0 5Q14-5 28 5Q14-1 0 5Z");
        var skin = Paper.Mix(Honey, 0.3f);
        // The body starts a unit before its own edge, to run under the head and leave no gap
        // between the two boards.
        m.Board(9.5f, 7, 3, 19.5f, 6, 3, skin, "M-1 0H14L19.5 3H-1Z");
        m.Board(0.5f, 7, 3, 9, 6, 22, skin, "M3 0H9V15C9 21 0 21 0 15V4Q0 0 3 0Z")
            .Faces(d => d.Circle(3.5f, 15, 0.9f, Ink).Stroke("M1.5 12Q3.5 10.5 5.5 12", Walnut, 0.5f)
                .Circle(6.5f, 13.3f, 1, Rose)
                .Stroke("M4 19L2 24M7 19L8 24", Walnut, 0.8f).Circle(2, 24, 1.2f, m.Main).Circle(8, 24, 1.2f, m.Main));
        // Rests on the body, at 3 + 3. The disc is centred in a 17 by 17 board with 0.5 to spare
        // all round.
        m.Board(10, 7, 6, 17, 6, 17, m.Main, Disc(8.5f, 8.5f, 8))
            .Faces(d => d.Stroke("M8.5 8.5a1.5 1.5 0 0 1 3 0a3.5 3.5 0 0 1-7 0a5 5 0 0 1 10 0", m.Trim, 0.9f));
    }

    private static void Globe(Model m)
    {
        m.Cone(5, 5, 0, 3.2f, 1, 2.5f, Walnut);
        // The brass arm is drawn before the ball, and its radius of 6.3 against 5.2 keeps it clear
        // as it bends round the side.
        m.Figure(5, 5, 2.5f, 4, 13, d => d.Stroke("M0 0V1.5M-3 2.3A6.3 6.3 0 0 1 3.5 13.2", Brass, 0.9f)
            .Blob(0, 7.6f, 5.2f, 5.2f, m.Main)
            .Path("M-3.5 9.5Q-1 12.5 0 10T-1 7-2.5 5-3.5 9.5ZM1.5 7.5Q4 9 4 6.5T1.5 4Z", Leaf, 0.5f));
    }

    private static void BookPile(Model m)
    {
        // The pile takes its height from this list, one book of 2.4 for each paint, the first at
        // the bottom.
        Paint[] covers = [m.Main, Honey, m.Main.Mix(Teal, 0.7f), m.Main.Top];
        for (var i = 0; i < covers.Length; i++)
        {
            var cover = covers[i];
            // The remainders make the pile untidy without chance: x goes 0.8, 1.8, 0.8, 1.8 and y
            // goes 1.6, 1.1, 0.6, 1.6. At most a book reaches 9.2, inside the ten units of its
            // square.
            m.Box(0.8f + i % 2, 1.6f - i % 3 * 0.5f, i * 2.4f, 7.4f, 7.6f, 2.4f, cover)
                .Faces(d => d.Rect(0.6f, 0.5f, 6.6f, 1.3f, Cream))
                .Top(d => d.Rect(2, 3.6f, 3.6f, 2.2f, Cream, 0.4f));
        }
    }

    private static void Candle(Model m)
    {
        m.Cone(5, 5, 0, 2.6f, 3.6f, 1.2f, m.Main).Upright(d => d.Ring(5.4f, 2, 1.4f, 1.4f, m.Main.Right, 0.7f));
        m.Drum(5, 5, 1.2f, 1.3f, 6, Cream).Upright(d => d.Line(-1, 5.5f, -1, 3, Linen, 0.8f));
        // The flame starts at 7.2, the dish's 1.2 and the candle's 6 together.
        m.Figure(5, 5, 7.2f, 1, 5, d => d.Flame(0, 0.4f, 5)).Lit(18);
    }

    private static void CoatStand(Model m)
    {
        m.Cone(10, 10, 0, 6, 4, 2, Walnut);
        // Hooks, coat, scarf and hat are all drawings on the pole's upright surface, though the
        // pole is only 0.9 in radius. The hat is placed by the end of the right hook at 7, 41, and
        // tilted.
        m.Drum(10, 10, 2, 0.9f, 44, Walnut).Upright(d => d.Stroke("M0 36Q-6 35-7 41M0 36Q6 35 7 41", Walnut, 1.2f)
            .Circle(0, 45, 1.8f, Walnut)
            .Path("M-5 35Q-10 30-11 15H0Q0 30-5 35Z", m.Main, 1.5f).Ellipse(-5, 33, 3, 2.4f, m.Main.Right)
            .Repeat(3, i => d.Circle(-5, 28 - i * 4, 0.6f, Ink)).Stroke("M5 37Q7 30 5 22", Teal, 2.4f)
            .Placed(7.5f, 41, 1, -25, () => d.Ellipse(0, 0, 5.5f, 1.6f, Paper.Mix(Wood, 0.4f))
                .Rect(-3, 0, 6, 4, Paper, 2).Rect(-3, 0.4f, 6, 1.1f, Berry)));
    }

    private static void Typewriter(Model m)
    {
        m.Soft(3, 2, 0, 14, 8, 2.5f, m.Main, 1.5f)
            .Top(d => d.Scatter(2.2f, 2.6f, 5, 3, 2.3f, (x, y) => d.Circle(x, y - 0.3f, 0.8f, Linen)));
        m.Soft(3, 10, 0, 14, 6, 6, m.Main, 1.5f);
        m.Soft(1.5f, 12, 6, 17, 2.4f, 2, Iron, 1.2f);
        // The paper is a box almost without depth, standing at 12 + 2.4, directly behind the
        // roller, and rising above it.
        m.Box(5.5f, 14.4f, 6, 9, 0.1f, 9, Linen.Lighter(0.1f))
            .Front(d => d.Rect(0, 2, 9, 7, Linen).Stroke("M1.5 7H7.5M1.5 5.2H5", Stone, 0.5f));
    }

    private static void BrassBed(Model m)
    {
        // The tall rail goes at the pillow end, the low one at the foot.
        Rail(57.5f, 29);
        m.Soft(2, 3, 6, 36, 54, 6, Linen, 2);
        // A patchwork of four by four squares, each 37 / 4 = 9.25. Stepping by two through five
        // paints gives 0, 2, 4, 1 in the first row and 3, 0, 2, 4 in the next, so no square
        // matches the one beside or behind it.
        m.Box(1.5f, 3.5f, 5, 37, 37, 8, m.Main).Top(d => d.Repeat(16, i =>
            d.Rect(i % 4 * 9.25f, i / 4 * 9.25f, 9.25f, 9.25f,
                ((Paint[])[m.Main.Top, Cream, m.Main, m.Trim.Top, m.Main.Lighter(0.55f)])[i * 2 % 5], 0.6f)));
        foreach (var x in (float[])[4.5f, 21])
            m.Soft(x, 44, 12, 14.5f, 10, 3, Paper, 3.5f);
        Rail(1.5f, 19);

        // The curved top bar and the five uprights both depend on height. At 19 the bar rises from
        // 15 to 18.5 in the middle, and the uprights stop at 17, 17.5, 18, 17.5 and 17, so they
        // follow the bend.
        void Rail(float y, float height) =>
            m.Board(1, y, 0, 38, 0.4f, height, Brass, $"M0 0H1.2V{height}H0ZM36.8 0H38V{height}H36.8Z")
            .Faces(d => d.Stroke($"M1 6H37M1 {height - 4}Q19 {height + 3} 37 {height - 4}", Brass, 1.2f)
                .Repeat(5, i => d.Line(7 + i * 6, 6, 7 + i * 6, height - 1 - Math.Abs(i - 2) * 0.5f, Brass, 0.8f))
                .Circle(0.6f, height + 1, 1.8f, Honey).Circle(37.4f, height + 1, 1.8f, Honey));
    }
}
