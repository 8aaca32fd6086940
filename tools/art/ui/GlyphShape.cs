/*
 * Holds a symbol as SVG path text and paints it in white, with helpers that return path pieces to
 * be joined into either string. Around closes the corners that Polar places, for stars and gears.
 */
namespace Art;

/// <summary>A white symbol: filled outlines, in which an outline inside another is a hole, and thick lines.</summary>
internal readonly record struct GlyphShape(string Solid = "", string Lines = "", float Weight = 8)
{
    private const float Rounding = 4;

    /// <summary>
    /// A default value, or new with no arguments, leaves both strings null and fails here; pass at
    /// least one argument.
    /// </summary>
    public void Draw(Drawing drawing)
    {
        if (Solid.Length > 0)
            drawing.Raw("""<g fill-rule="evenodd">""").Path(Solid, White, Rounding).Raw("</g>");
        if (Lines.Length > 0)
            drawing.Stroke(Lines, White, Weight);
    }

    public static string Disc(float x, float y, float r) =>
        $"M{x - r} {y}a{r} {r} 0 1 0 {2 * r} 0a{r} {r} 0 1 0 {-2 * r} 0Z";

    /// <summary>
    /// The radius may be at most half the shorter side, or the straight runs turn backwards.
    /// </summary>
    public static string Box(float x, float y, float width, float height, float r) =>
        $"M{x + r} {y}h{width - 2 * r}q{r} 0 {r} {r}v{height - 2 * r}q0 {r} {-r} {r}"
        + $"h{2 * r - width}q{-r} 0 {-r} {-r}v{2 * r - height}q0 {-r} {r} {-r}Z";

    public static string Star(int points, float outer, float inner) =>
        Around(points * 2, i => Polar(i * 180f / points, i % 2 == 0 ? outer : inner));

    /// <summary>
    /// Four corners make a tooth, two outer and two inner. The half-step back centres the first
    /// tooth at the top: with 8 teeth its corners fall at -5.6 and 5.6 degrees.
    /// </summary>
    public static string Gear(int teeth, float outer, float inner) =>
        Around(teeth * 4, i => Polar((i - 0.5f) * 90f / teeth, i % 4 < 2 ? outer : inner));

    public static string Rays(int count, float from, float to) => string.Concat(Enumerable.Range(0, count)
        .Select(i => Drawing.PathThrough(Polar(i * 360f / count, from), Polar(i * 360f / count, to))));

    private static string Around(int corners, Func<int, Vector2> corner) =>
        Drawing.PathThrough([.. Enumerable.Range(0, corners).Select(corner)]) + "Z";

    /// <summary>
    /// Zero degrees points up and angles run clockwise, since y grows downwards.
    /// </summary>
    private static Vector2 Polar(float degrees, float radius) =>
        radius * new Vector2(MathF.Sin(float.DegreesToRadians(degrees)), -MathF.Cos(float.DegreesToRadians(degrees)));
}
