/*
 * Draws each design in all sixteen combinations of joined sides, so that pieces laid next to each
 * other run together. Tiling turns each number from 0 to 15 into Joined flags and hands them to
 * the builder through Family's State. The builders get their outline from Patch, directly or
 * through Fill: a free side is drawn in by an inset, and a joined side reaches the tile's edge or
 * passes it. A new design must do the same, or its seams will show.
 */
using static Art.Furnishings.Motifs;

namespace Art.Furnishings;

/// <summary>Two-by-two pieces that join up with their neighbours, drawn once for each set of joined edges.</summary>
internal sealed class Tilings : Family
{
    /// <summary>
    /// Four independent sides give two to the fourth power states.
    /// </summary>
    private const int EdgeStates = 16;
    /// <summary>
    /// Two tiles in model units; it must agree with the 2, 2 passed to State.
    /// </summary>
    private const float Side = 20;

    /// <summary>The bits of a state's number.</summary>
    [Flags]
    private enum Joined
    {
        /// <summary>
        /// These values end up in picture names: walnut-5 is joined at Left and Bottom, 1 + 4.
        /// Changing them changes what each name shows.
        /// </summary>
        Left = 1,
        Right = 2,
        Bottom = 4,
        Top = 8,
    }

    public override IEnumerable<(string Name, Drawing Drawing)> Draw() =>
    [
        .. Tiling("plot", Plot, "walnut"),
        .. Tiling("path", Path, "stone carrot cream"),
        .. Tiling("raised-bed", RaisedBed, "oak sky"),
        .. Tiling("worktop", Worktop, "teal cream"),
    ];

    private static IEnumerable<(string, Drawing)> Tiling(string design, Action<Model, Joined> build,
        string colourways) =>
        Enumerable.Range(0, EdgeStates).SelectMany(state =>
            State(design, $"{state}", 2, 2, m => build(m, (Joined)state), colourways));

    /// <summary>The footprint, drawn in on every side that has no neighbour.</summary>
    private static (float X, float Y, float Width, float Depth) Patch(Joined joined, float inset, float overlap = 0.2f)
    {
        // A joined side gets a negative margin, which pushes the outline past the tile's edge.
        float Margin(Joined edge) => joined.HasFlag(edge) ? -overlap : inset;
        var (x, y) = (Margin(Joined.Left), Margin(Joined.Bottom));
        // With only Left joined, inset 1 and overlap 0, the result is x = 0, y = 1, width 19 and
        // depth 18.
        return (x, y, Side - x - Margin(Joined.Right), Side - y - Margin(Joined.Top));
    }

    private static Drawing Fill(Drawing d, Joined joined, float inset, float radius, Paint paint)
    {
        // An overlap larger than the radius carries the rounded corners of a joined side outside
        // the clip, so that side is cut straight. With radius 4 the shape starts at -5 and its
        // curve is over by -1.
        var (x, y, width, depth) = Patch(joined, inset, overlap: radius + 1);
        // Fills inset by 1 or more may run 0.3 past the tile and so overlap the neighbour's;
        // shallower ones stop exactly at the edge.
        var reach = inset < 1 ? 0 : 0.3f;
        return d.Within($"M{-reach} {-reach}H{Side + reach}V{Side + reach}H{-reach}Z",
            () => d.Rect(x, y, width, depth, paint, radius));
    }

    private static void Plot(Model m, Joined joined) => m.Flat(d =>
    {
        Fill(d, joined, 0.3f, 4, Wood.Mix(Walnut, 0.5f));
        // The deeper inset leaves a 1.3 border of the first fill on free sides and none on joined
        // ones.
        Fill(d, joined, 1.6f, 3, Soil.Lighter(0.08f))
            .Repeat(3, i => d.Line(4, 5 + i * 5, 16, 5 + i * 5, Soil.Darker(0.2f), 1.5f)
            .Line(4, 6.2f + i * 5, 16, 6.2f + i * 5, Walnut, 0.9f));
    });

    private static void Path(Model m, Joined joined) => m.Flat(d => Fill(d, joined, 1, 5, Paper.Mix(Wood, 0.4f))
        .Repeat(4, i =>
        {
            // Gives a long and a short stone in the lower row, 9 then 6, and a short and a long in
            // the upper, 6 then 9. The second stone starts at 12 below and at 9 above, so the
            // joints are staggered and both gaps are 0.8.
            var (x, y, width) = (i % 2 == 0 ? 2.2f : 12 - i / 2 * 3, 2.4f + i / 2 * 8.3f, i is 0 or 3 ? 9 : 6);
            d.Rect(x - 0.4f, y - 0.4f, width, 7, m.Main.Right, 2.6f)
                .Rect(x, y, width, 7, m.Main.Lighter(0.15f + i % 3 * 0.1f), 2.6f);
        }));

    private static void RaisedBed(Model m, Joined joined)
    {
        // With no overlap the box ends exactly at a joined edge, where the neighbour's box begins.
        var (x, y, width, depth) = Patch(joined, 1, overlap: 0);
        m.Box(x, y, 0, width, depth, 6, m.Main).Faces(d => d.Rect(0, 2.8f, width, 0.4f, m.Main.Darker(0.4f)))
            .Sides(d => d.Rect(0, 2.8f, depth, 0.4f, m.Main.Right)).Top(d => d.Placed(-x, -y, 1, 0, () =>
            {
                // Patch answers in tile coordinates while Top starts at the box's corner, hence
                // the shift by -x and -y around this drawing.
                var soil = Patch(joined, 3, overlap: 0.8f);
                d.Rect(soil.X, soil.Y, soil.Width, soil.Depth, Soil)
                    .Scatter(6, 6, 3, 3, 4, (u, v) => d.Circle(u, v, 0.5f, Walnut));
            }));
    }

    private static void Worktop(Model m, Joined joined)
    {
        var (x, y, width, depth) = Patch(joined, 1.5f, overlap: 0);
        // The drawers follow the box: 13 wide when neither left nor right is joined (17 - 4), 16
        // when both are.
        m.Box(x, y, 0, width, depth, 18, m.Main).Faces(d => d.Drawer(2, 2, width - 4, 14, m.Main, m.Trim))
            .Sides(d => d.Drawer(2, 2, depth - 4, 14, m.Main.Top, m.Trim));
        (x, y, width, depth) = Patch(joined, 0.5f, overlap: 0);
        // The smaller inset makes the top stand out by 1 on free sides, while on joined sides both
        // solids stop at the tile's edge.
        m.Box(x, y, 18, width, depth, 2, m.Timber);
    }
}
