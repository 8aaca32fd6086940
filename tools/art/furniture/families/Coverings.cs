/*
 * Draws floor and wallpaper patterns that repeat without a visible join, together with a slanted
 * sample of each. Draw hands every pattern to Floor or Wallpaper, which differ only in height and
 * slant and pass it on to Covering. Covering runs the pattern twice per colouring, once flat and
 * once for the sample, so a pattern must give the same picture each time. Patterns start with
 * Ground and paint over it, so later calls hide earlier ones. A shape cut by the left or right
 * edge needs its other half at the opposite edge, 128 further on.
 */
using Host;
using static Art.Furnishings.Motifs;

namespace Art.Furnishings;

/// <summary>Floors and wallpapers: seamless flat patterns, each with a sample to show in the bag.</summary>
internal sealed class Coverings : Family
{
    /// <summary>
    /// The patterns' steps are written as plain numbers that divide this width, such as 4 boards of
    /// 32 or 5 bricks of 32 less the overlap. Changing it means reworking them too.
    /// </summary>
    private const int Side = 128;
    private const int WallHeight = 256;
    /// <summary>
    /// The cream rail starts here and is 7 high, so wallpaper motifs meant to stay visible above a
    /// dado must lie over 69.
    /// </summary>
    private const int DadoHeight = 62;

    public override IEnumerable<(string Name, Drawing Drawing)> Draw() =>
    [
        .. Floor("floorboards", Floorboards, "oak walnut stone"),
        .. Floor("chequer-tiles", Chequer, "teal berry honey"),
        .. Floor("parquet", Parquet, "oak walnut"),
        .. Floor("flagstones", Flagstones, "stone carrot dusk"),
        .. Floor("rush-matting", RushMatting, "pine plum"),
        .. Floor("flower-tiles", FlowerTiles, "dusk leaf rose"),
        .. Floor("sea-glass", SeaGlass, "cream sky"),
        .. Wallpaper("stripes", Stripes, "leaf rose honey sky"),
        .. Wallpaper("sprigs", Sprigs, "cream plum teal"),
        .. Wallpaper("tide", Tide, "teal dusk rose"),
        .. Wallpaper("panelling", Panelling, "pine berry oak"),
        .. Wallpaper("night-sky", NightSky, "dusk plum"),
        .. Wallpaper("brick", Brick, "carrot cream"),
        .. Wallpaper("paper-screen", PaperScreen, "oak walnut"),
        .. Wallpaper("carrot-print", CarrotPrint, "honey sky"),
    ];

    /// <summary>
    /// The slant maps the square's corners to (0, 32), (64, 0), (0, -32) and (-64, 0), a diamond
    /// twice as wide as high. The second transform drops its edge by 7.
    /// </summary>
    private static IEnumerable<(string, Drawing)> Floor(string design, Action<Drawing, Colourway> pattern,
        string names) =>
        Covering(design, pattern, names, Side, "matrix(.5 -.25 -.5 -.25 0 32)", "translate(0 7)");

    /// <summary>
    /// Keeps the uprights vertical while the sheet falls to the right: the bottom corners land at
    /// (-38, 48) and (38.8, 67.2). The edge shows 6 to the right and 2 down.
    /// </summary>
    private static IEnumerable<(string, Drawing)> Wallpaper(
        string design, Action<Drawing, Colourway> pattern, string names) =>
        Covering(design, pattern, names, WallHeight, "matrix(.6 .15 0 -.45 -38 48)", "translate(6 2)");

    /// <summary>Patterns are drawn with y up, as everything else here is.</summary>
    private static IEnumerable<(string, Drawing)> Covering(
        string design, Action<Drawing, Colourway> pattern, string names, int height, string slant, string thickness)
    {
        // Serves as the sample's edge, its face and the boundary for its pattern.
        var outline = $"M0 0H{Side}V{height}H0Z";
        foreach (var colourway in Colourway.Named(names))
        {
            var flat = new Drawing { Frame = new Rect(0, 0, Side, height) };
            // Maps y to height minus y, so 0 is the bottom edge inside the pattern. The transform
            // must be closed before the drawing is handed out.
            using (flat.Transformed($"matrix(1 0 0 -1 0 {height})"))
                pattern(flat, colourway);
            yield return (Name(design, colourway.Name), flat);

            var sample = new Drawing();
            // The rightmost transform applies first, so the sheet is slanted and then shifted.
            // This darker copy is painted first to lie beneath the face.
            using (sample.Transformed($"{thickness} {slant}"))
                sample.Path(outline, colourway.Main.Darker(0.35f), 6);
            // The slant already turns y upward, so no separate flip is needed. Within holds the
            // pattern to the outline, which matters because grounds and bands overrun it.
            using (sample.Transformed(slant))
                sample.Path(outline, colourway.Main, 6).Within(outline, () => pattern(sample, colourway));
            yield return (Name(design, $"{colourway.Name}-icon"), sample);
        }
    }

    /// <summary>
    /// Overruns by one unit so the edges are fully covered, and uses the wall's height even for
    /// floors, where the surplus falls outside the tile.
    /// </summary>
    private static Drawing Ground(Drawing d, Paint paint) => d.Rect(-1, -1, Side + 2, WallHeight + 2, paint);

    private static Drawing Band(Drawing d, float y, float height, Paint paint) =>
        d.Rect(-1, y, Side + 2, height, paint);

    private static void Skirting(Drawing d, Paint paint) => Band(d, -1, 13, paint);

    /// <summary>
    /// Call it after the wall's motifs, since it covers whatever lies below 69. The skirting goes
    /// last, over the foot of the panel.
    /// </summary>
    private static void Dado(Drawing d, Paint paint)
    {
        Band(d, 0, DadoHeight, paint);
        Band(d, DadoHeight, 7, Cream);
        Skirting(d, Cream);
    }

    /// <summary>
    /// The products with remainders scatter the joints without randomness: they fall at 14, 71, 28
    /// and 85 on the four boards.
    /// </summary>
    private static void Floorboards(Drawing d, Colourway c) => Ground(d, c.Main.Top).Repeat(4, i =>
        Band(d, i * 32, 32, c.Main.Lighter(0.2f + i % 2 * 0.1f)).Rect(-1, i * 32, Side + 2, 1.2f, c.Main.Lighter(0.05f))
            .Rect(14 + i * 57 % 100, i * 32, 1.6f, 32, c.Main)
            .Stroke($"M{24 + i * 37 % 70} {i * 32 + 14}q10 4 22 0", c.Main.Lighter(0.1f), 1.2f));

    /// <summary>
    /// Eight squares fill half of a 4 by 4 board. Odd rows move one square right: i = 0, 1 give x
    /// 0, 64 and i = 2, 3 give 32, 96.
    /// </summary>
    private static void Chequer(Drawing d, Colourway c) => Ground(d, Cream.Mix(Paper, 0.5f))
        .Repeat(8, i => d.Rect((i % 2 * 2 + i / 2 % 2) * 32, i / 2 * 32, 32, 32, c.Main.Lighter(0.35f)));

    /// <summary>
    /// Blocks 1 and 2 lie diagonally opposite and are turned a quarter. Four planks span -31.3 to
    /// 31.3, so the gap between blocks equals the 1.4 between planks.
    /// </summary>
    private static void Parquet(Drawing d, Colourway c) => Ground(d, c.Main).Repeat(4, block =>
        d.Placed(32 + block % 2 * 64, 32 + block / 2 * 64, 1, block is 1 or 2 ? 90 : 0, () => d.Repeat(4, i =>
            d.Rect(-31.3f, -31.3f + i * 16, 62.6f, 14.6f, c.Main.Lighter(0.14f + (i + block) % 3 * 0.07f), 1))));

    /// <summary>
    /// Odd rows shift left by half a stone, so a third column is needed to fill them. The shade
    /// uses column % 3 % 2, which gives columns 0 and 2 the same tone, because in odd rows they are
    /// two halves of one stone across the join.
    /// </summary>
    private static void Flagstones(Drawing d, Colourway c) => Ground(d, c.Main.Mix(Stone, 0.4f)).Repeat(12, i =>
        d.Rect(i % 3 * 64 - i / 3 % 2 * 32 + 1.5f, i / 3 * 32 + 1.5f, 61, 29,
            c.Main.Mix(Stone, 0.25f).Lighter(0.2f + (i % 3 % 2 * 2 + i / 3) % 3 * 0.08f), 7));

    /// <summary>
    /// The cross bands begin at -3, 61 and 125, so the first and last make one whole band when
    /// tiles meet. The short uprights are 58 long to fit between bands, from 3 to 61.
    /// </summary>
    private static void RushMatting(Drawing d, Colourway c) => Ground(d, Paper.Mix(Leaf, 0.22f).Mix(Honey, 0.15f))
        .Repeat(16, i => d.Rect(i * 8, 0, 1.5f, Side, Wood.Alpha(0.25f)))
        .Repeat(3, i => Band(d, i * 64 - 3, 6, c.Main.Lighter(0.2f)))
        .Repeat(2, i => d.Rect(31 + i * 64, 3 + i * 64, 2, 58, Wood));

    /// <summary>
    /// The nine small diamonds are centred on 0, 64 and 128, so those on the border are completed
    /// by the neighbouring tiles.
    /// </summary>
    private static void FlowerTiles(Drawing d, Colourway c) => Ground(d, Paper.Darker(0.06f))
        .Repeat(4, i => d.Rect(1 + i % 2 * 64, 1 + i / 2 * 64, 62, 62, Cream, 3)
            .Flower(32 + i % 2 * 64, 32 + i / 2 * 64, 19, c.Main.Lighter(0.35f), Honey, 8))
        .Repeat(9, i => d.Rect(i % 3 * 64 - 7, i / 3 * 64 - 7, 14, 14, c.Main.Top, 2, 45));

    /// <summary>
    /// Each piece strays from a 5 by 5 grid by at most 10 across and 11 up, which keeps it inside
    /// the tile and away from the joins.
    /// </summary>
    private static void SeaGlass(Drawing d, Colourway c) => Ground(d, c.Main.Lighter(0.3f)).Repeat(25, i =>
        d.Rect(3 + i % 5 * 25.6f + i * 7 % 11, 4 + i / 5 * 25.6f + i * 5 % 12, 6 + i % 4, 5 + i % 3,
            Assorted(i * 2).Lighter(0.4f), 2.5f, i * 41));

    private static void Stripes(Drawing d, Colourway c)
    {
        var paint = c.Main.Mix(Sky, 0.25f).Lighter(0.45f);
        Ground(d, paint).Repeat(4, i => d.Rect(11 + i * 32, 0, 10, WallHeight, paint.Lighter(0.4f)));
        Dado(d, paint.Darker(0.1f));
    }

    /// <summary>
    /// Four columns at a third of the width put the last one 128 from the first, so the two meet at
    /// the join.
    /// </summary>
    private static void Sprigs(Drawing d, Colourway c)
    {
        Ground(d, c.Main.Lighter(0.6f)).Scatter(0, 92, 4, 4, Side / 3f, (x, y) => d.Blade(x, y - 11, 11, 55, Leaf)
            .Blade(x, y - 11, 11, -55, Leaf).Flower(x, y + 3, 7, c.Trim.Lighter(0.3f), Cream));
        Dado(d, c.Main.Mix(Leaf, 0.15f).Top);
    }

    /// <summary>
    /// Waves go from tallest and palest to lowest and strongest, 124 down to 46, each covering the
    /// foot of the one behind. The crests repeat every 32, which divides 128, and six of them run
    /// beyond the right edge even from a start of -48.
    /// </summary>
    private static void Tide(Drawing d, Colourway c)
    {
        Ground(d, c.Main.Lighter(0.78f)).Stroke("M20 200q7 7 13 0q7 7 13 0M84 168q5 5 10 0q5 5 10 0", c.Main, 2.5f)
            .Repeat(4, i => d.Path(
                $"M{-32 - i % 2 * 16} 0V{124 - i * 26}{string.Concat(Enumerable.Repeat("q16-18 32 0", 6))}V0Z",
                c.Main.Lighter(0.6f - i * 0.16f)))
            .Fish(60, 50, 24, Cream);
        Skirting(d, Cream);
    }

    /// <summary>
    /// The rail at 110 overlaps the panelling's top edge at 112, so it has to follow it.
    /// </summary>
    private static void Panelling(Drawing d, Colourway c)
    {
        Ground(d, Paper.Lighter(0.3f))
            .Scatter(0, 140, 5, 3, 32, (x, y) => d.Rect(x - 3, y, 6, 6, c.Main.Lighter(0.6f), 1, 45));
        Band(d, 0, 112, c.Main.Top).Repeat(2, i => d.Rect(9 + i * 64, 24, 46, 74, c.Main, 3)
            .Rect(14 + i * 64, 29, 36, 64, c.Main.Lighter(0.12f), 2));
        Band(d, 110, 8, c.Main.Darker(0.1f));
        Band(d, 232, 4, c.Main.Top);
        Skirting(d, c.Main.Darker(0.1f));
    }

    /// <summary>
    /// The remainders keep star centres between 12 and 115, and the largest reach is 8, so no star
    /// crosses the sides.
    /// </summary>
    private static void NightSky(Drawing d, Colourway c)
    {
        Ground(d, c.Main)
            .Repeat(9, i => d.Star(12 + i * 47 % 104, 40 + i * 24, 4 + i % 3 * 2, i % 2 == 0 ? Honey : Cream)
            .Circle(8 + (i * 47 + 55) % 112, 34 + i * 25, 1.5f, Sky));
        Skirting(d, Cream);
    }

    /// <summary>
    /// Five columns by sixteen rows. The fifth column matters only in odd rows, where it starts at
    /// 112 and meets the brick starting at -16.
    /// </summary>
    private static void Brick(Drawing d, Colourway c) =>
        Ground(d, c.Main.Mix(Stone, 0.3f).Lighter(0.55f)).Repeat(80, i =>
        d.Rect(i % 5 * 32 - i / 5 % 2 * 16 + 1, i / 5 * 16 + 1, 30, 14,
            c.Main.Mix(Rose, 0.3f).Darker((i % 5 % 4 * 2 + i / 5 * i / 5) % 3 * 0.05f), 2));

    /// <summary>
    /// Leaves go first so the lattice lies over them. The heavy posts straddle both edges, half on
    /// each side of the join, and cover the outermost thin uprights.
    /// </summary>
    private static void PaperScreen(Drawing d, Colourway c)
    {
        Ground(d, Cream).Repeat(5, i => d.Blade(78, 150 - i % 2 * 30, 34, i * 50 - 100, Leaf.Lighter(0.75f)))
            .Repeat(5, i => d.Rect(i * 32 - 1, 0, 2, WallHeight, c.Main.Top))
            .Repeat(5, i => Band(d, 48 + i * 42, 2, c.Main.Top))
            .Repeat(2, i => d.Rect(i * Side - 4, 0, 8, WallHeight, c.Main));
        Band(d, 0, 48, c.Main.Top);
        Skirting(d, c.Main);
    }

    /// <summary>
    /// Carrots alternate between two columns and lean -30 or 30, starting at 100 to clear the dado.
    /// </summary>
    private static void CarrotPrint(Drawing d, Colourway c)
    {
        Ground(d, c.Main.Lighter(0.6f)).Repeat(6, i => d.Root(34 + i % 2 * 64, 100 + i * 26, 20, i % 2 * 60 - 30));
        Dado(d, Leaf.Lighter(0.35f));
    }
}
