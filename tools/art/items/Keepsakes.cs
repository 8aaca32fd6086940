/*
 * Maps keys to actions that draw small objects about the origin. ItemIcons makes an icon of each
 * entry, while other pictures borrow single ones by key: the puddle of SmallWeather takes
 * "paperboat" and the overflowing bag takes "oddsock". Renaming either key here makes those
 * lookups throw when the picture is drawn. Crayons and ConeScales serve one entry each.
 */
using static Art.ItemStyle;

namespace Art;

/// <summary>Toys and things picked up on a walk, by their keys.</summary>
public static class Keepsakes
{
    /// <summary>
    /// One paint for each crayon in the box, from left to right. The entry draws exactly four and
    /// indexes this array, so a shorter array would fail.
    /// </summary>
    private static readonly Paint[] Crayons = [Berry, Honey, Leaf, Dusk];

    /// <summary>
    /// The dictionary is built anew on each read, so a caller that needs many entries should read
    /// it once. A key written twice here raises no error: the later action replaces the earlier
    /// one. Pictures have to stay between -64 and 64 to fit the icon. In the crayon box the third
    /// crayon is lowered by 22 instead of 6, and the box comes last to hide the lower ends. The
    /// cone lays its rows from the bottom up, with 1, 2, 3, 4, 4 and 3 scales, so that upper rows
    /// overlap lower ones.
    /// </summary>
    public static Dictionary<string, Action<Drawing>> All => new()
    {
        ["cushionmoss"] = d => d.Stroke("M-14-14q-4-16 2-26M6-18q0-14 8-20", Wood, 2.5f)
            .Specks(Carrot, 4, -12, -41, 15, -39)
            .Circle(-28, 12, 22, Pine).Circle(26, 12, 23, Pine).Plump(OvalPath(-2, 4, 31, 29), Leaf)
            .Specks(Leaf.Lighter(0.5f), 2.4f, -14, -8, 0, -14, 8, -2, -6, 6, -36, 4, 36, 4)
            .Path("M-50 24H50L40 42H-40Z", Dusk, 6),
        ["pinecone"] = d => d.Tilted(20, _ => d.Line(0, -38, 2, -54, Pine, 6).Ellipse(0, 2, 29, 43, Walnut.Darker(0.4f))
            .Times(6, row => ConeScales(d, 38 - row * 14, row == 5 ? 3 : Math.Min(row + 1, 4)))),
        ["bluemarble"] = d => d.Marked(OvalPath(0, 0, 40, 40), Dusk.Top,
            _ => d.Path("M-40 24C-10 34-6-40 38-26C8-14 10 44-40 24Z", Sky)
            .Stroke("M-34 26C-2 30-2-28 34-25", Teal, 5).Ring(-6, -6, 46, 46, Dusk, 9)).Gleam("M-28-10q4-15 18-19", 6),
        ["boxofcrayons"] = d => d.Times(4, i => d.Posed(-27 + i * 18, i == 2 ? 22 : i * 3, 0, 1, _ => d
                .Path("M-6 10V-36L0-50L6-36V10Z", Crayons[i], 3).Rect(-7.5f, -30, 15, 5, Crayons[i].Right)))
            .Plump("M-42-10Q0 10 42-10V44q0 6-6 6H-36q-6 0-6-6Z", Carrot)
            .Stroke("M-24 30q8-22 12-4t12-4t12 2t10-6", Cream, 4),
        ["paperboat"] = d => d.Path("M0-44L-30 10H0Z", Ivory, 3).Path("M0-44L30 10H0Z", Ivory.Right, 3)
            .Path("M-54-6L0 10L54-6L32 32H-32Z", Rose, 3)
            .Path("M0 10L54-6L32 32Z", Rose.Right, 2).Stroke("M-50 38q8-9 17 0t17 0t17 0t17 0t17 0t15 0", Teal, 6),
        ["patchworkkite"] = d => d.Stroke("M-10 26Q-8 56-30 44T-54 48", Walnut, 2.5f)
            .Path("M-36 36l10 16l2-16l-14 14Z", Berry, 3)
            .Posed(10, -18, 24, 1, _ => d.Path("M0-38L-34 0H0Z", Berry, 3).Path("M0-38L34 0H0Z", Honey, 3)
                .Path("M0 50L-34 0H0Z", Teal, 3)
                .Path("M0 50L34 0H0Z", Plum, 3).Stroke("M0-38V50M-34 0H34", Cream, 2.5f)),
        ["seaglass"] = d => d.Path("M8-34L40-26L44 6L16 4Z", Dusk.Lighter(0.4f), 14)
            .Path("M-40-12L-8-26L10 14L-32 26Z", Seawater, 18)
            .Path("M10 26L36 22L30 42L8 42Z", Leaf.Top, 12).Gleam("M-36-8l22-11M14-30l16 4")
            .Twinkle(-36, -42, 8, Honey),
        ["driftwood"] = d => d.Stroke("M0 2Q2-22-10-38M22-12l24 12", Stone.Mix(Wood, 0.4f).Right, 11)
            .Stroke("M-42 32Q-20 4 2 2T42-30", Stone.Mix(Wood, 0.4f), 23)
            .Stroke("M-42 28q12-16 26-22M10 3q18-8 28-28", Walnut, 2).Ring(-4, 4, 5, 3.5f, Walnut, 2),
        ["spiralshell"] = d => d.Tilted(35, _ => d.Path("M0-58L8-42H-8Z", Rose.Right, 4).Ellipse(0, -35, 16, 10, Ivory)
            .Ellipse(0, -20, 26, 13, Rose)
            .Plump("M-34-6Q0-24 34-6Q36 26-2 56Q-30 24-34-6Z", Ivory).Path("M14-2Q38 10 2 46Q-4 12 14-2Z", Berry.Top, 3)
            .Stroke("M-24 2q2 16 12 28M-12-2q0 14 4 22", Wood, 2.5f)),
        ["oddsock"] = d => d.Marked("M-4-50H36V14Q36 28 22 34L-24 50C-50 54-54 24-32 18L-4 6Z", Honey,
            _ => d.Stroke("M-6-26h44M-6-10h44", Teal, 8)
            .Rect(-6, -52, 44, 13, Berry).Circle(36, 26, 17, Berry).Circle(-42, 38, 19, Berry))
            .Stroke("M-8 24l10 8M2 22l-8 12", Walnut, 2.4f),
        ["brasskey"] = d => d.Tilted(-42, _ => d.Stroke("M0-16V54M0 50h18M0 36h14", Brass, 9)
            .Line(-7, -6, 7, -6, Brass.Right, 6)
            .Posed(0, -34, 0, 1, _ => d.Radial(3, _ => d.Ring(0, -11, 10, 10, Brass, 7))).Gleam("M-1 4v24", 2.5f)),
        ["stubofcandle"] = d => d.Ring(42, 24, 11, 11, Teal.Right, 5).Ellipse(-4, 38, 46, 14, Teal)
            .Plump(CardPath(-24, -8, 40, 48, 7), Ivory)
            .Stroke("M-20-6h32M-17-6v16M2-6v8", Cream, 8).Path("M-4-54C20-28 12-14-4-14S-24-30-4-54Z", Carrot)
            .Ellipse(-4, -24, 6, 9, Honey).Line(-4, -18, -4, -9, Ink, 2.5f),
    };

    /// <summary>
    /// Centres a row on x = 0 with 17 between scales: three stand at -17, 0 and 17, four at -25.5,
    /// -8.5, 8.5 and 25.5. Dividing by 2f matters, since whole-number division would push even rows
    /// off centre. The paler ellipse goes first and 4 lower, leaving a light edge under each scale.
    /// </summary>
    private static void ConeScales(Drawing d, float y, int count) => d.Times(count, i =>
        d.Posed((i - (count - 1) / 2f) * 17, y, 0, 1, _ => d.Ellipse(0, 2, 10, 9, Wood).Ellipse(0, -2, 10, 9, Walnut)));
}
