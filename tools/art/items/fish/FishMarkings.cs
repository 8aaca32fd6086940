/*
 * Builds drawing actions from colours and sizes, to be set as a fish's Markings or Extras. Being
 * delegates, they can be joined with +, and the later one paints over the earlier.
 */
namespace Art;

/// <summary>The patterns that a <see cref="FinnedFish"/> can wear; they are cut to its body.</summary>
public static class FishMarkings
{
    /// <summary>
    /// Spreads the bars over 52 units whatever their count: four start at x -18, -5, 8 and 21.
    /// </summary>
    public static Action<Drawing> Bars(Paint paint, int count, float width, float bottom = 44) => d =>
        d.Times(count,
            i => d.Stroke($"M{-18 + 52f * i / count}-44Q{-10 + 52f * i / count} -10 {-17 + 52f * i / count} {bottom}",
                paint, width));

    /// <summary>
    /// Heights shrink to 0.4 at the tail, so a stripe at 15 ends at 6.
    /// </summary>
    public static Action<Drawing> Stripes(Paint paint, float width, params float[] heights) => d =>
        d.Times(heights.Length,
            i => d.Stroke($"M-24 {heights[i]}Q4 {heights[i] - 2} 36 {heights[i] * 0.4f}", paint, width));

    public static Action<Drawing> Freckles(Paint paint, float radius) => d =>
        d.Specks(paint, radius, -17, -8, -8, -15, -3, -5, 7, -11, 10, 1, 18, -5, 26, 0, 6, 12, -16, -21, 3, -22, -12,
            18);

    /// <summary>
    /// Five columns of six, odd columns 5 lower: index 8 is column 1, row 2, at -7, -5.
    /// </summary>
    public static Action<Drawing> Scales(Paint paint) => d =>
        d.Times(30, i => d.Stroke($"M{-17 + i / 6 * 10} {-30 + i % 6 * 10 + i / 6 % 2 * 5}q6 4 0 8", paint, 1.7f));

    public static Action<Drawing> Patches(Paint first, Paint second) => d =>
        d.Ellipse(-34, -15, 13, 10, first).Ellipse(2, -8, 14, 13, first, 30).Ellipse(23, 4, 7, 8, second)
            .Ellipse(-14, -18, 6, 8, second);

    public static Action<Drawing> Zigzag(Paint paint) => d =>
        d.Times(6, i => d.Stroke($"M{-20 + i * 9}-20l4 7l-4 5l3 6", paint, 3));

    public static Action<Drawing> Thumbprint(float x, Paint ring, Paint middle) => d =>
        d.Circle(x, -6, 10, ring).Circle(x, -6, 6.5f, middle);

    /// <summary>
    /// Belongs in Extras, because as Markings the ends below the body would be cut off.
    /// </summary>
    public static Action<Drawing> Barbels(Paint paint, float length) => d =>
        d.Stroke($"M-47 6q-8 {length * 0.4f} -3 {length}M-42 8q0 {length * 0.6f} 8 {length * 0.9f}", paint, 2.4f);

    public static Action<Drawing> Bill(Paint paint, float length) => d =>
        d.Path($"M-46-2L{-50 - length} 2L-46 5Z", paint, 2.5f);
}
