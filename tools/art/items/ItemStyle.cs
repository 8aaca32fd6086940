/*
 * Wraps the basic calls of Drawing in extension methods that return the same drawing, so that
 * pictures can be written as one chain. Posed opens a moved, turned and scaled frame for the
 * length of a callback; Tilted, Radial, the faces and the shade of Plump rest on it. The path
 * helpers return SVG path text for Path, Marked and Plump. Shapes cover those drawn before them,
 * so the order of a chain is its order from back to front.
 */
namespace Art;

/// <summary>The frame and the small touches that item icons and prize figures share.</summary>
public static class ItemStyle
{
    public const int IconSize = 128;

    public static readonly Paint Brass = Honey.Mix(Walnut, 0.22f);
    public static readonly Paint Steel = Stone.Mix(Dusk, 0.25f);
    public static readonly Paint Seawater = Sky.Mix(Teal, 0.4f);

    /// <summary>What is white in life, toned so that it shows on a cream card.</summary>
    public static readonly Paint Ivory = Paper.Mix(Wood, 0.16f);

    /// <summary>An icon with a soft drop. It is always described at <see cref="IconSize"/>, about the origin.</summary>
    public static Drawing ItemIcon(Action<Drawing> draw, float size = IconSize)
    {
        var drawing = Drawing.Centred(size, size);
        // At size 360 the scale is 360 / 128 = 2.8125, so the action still draws between -64 and
        // 64.
        using (drawing.At(0, 0, size / IconSize))
        {
            // The shadow is the same picture in ink, shifted and faded, and goes first to lie
            // behind. The action thus runs twice per icon and must draw the same thing both times.
            using (drawing.At(1.5f, 3.5f))
            using (drawing.Faded(ContactShadow.Color.A))
                drawing.Repainted(draw, _ => Ink);
            draw(drawing);
        }
        return drawing;
    }

    /// <summary>
    /// The callback gets this same drawing, so callers may ignore its argument and use their own d.
    /// The angle comes before the scale here, but after it in At.
    /// </summary>
    public static Drawing Posed(this Drawing d, float x, float y, float degrees, float scale, Action<Drawing> draw)
    {
        using (d.At(x, y, scale, degrees))
            draw(d);
        return d;
    }

    public static Drawing Tilted(this Drawing d, float degrees, Action<Drawing> draw) =>
        d.Posed(0, 0, degrees, 1, draw);

    /// <summary>Draws something, and again mirrored left to right.</summary>
    public static Drawing Paired(this Drawing d, Action<Drawing> draw)
    {
        // A shape that crosses x = 0 is painted over itself by the mirrored pass, which shows with
        // see-through paints.
        draw(d);
        using (d.At(0, 0, mirror: true))
            draw(d);
        return d;
    }

    /// <summary>Draws something several times, evenly turned about the origin.</summary>
    public static Drawing Radial(this Drawing d, int count, Action<Drawing> draw) =>
        d.Times(count, i => d.Tilted(360f * i / count, draw));

    /// <summary>
    /// The callback gets only the index and draws on the drawing it has captured; a count of zero
    /// draws nothing.
    /// </summary>
    public static Drawing Times(this Drawing d, int count, Action<int> draw)
    {
        for (var i = 0; i < count; i++)
            draw(i);
        return d;
    }

    /// <summary>A filled shape whose markings stop at its edge.</summary>
    public static Drawing Marked(this Drawing d, string shape, Paint fill, Action<Drawing> markings)
    {
        d.Path(shape, fill);
        using (d.Clipped(shape))
            markings(d);
        return d;
    }

    /// <summary>A filled shape with a crescent of shade at its lower right.</summary>
    public static Drawing Plump(this Drawing d, string shape, Paint fill) =>
        d.Marked(shape, fill.Right, _ => d.Posed(-6, -4, 0, 1, _ => d.Path(shape, fill)));

    /// <summary>Dots of one size at each pair of coordinates.</summary>
    public static Drawing Specks(this Drawing d, Paint fill, float radius, params float[] at) =>
        d.Times(at.Length / 2, i => d.Circle(at[2 * i], at[2 * i + 1], radius, fill));

    public static Drawing Gleam(this Drawing d, string path, float width = 4) =>
        d.Stroke(path, Cream.Alpha(0.7f), width);

    /// <summary>
    /// The centre is the control point of all four curves, which pulls the sides inwards between
    /// the points.
    /// </summary>
    public static Drawing Twinkle(this Drawing d, float x, float y, float r, Paint fill) =>
        d.Path($"M{x} {y - r}Q{x} {y} {x + r} {y}Q{x} {y} {x} {y + r}Q{x} {y} {x - r} {y}Q{x} {y} {x} {y - r}Z", fill,
            1.5f);

    public static Drawing BeadEye(this Drawing d, float x, float y, float r = 4) =>
        d.Circle(x, y, r, Ink).Circle(x - r * 0.3f, y - r * 0.35f, r * 0.35f, Cream);

    /// <summary>
    /// The origin of a face lies between the eyes. With its cheeks it is 2 * (18 + 5) = 46 wide at
    /// scale 1, so narrow figures need a smaller scale.
    /// </summary>
    public static Drawing SmilingFace(this Drawing d, float x, float y, float scale = 1) =>
        d.Posed(x, y, 0, scale, _ => Cheeks(d).BeadEye(-11, 0).BeadEye(11, 0).Stroke("M-4 5q4 5 8 0", Ink, 2.4f));

    public static Drawing SleepingFace(this Drawing d, float x, float y, float scale = 1) =>
        d.Posed(x, y, 0, scale, _ => Cheeks(d).Paired(_ => d.Stroke("M7 0q4 4 9 0", Ink, 2.6f))
            .Circle(0, 8, 2.2f, Ink));

    public static Drawing WorriedFace(this Drawing d, float x, float y, float scale = 1) =>
        d.Posed(x, y, 0, scale, _ => Cheeks(d).BeadEye(-11, 0).BeadEye(11, 0).Stroke("M-5 9q2.5-4 5-1t5-1", Ink, 2.2f));

    /// <summary>A carrot about 90 long, pointing down.</summary>
    public static void SmallCarrot(Drawing d) =>
        d.Ellipse(-8, -32, 6, 14, Pine, -28).Ellipse(8, -32, 6, 14, Pine, 28).Ellipse(0, -35, 6, 15, Leaf)
            .Path("M-15-14Q0-30 15-14Q12 16 0 40Q-12 16-15-14Z", Carrot, 4)
            .Stroke("M-13-3h9M4 9h7M-7 20h5", Carrot.Right, 2.5f);

    /// <summary>
    /// Two half arcs, because an SVG arc that ends where it starts draws nothing.
    /// </summary>
    public static string OvalPath(float x, float y, float rx, float ry) =>
        $"M{x - rx} {y}a{rx} {ry} 0 1 0 {2 * rx} 0a{rx} {ry} 0 1 0 {-2 * rx} 0Z";

    /// <summary>
    /// The radius may be at most half the shorter side, or the straight edges would run backwards.
    /// A 64 by 82 card with radius 10 has edges of 44 and 62.
    /// </summary>
    public static string CardPath(float x, float y, float width, float height, float r) =>
        $"M{x + r} {y}h{width - 2 * r}a{r} {r} 0 0 1 {r} {r}v{height - 2 * r}a{r} {r} 0 0 1 {-r} {r}"
        + $"h{2 * r - width}a{r} {r} 0 0 1 {-r} {-r}v{2 * r - height}a{r} {r} 0 0 1 {r} {-r}Z";

    /// <summary>
    /// Corners alternate between the two radii, starting straight up. Five points make ten corners
    /// 36 degrees apart; the cast to float keeps the division from rounding to whole numbers.
    /// </summary>
    public static string StarPath(float x, float y, float outer, float inner, int points = 5) =>
        Drawing.PathThrough([.. Enumerable.Range(0, 2 * points).Select(i => new Vector2(x, y)
            + (i % 2 == 0 ? outer : inner) * new Vector2(float.SinPi(i / (float)points),
                -float.CosPi(i / (float)points)))])
        + "Z";

    private static Drawing Cheeks(Drawing d) => d.Paired(_ => d.Ellipse(18, 7, 5, 3.4f, Berry.Mix(Rose, 0.6f)
        .Alpha(0.75f)));
}
