/*
 * Extends a drawing with small reusable shapes and the helpers they are built from. A shape is
 * often written around its own origin at a handy size, such as ten units long, and Placed then
 * scales, turns and moves it to where the caller wants it. The nested lambdas that draw a shape's
 * details close over the same drawing, so they have to run while the helper's frame is in force.
 * Drawing methods return the drawing so that calls chain, and later shapes cover earlier ones.
 */
namespace Art.Furnishings;

/// <summary>Small shapes that turn up on many designs, in model units with y up.</summary>
internal static class Motifs
{
    public static readonly Paint Linen = Paint.Rgb(0xfffcf5);
    public static readonly Paint Iron = Ink.Mix(Dusk, 0.35f).Lighter(0.1f);
    public static readonly Paint Brass = Honey.Mix(Wood, 0.4f);
    public static readonly Paint Water = Sky.Mix(Teal, 0.4f);
    public static readonly Paint Soil = Walnut.Darker(0.3f);

    /// <summary>
    /// Assorted wraps round these nine, so index 9 gives Berry again, next to Rose. Keep equal
    /// colours apart, the two ends included. A negative index gives a negative remainder, so
    /// callers must pass zero or more.
    /// </summary>
    private static readonly Paint[] Assortment = [Berry, Honey, Teal, Plum, Paper, Leaf, Carrot, Dusk, Rose];

    /// <summary>One of a run of colours in which neighbours differ.</summary>
    public static Paint Assorted(int index) => Assortment[index % Assortment.Length];

    /// <summary>
    /// Calls back at once with 0 to count - 1, before the next call in the chain. A count of zero
    /// or less draws nothing, as when Planks is asked for one plank.
    /// </summary>
    public static Drawing Repeat(this Drawing d, int count, Action<int> draw)
    {
        for (var i = 0; i < count; i++)
            draw(i);
        return d;
    }

    /// <summary>Draws at every point of a grid whose odd rows are set half a step along.</summary>
    public static Drawing Scatter(
        this Drawing d, float x, float y, int columns, int rows, float step, Action<float, float> draw) =>
        d.Repeat(rows, row => d.Repeat(columns - row % 2, i => draw(x + (i + row % 2 / 2f) * step, y + row * step)));

    /// <summary>Draws moved, scaled and turned anticlockwise.</summary>
    public static Drawing Placed(this Drawing d, float x, float y, float scale, float degrees, Action draw)
    {
        // Disposing before the return puts the frame back, so calls chained after this one use the
        // caller's units again.
        using (d.At(x, y, scale, degrees))
            draw();
        return d;
    }

    public static Drawing Within(this Drawing d, string outline, Action draw)
    {
        // The clip holds only while the callback runs; shapes chained afterwards are not cut.
        using (d.Clipped(outline))
            draw();
        return d;
    }

    /// <summary>
    /// Two half arcs, since an SVG arc that ends where it starts draws nothing. A radius of 5 at
    /// the origin starts at -5, goes 10 right, then 10 back.
    /// </summary>
    public static string Disc(float x, float y, float r) =>
        $"M{x - r} {y}a{r} {r} 0 1 0 {2 * r} 0a{r} {r} 0 1 0 {-2 * r} 0Z";

    /// <summary>A soft round mass, lit from the upper left.</summary>
    public static Drawing Blob(this Drawing d, float x, float y, float rx, float ry, Paint paint) =>
        d.Ellipse(x, y, rx, ry, paint.Right)
            .Ellipse(x - rx * 0.1f, y + ry * 0.08f, rx * 0.87f, ry * 0.89f, paint)
            .Ellipse(x - rx * 0.35f, y + ry * 0.42f, rx * 0.3f, ry * 0.2f, paint.Lighter(0.35f), 25);

    /// <summary>A drawer or a door with a knob in its middle.</summary>
    public static Drawing Drawer(this Drawing d, float x, float y, float width, float height, Paint paint,
        Paint knob) =>
        d.Rect(x, y, width, height, paint, 1).Circle(x + width / 2, y + height / 2, 0.9f, knob);

    /// <summary>Upright seams, evenly spaced across a face.</summary>
    public static Drawing Planks(this Drawing d, float width, float height, int planks, Paint paint) =>
        d.Repeat(planks - 1, i => d.Rect((i + 1) * width / planks - 0.2f, 0, 0.4f, height, paint));

    /// <summary>
    /// Books stand 2.5 apart and are 2.2 wide, leaving gaps of 0.3. The result depends only on the
    /// arguments, so a seed repeats its shelf.
    /// </summary>
    public static Drawing Books(this Drawing d, float x, float y, int count, int seed) => d.Repeat(count, i =>
    {
        // Gives 6, 7 or 8; with seed 0 the run is 6, 8, 7 and then repeats.
        var height = 6 + (i * 5 + seed) % 3;
        d.Rect(x + i * 2.5f, y, 2.2f, height, Assorted(i + seed), 0.4f)
            .Rect(x + i * 2.5f + 0.4f, y + height - 2.2f, 1.4f, 0.6f, Cream);
    });

    /// <summary>
    /// Placed by the middle of its base. The lid starts at 5, overlapping the 5.5 high body, and
    /// brings the whole to 6.4.
    /// </summary>
    public static Drawing Jar(this Drawing d, float x, float y, Paint contents) =>
        d.Rect(x - 2.2f, y, 4.4f, 5.5f, contents, 1.3f).Rect(x - 1.9f, y + 5, 3.8f, 1.4f, Paper, 0.5f)
            .Rect(x - 1.2f, y + 1.5f, 2.4f, 2, Cream, 0.4f);

    /// <summary>
    /// Petals are drawn for a flower of radius 1 and thin out as their number grows: five are 0.76
    /// wide and 72 degrees apart. The eye comes last to cover their inner ends, outside Placed, so
    /// it needs the real radius.
    /// </summary>
    public static Drawing Flower(this Drawing d, float x, float y, float radius, Paint petal, Paint eye,
        int petals = 5) =>
        d.Repeat(petals, i => d.Placed(x, y, radius, i * 360f / petals,
                () => d.Ellipse(0, 0.58f, 1.9f / petals, 0.44f, petal)))
            .Circle(x, y, radius * 0.32f, eye);

    /// <summary>A leaf growing from a point, leaning left by some degrees.</summary>
    public static Drawing Blade(this Drawing d, float x, float y, float length, float degrees, Paint paint) =>
        d.Placed(x, y, length / 10, degrees, () => d.Path("M0 0C-4 3-3 8 0 10C3 8 4 3 0 0Z", paint)
            .Line(0, 1, 0, 7.5f, paint.Right, 0.3f));

    /// <summary>
    /// Faces left and is ten units long before scaling, from -5 at the nose to 5 at the tail. The
    /// body is drawn over the root of the tail.
    /// </summary>
    public static Drawing Fish(this Drawing d, float x, float y, float length, Paint paint) =>
        d.Placed(x, y, length / 10, 0, () => d.Path("M2 0L5 2V-2Z", paint.Right, 0.6f).Ellipse(-1, 0, 4, 2.3f, paint)
            .Circle(-3.2f, 0.5f, 0.4f, Ink).Stroke("M-2 1.2Q-1.2 0-2-1.2", paint.Right, 0.3f));

    /// <summary>
    /// The tips lie between 9 and 9.7 units from the middle, hence the scale of a tenth of the
    /// radius.
    /// </summary>
    public static Drawing Star(this Drawing d, float x, float y, float radius, Paint paint) =>
        d.Placed(x, y, radius / 10, 0, () =>
            d.Path("M0 9L3 3.5 9 3 4.5-1.5 5.5-8 0-5-5.5-8-4.5-1.5-9 3-3 3.5Z", paint, 2));

    /// <summary>
    /// The control points reach out to 9, but the curve itself stays within about 5 units, hence
    /// the division by 5.
    /// </summary>
    public static Drawing Heart(this Drawing d, float x, float y, float radius, Paint paint) =>
        d.Placed(x, y, radius / 5, 0, () => d.Path("M0-5C-9 1-3 8 0 3C3 8 9 1 0-5Z", paint));

    /// <summary>A whole carrot, placed by its shoulder.</summary>
    public static Drawing Root(this Drawing d, float x, float y, float length, float degrees) =>
        d.Placed(x, y, length / 10, degrees, () => d.Blade(0, 0, 5, 28, Pine).Blade(0, 0, 5, -28, Pine)
            .Blade(0, 0, 6, 0, Leaf).Path("M-2.3-1Q0 1.6 2.3-1Q2-5 0-10Q-2-5-2.3-1Z", Carrot, 0.8f)
            .Stroke("M-2-2.5h1.6M1.7-4.6h-1.4M-1-6.6h1", Carrot.Right, 0.4f));

    /// <summary>
    /// Each crest is a relative curve, so one string can be repeated. With y up it sags a quarter
    /// of a step below the line: three crests of step 4 dip by 1 and end 12 along.
    /// </summary>
    public static Drawing Wave(this Drawing d, float x, float y, int crests, float step, Paint paint, float width) =>
        d.Stroke($"M{x} {y}" + string.Concat(Enumerable.Repeat($"q{step / 2} {-step / 2} {step} 0", crests)), paint,
            width);

    /// <summary>
    /// Both tongues grow from the same base point; the inner one is drawn second and reaches six
    /// tenths of the height.
    /// </summary>
    public static Drawing Flame(this Drawing d, float x, float y, float height) =>
        d.Placed(x, y, height / 10, 0, () => d.Path("M0 0C-6 0-4 6 0 10C1 7 7 1 0 0Z", Carrot)
            .Path("M0 0C-3 0-2 4 0 6C1 4 3.5 0 0 0Z", Honey));

    /// <summary>A clock face without hands: those are parts of their own.</summary>
    public static Drawing Dial(this Drawing d, float y, float radius, Paint rim) =>
        d.Circle(0.7f, y, radius + 1.4f, rim.Right).Circle(0, y, radius + 1.3f, rim).Circle(0, y, radius, Cream)
            .Repeat(12, i =>
                d.Placed(0, y, radius, i * 30, () => d.Circle(0, 0.82f, i % 3 == 0 ? 0.09f : 0.05f, Walnut)));
}
