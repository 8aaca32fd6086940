/*
 * Draws shop and office furniture, and a pen as a set of loose parts. The furniture builders fill
 * a Model with solids, which Family renders for each colourway and, for Turning pieces, from front
 * and back. The pen pictures use no Model and no colourway: Part and Frames hand them a bare
 * Drawing with y up around a pivot, and Holder, Pen and Link are combined in different ways to
 * make them. In both kinds later shapes cover earlier ones, so the drawing order matters.
 */
using static Art.Furnishings.Motifs;

namespace Art.Furnishings;

/// <summary>The fittings of the shops and the town hall, the clerk's pen among them.</summary>
internal sealed class Village : Family
{
    public override IEnumerable<(string Name, Drawing Drawing)> Draw() =>
    [
        .. Turning("counter", 6, 2, Counter, "berry pine sky"),
        .. Turning("shop-shelves", 4, 2, Shelves, "oak leaf plum"),
        .. Plain("display-stand", 2, 2, DisplayStand, "cream rose teal"),
        .. Turning("clerks-desk", 5, 3, ClerksDesk, "pine berry"),
        .. Turning("filing-cabinet", 2, 2, FilingCabinet, "pine stone"),
        .. Turning("till", 2, 2, Till, "honey teal"),
        .. Turning("stall", 5, 3, Stall, "leaf berry"),
        .. Plain("chalkboard", 2, 2, Chalkboard, "oak berry"),
        .. Plain("desk-bell", 1, 1, DeskBell, "honey"),
        .. Plain("cloth-bolts", 2, 2, ClothBolts, "plum teal"),
        .. Plain("stool", 2, 2, Stool, "berry pine"),
        Part("pen", "loose", d => Pen(d.Ellipse(0, 0, 5, 1.8f, ContactShadow), -5, 0, -72, Dusk)),
        Part("pen", "spare", d => Pen(Holder(d), 0, 2, -18, Berry)),
        .. Frames("pen", "held", 3, HeldPen),
        Part("pen", "holder", d => Holder(d).Repeat(2, i => Link(d, i))),
    ];

    /// <summary>
    /// Returns the drawing, so it can be passed straight to Pen, which then draws over the holder.
    /// The brass opening is at y = 2.2, and callers set the pen's tip at y = 2 to meet it.
    /// </summary>
    private static Drawing Holder(Drawing d) =>
        d.Ellipse(0, 0, 4.6f, 2.3f, ContactShadow).Blob(0, 1, 3.8f, 2.3f, Walnut).Ellipse(0, 2.2f, 1.4f, 0.8f, Brass);

    /// <summary>
    /// The tip is the origin, so x and y say where the tip goes and the pen turns about it. The
    /// barrel reaches up to 10.7.
    /// </summary>
    private static Drawing Pen(Drawing d, float x, float y, float degrees, Paint barrel) =>
        d.Placed(x, y, 1, degrees, () => d
        .Path("M0 0L.8 2.4H-.8Z", Honey, 0.3f).Rect(-0.9f, 2.2f, 1.8f, 8.5f, barrel, 0.9f)
        .Rect(-0.9f, 6.5f, 1.8f, 0.8f, Honey)
        .Line(0.9f, 9.8f, 1.1f, 7.6f, Honey, 0.4f));

    /// <summary>
    /// Links rise by 1.8 but are 2.2 tall, so each overlaps the next. The sine bows the chain
    /// outward: x is 3.8 at i = 0, about 6.6 at i = 3 and back to about 3.4 at i = 6, near the top
    /// of the leaning pen.
    /// </summary>
    private static void Link(Drawing d, int i) =>
        d.Ring(3.8f + MathF.Sin(i * 0.55f) * 2.8f, 0.8f + i * 1.8f, 0.8f, 1.1f, Iron, 0.45f);

    /// <summary>Each theft gets the pen tied down harder: first with string, then with a chain.</summary>
    private static void HeldPen(Drawing d, int thefts)
    {
        // Common to all frames; with no thefts nothing is added. Frames passes the frame number as
        // the number of thefts, so held-0 to held-2 are the three stages.
        Pen(Holder(d), 0, 2, -18, Dusk);
        if (thefts == 1)
            d.Stroke("M3 11Q9 4 3.4 1", Berry, 0.5f);
        else if (thefts > 1)
            d.Repeat(7, i => Link(d, i)).Rect(-2.6f, -1, 3, 2.6f, Honey, 0.6f).Circle(-1.1f, 0.3f, 0.45f, Ink);
    }

    private static void Counter(Model m)
    {
        // Panels 11.5 wide at steps of 13.5 end at 54.5, leaving the same 2.5 at both ends of the
        // 57-unit face. The sign is centred at 28.5, half of it.
        m.Box(1.5f, 2, 0, 57, 16, 18, m.Main)
            .Faces(d => d.Repeat(4, i => d.Rect(2.5f + i * 13.5f, 4, 11.5f, 11.5f, m.Main, 1.2f))
                .Rect(0, 0, 57, 2, m.Timber.Right))
            .Front(d => d.Circle(28.5f, 9.5f, 5, Cream).Root(29.3f, 11, 5.5f, -25))
            .Sides(d => d.Rect(2.5f, 4, 11, 11.5f, m.Main.Lighter(0.15f), 1.2f).Rect(0, 0, 16, 2, m.Timber));
        m.Box(0.5f, 0.5f, 18, 59, 19, 2, m.Timber.Top);
    }

    private static void Shelves(Model m)
    {
        // The openings have their floors at 15, 25.5 and 36, and the goods repeat those numbers:
        // jars at 36, books and boxes at 25.5, and round goods centred at 18 with radius 3 to rest
        // on 15. Move an opening and its goods must move too. Nothing is drawn below 15, because
        // the lower cabinet stands in front up to 12.
        m.Box(1, 9, 0, 38, 10, 47, m.Main)
            .Front(d => d.Repeat(3, i => d.Rect(2, 15 + i * 10.5f, 34, 9, m.Main.Darker(0.55f), 0.5f))
            .Repeat(6, i => d.Jar(5.5f + i * 5.4f, 36, Assorted(i))).Books(3, 25.5f, 5, 2)
            .Repeat(3, i => d.Rect(18 + i * 6, 25.5f, 5, 6.5f - i % 2 * 2, Paper, 0.6f)
                .Circle(20.5f + i * 6, 28, 1.3f, Assorted(i + 5)))
            .Repeat(5, i => d.Blob(6 + i * 6.4f, 18, 3, 3, Assorted(i * 2 + 1))));
        m.Box(1, 1, 0, 38, 8, 12, m.Main)
            .Front(d => d.Repeat(3, i => d.Drawer(1.5f + i * 12, 2, 11, 8, m.Main, m.Trim)));
        // Starts at y = 8, one unit in front of the tall case at 9, and lies on its top at 47.
        m.Board(1, 8, 47, 38, 11, 2, m.Timber, "M0 0H38V2H0Z");
    }

    private static void DisplayStand(Model m)
    {
        m.Soft(1.5f, 1.5f, 0, 17, 17, 10, m.Main, 2)
            .Faces(d => d.Wave(1, 7, 4, 3.75f, m.Trim, 0.7f).Rect(5.5f, 1.2f, 6, 3, Linen, 0.6f))
            .Sides(d => d.Wave(1, 7, 4, 3.75f, m.Trim, 0.7f));
        // Overhangs the base by 0.9 on all four sides.
        m.Soft(0.6f, 0.6f, 10, 18.8f, 18.8f, 2, Cream, 2);
    }

    private static void ClerksDesk(Model m)
    {
        // The pedestals cover x 2 to 15 and 35 to 48, which leaves 2 units at either end of the
        // 50-unit width.
        foreach (var x in (float[])[2, 35])
            m.Box(x, 2, 0, 13, 26, 17, m.Timber)
                .Faces(d => d.Repeat(3, i => d.Drawer(1.3f, 1.2f + i * 5.2f, 10.4f, 4.4f, m.Timber, Honey)))
                .Sides(d => d.Rect(3, 3, 20, 11, m.Timber.Lighter(0.12f), 1));
        // Fills the gap between the pedestals exactly, from 15 to 35, and ends at 17 where the
        // desk top begins.
        m.Box(15, 3, 5, 20, 1.5f, 12, m.Timber).Front(d => d.Circle(10, 5, 3.4f, Brass).Fish(10, 5, 4.6f, Walnut));
        m.Box(0.5f, 0.5f, 17, 49, 29, 2, m.Timber)
            .Top(d => d.Rect(4, 4, 41, 21, m.Main, 1.5f).Stroke("M6 6H43V23H6Z", Brass, 0.4f)
            .Rect(19, 10, 8, 10, Linen, 0.4f, 10).Circle(24.5f, 13, 1.4f, Rose));
    }

    private static void FilingCabinet(Model m)
    {
        // Drawers are 9 tall at steps of 10. The linen slip is drawn last, from 20 up to 22.6, so
        // it lies across the gap between the second and third drawers.
        m.Box(2, 2, 0, 16, 16, 32, m.Main).Front(d => d.Repeat(3, i => d.Rect(1.5f, 1.5f + i * 10, 13, 9, m.Main, 1)
            .Rect(5.5f, 6.5f + i * 10, 5, 2.4f, Cream, 0.4f).Line(5.5f, 4 + i * 10, 10.5f, 4 + i * 10, Brass, 1))
            .Rect(3, 20, 5, 2.6f, Linen, 0.3f, 12));
        m.Box(5, 4.5f, 32, 9, 11, 2, Paper);
        m.Box(6.5f, 5, 34, 8, 10.5f, 2, Linen).Top(d => d.Stroke("M4 0V10.5M0 5H8", Berry, 0.6f));
    }

    private static void Till(Model m)
    {
        m.Box(3, 3, 0, 14, 14, 3.5f, Walnut).Front(d => d.Drawer(1, 0.5f, 12, 2.5f, Walnut, Honey));
        // The outline is a side view, 2 high at the front and rising to 9 at the back. The keys
        // lie on a plane whose second axis climbs equally in y and z, a slope of 45 degrees, in
        // three rows of four. They face the front, so the back view repeats zero times.
        m.Cheek(4, 4, 3.5f, 12, 12, 9, m.Main, "M0 0V2Q1 8 8 9H12V0Z")
            .Sides(d => d.Flower(7.5f, 4, 2.6f, m.Main.Right, Cream, 8))
            .OnPlane(new(4, 5, 7), Vector3.UnitX, new(0, 0.75f, 0.75f), d =>
                d.Repeat(m.Projection.View == View.Back ? 0 : 12, i =>
                    d.Circle(2.2f + i % 4 * 2.5f, 0.5f + i / 4 * 2.4f, 0.85f, Linen)));
        m.Arch(6, 13, 12.5f, 8, 2, 5, m.Main, 1.5f)
            .Faces(d => d.Rect(1.2f, 0.8f, 5.6f, 3.2f, Linen, 0.6f).Root(5, 2.4f, 2.8f, -90));
    }

    private static void Stall(Model m)
    {
        m.Box(2, 2, 0, 46, 24, 13, m.Timber).Faces(d => d.Planks(46, 13, 7, m.Timber.Darker(0.35f)))
            .Sides(d => d.Planks(24, 13, 4, m.Timber.Right));
        Paint[] produce = [Carrot, Leaf, Berry];
        for (var i = 0; i < produce.Length; i++)
        {
            // A for loop has one i shared by all its lambdas, so the paint is taken into a local
            // of its own for each crate.
            var fruit = produce[i];
            // The fruit positions run from the top row, y = 8, down to y = 2, so nearer fruit
            // covers the fruit behind.
            m.Box(4.5f + i * 14, 3.5f, 13, 13, 16, 3, Wood.Top).Upright(d => d.Repeat(7, n =>
                d.Blob(((int[])[-3, 2, -7, -2, 4, 8, 1])[n], ((int[])[8, 8, 5, 5, 5, 3, 2])[n], 2.8f, 2.5f, fruit)));
        }
        // The posts end at 49, within the thickness of the sloping awning, so no gap shows at the
        // join.
        foreach (var x in (float[])[2, 46])
            m.Box(x, 24, 13, 2, 2, 36, m.Timber);
        // Seven stripes of 7 cover x 0.5 to 49.5, and the odd count puts the main colour at both
        // ends. The outline rises from 2 at the front to 8 at the back, and its start at -2 makes
        // the front edge hang down.
        for (var stripe = 0; stripe < 7; stripe++)
            m.Cheek(0.5f + stripe * 7, 8, 45, 7, 20, 8, stripe % 2 == 0 ? m.Main : Linen, "M0-2V2L20 8V4L1 1V-2Z");
    }

    private static void Chalkboard(Model m)
    {
        foreach (var x in (float[])[3, 17])
            m.Rod(new(x, 16, 0), new(x, 8.5f, 22), 1.4f, m.Main.Right);
        // The outline is notched up to y = 4 between x = 1.5 and 13.5, so board and front feet are
        // one solid.
        m.Board(2.5f, 6.5f, 0, 15, 1.2f, 25, m.Main, "M0 0V25H15V0H13.5V4H1.5V0Z")
            .Front(d => d.Rect(1.6f, 6, 11.8f, 17.4f, Pine.Darker(0.5f), 0.8f)
            .Stroke("M4 17H10Q10 12.5 7 12.5T4 17M10 16.3q2.5-1-.6-2.4M6 18.5v2.3M8.3 18.5v2.3", Cream, 0.6f)
            .Wave(3.5f, 9.5f, 4, 2, Rose, 0.5f));
    }

    /// <summary>
    /// The stem starts at y = 5, under the top of the dome at about 5.6, and is drawn first so that
    /// the dome hides its lower end.
    /// </summary>
    private static void DeskBell(Model m) =>
        m.Drum(5, 5, 0, 3.4f, 1, Walnut).Upright(d => d.Line(0, 5, 0, 7, Iron, 0.7f).Ellipse(0, 7.2f, 1.2f, 0.6f, Iron)
        .Path("M-4 1.5C-4 7 4 7 4 1.5Q0-1.5-4 1.5Z", m.Main).Stroke("M-2.6 2.8Q-2.2 4.3-.8 4.6", Cream, 0.6f));

    private static void ClothBolts(Model m)
    {
        // Top coordinates start at the corner of the square around the circle, so the centre is at
        // the upper radius, 8.5.
        m.Cone(10, 10, 0, 7, 8.5f, 11, Wood).Top(d => d.Circle(8.5f, 8.5f, 7.3f, Soil))
            .Upright(d => d.Stroke("M-10.3 3Q0-7 10.3 3M-11.2 7Q0-3 11.2 7", Walnut, 0.6f));
        // Every bolt starts at 11, the height of the basket. The cast applies before the division,
        // so heights of 22, 16, 13 and 9 get 7, 5, 4 and 3 dots, 3 units apart and short of the
        // top.
        foreach (var (x, y, height, cloth) in
            ((float, float, float, Paint)[])[(13, 12, 22, m.Main), (7, 13, 16, Rose), (12, 6, 13, m.Trim),
                (6.5f, 7.5f, 9, m.Main.Lighter(0.4f))])
            m.Drum(x, y, 11, 2.5f, height, cloth).Upright(d => d.Ring(0, height, 1.8f, 0.9f, cloth.Right, 0.4f)
                .Repeat((int)height / 3, i => d.Circle(i % 2 * 2.6f - 1.6f, i * 3, 0.6f, Linen)));
    }

    private static void Stool(Model m)
    {
        // The signs choose the corner. Each leg leans inward from 5.5 off centre at the floor to
        // 3.5 at the seat, so (1, 1) runs from (15.5, 15.5) to (13.5, 13.5).
        foreach (var (x, y) in ((float, float)[])[(1, 1), (-1, 1), (1, -1), (-1, -1)])
            m.Rod(new(10 + x * 5.5f, 10 + y * 5.5f, 0), new(10 + x * 3.5f, 10 + y * 3.5f, 12), 1.8f, m.Timber);
        m.Drum(10, 10, 12, 7, 1.2f, m.Timber);
        m.Drum(10, 10, 13.2f, 6.6f, 1.8f, m.Main).Top(d => d.Circle(6.6f, 6.6f, 0.9f, m.Main.Right));
    }
}
