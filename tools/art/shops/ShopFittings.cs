/*
 * Draws shop furniture in two ways. Solid pieces are built from boxes and drums on a Model;
 * Fitting passes each builder to Plain and keeps the first picture that comes back. The mat and
 * the sold signs are flat shapes put straight onto a Drawing, and SoldSign serves three pictures
 * at different scales.
 */
using Art.Furnishings;

namespace Art;

/// <summary>The stands, tables, mats and signs on which shops show their goods.</summary>
internal sealed class ShopFittings : Family
{
    public override IEnumerable<(string Name, Drawing Drawing)> Draw() =>
    [
        Fitting("stand", 2, 2, Stand),
        Fitting("table", 2, 2, Table),
        Fitting("board", 3, 1, Board),
        Fitting("pallet", 3, 3, m => m.Box(1, 1, 0, 28, 28, 4, Cream)),
        ("shop/mat", Mat()),
        ("shop/sold", SoldSign(new Drawing(), 1)),
        ("shop/sold-small", SoldSign(new Drawing(), 0.62f)),
        ("shop/sold-icon", SoldIcon()),
    ];

    private static (string, Drawing) Fitting(string name, int width, int depth, Action<Model> build) =>
        ($"shop/{name}", Plain(name, width, depth, build, "teal").First().Drawing);

    private static void Stand(Model m)
    {
        // Each drum starts where the one below ends, at 2, 13 and 15, and the cream top ends at
        // 16.6. A changed height moves each start above it.
        m.Drum(10, 10, 0, 6.5f, 2, Walnut);
        m.Drum(10, 10, 2, 2.2f, 11, Wood);
        m.Drum(10, 10, 13, 8.5f, 2, Wood);
        m.Drum(10, 10, 15, 7.2f, 1.6f, Cream);
    }

    private static void Table(Model m)
    {
        m.Legs(2.5f, 2, 11, Walnut);
        m.Box(1, 1, 11, 18, 18, 1.5f, Berry);
        m.Box(1, 1, 12.5f, 18, 18, 3.5f, Cream);
    }

    private static void Board(Model m)
    {
        m.Box(3, 1, 0, 3, 8, 2, Walnut);
        m.Box(24, 1, 0, 3, 8, 2, Walnut);
        m.Box(3, 4, 2, 3, 2, 4, Walnut);
        m.Box(24, 4, 2, 3, 2, 4, Walnut);
        m.Box(1, 4, 6, 28, 2, 48, Walnut);
    }

    private static Drawing Mat()
    {
        var mat = Drawing.Centred(96, 96)
            .Rect(-46, -46, 92, 92, Berry.Lighter(0.3f), radius: 18)
            .Rect(-39, -39, 78, 78, Cream, radius: 12);
        // The margin of 28 leaves 40 of the 96 to stretch. Both round corners stay outside that
        // middle: the inner one starts bending 39 - 12 = 27 from the centre, beyond the middle's
        // 20.
        mat.Slice = (28, 28, 28, 28);
        return mat;
    }

    /// <summary>A little easel with a heart on it: gone to a good home.</summary>
    private static Drawing SoldSign(Drawing d, float scale)
    {
        using (d.At(0, 0, scale))
            return d.Ellipse(0, 0, 36, 12, Ink.Alpha(0.14f))
                .Line(0, -70, 4, -8, Walnut.Right, 6)
                .Line(-10, -78, -24, 2, Walnut, 7)
                .Line(10, -78, 24, 2, Walnut, 7)
                .Rect(-36, -74, 72, 54, Wood, radius: 10)
                .Rect(-31, -69, 62, 44, Cream, radius: 7)
                .Path("M0 -32C-24 -46 -17 -64 -6 -61Q-2 -60 0 -55Q2 -60 6 -61C17 -64 24 -46 0 -32Z", Berry, round: 2);
    }

    private static Drawing SoldIcon()
    {
        var d = Drawing.Centred(128, 128);
        // SoldSign opens its own scope inside this one, so it scales about the shifted origin,
        // where the easel stands.
        using (d.At(0, 52))
            return SoldSign(d, 0.72f);
    }
}
