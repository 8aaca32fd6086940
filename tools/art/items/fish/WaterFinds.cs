/*
 * Holds a recipe for each find: an action that adds shapes to the drawing it is handed and keeps
 * no state of its own. Looking up a key draws nothing; the picture appears only when the caller
 * runs the action. The shapes sit around the origin, the drawing's pivot, with y growing
 * downwards. SVG paints in the order of the calls, so a chain goes from back to front, and
 * swapping two calls can hide a detail. Nested callbacks mostly ignore their argument and go on
 * with the outer drawing.
 */
using static Art.ItemStyle;

namespace Art;

/// <summary>The shells, plants and lost property that come up on a hook, by their keys.</summary>
public static class WaterFinds
{
    /// <summary>
    /// The closed bag's body, from the left of the neck at (-14, -20) down to (0, 50) and up the
    /// mirrored curve to (14, -20); change both halves together. The open bag has its own outline
    /// with a wider mouth.
    /// </summary>
    private const string Sack = "M-14-20C-54 4-50 50 0 50C50 50 54 4 14-20Z";

    /// <summary>
    /// Each read builds a new dictionary, so a caller's changes do not reach the next reader. The
    /// entries are set through the indexer, so a repeated key would silently replace the earlier
    /// one. Fans are spaced by index: the scallop's seven ribs lean from -42 to 42 degrees in steps
    /// of 14, the even ones Rose. In the open bag the middle carrot, i = 1, stands upright at (0,
    /// -22), five higher than its neighbours. The coin's carrot becomes a single tone because its
    /// exchange returns Brass.Right for whatever colour it is given.
    /// </summary>
    public static Dictionary<string, Action<Drawing>> All => new()
    {
        ["oldboot"] = d => d.Plump("M-4-44H38V36H-48Q-54 8-20 4Q-2 0-4-44Z", Walnut).Rect(-8, -48, 50, 11, Wood, 5)
            .Stroke("M-48 38H38", Walnut.Darker(0.55f), 9).Stroke("M-6-26h13M-8-15h13M-13-4l12 4", Ivory, 3)
            .Rect(14, 8, 16, 15, Wood, 3, 10).Stroke("M30-46q16 2 14 18t6 22", Leaf, 5),
        ["ribbonkelp"] = d => d.Stroke("M-4 44C-44 20-14 0-38-30", Pine, 14)
            .Stroke("M4 44C44 24 16 2 40-22", Pine.Top, 13)
            .Stroke("M0 44C-18 10 20-10 0-46", Leaf, 17).Stroke("M0 44C-18 10 20-10 0-46", Pine, 2)
            .Ellipse(0, 47, 22, 9, Stone),
        ["bluemussel"] = d => d.Marked("M-46 36C-44-6 0-52 34-40C66-20 30 44-46 36Z", Dusk.Darker(0.35f),
            _ => d.Times(4, i => d.Ring(-46, 36, 28 + i * 20, 28 + i * 20, Dusk.Top, 3))).Gleam("M-20-6q12-18 30-24"),
        ["scallop"] = d => d.Path("M-20 28h40v16h-40Z", Carrot.Top, 6).Posed(0, 38, 0, 1, _ => d.Times(7, i =>
            d.Tilted(-42 + i * 14, _ => d.Path("M0 0L-9-68Q0-84 9-68Z", i % 2 == 0 ? Rose : Carrot.Lighter(0.3f), 3)))),
        ["pearloyster"] = d => d.Path(StarPath(0, -12, 40, 35, 12), Steel.Right, 6)
            .Ellipse(0, -10, 32, 28, Plum.Lighter(0.5f))
            .Path("M-50 14Q0 2 50 14Q44 46 0 46T-50 14Z", Steel, 4).Ellipse(0, 18, 43, 13, Rose)
            .Plump(OvalPath(0, 6, 17, 17), Cream).Twinkle(42, -40, 9, Honey),
        ["messageinabottle"] = d => d.Tilted(38, _ => d.Rect(-8, -60, 16, 16, Wood, 4)
            .Path("M-9-46H9V-28Q22-22 22-8V48H-22V-8Q-22-22-9-28Z", Seawater, 6).Rect(-9, -14, 19, 56, Cream, 5, 6)
            .Line(-9, 12, 10, 14, Berry, 5).Gleam("M-17-6V30", 3)),
        ["shipsbell"] = d => d.Ring(0, -42, 9, 9, Brass.Right, 6).Circle(0, 41, 10, Walnut)
            .Plump("M-42 32Q-28 18-28-8C-28-46 28-46 28-8Q28 18 42 32Z", Brass).Line(-41, 33, 41, 33, Honey, 9)
            .Gleam("M-18-4q-1-16 10-22").Specks(Teal, 5, 18, 14, 25, 21).Stroke("M4-36q24 2 22 22t12 20", Pine, 4),
        ["lilypad"] = d => d.Plump("M0 14L30 42C-70 62-76-20 0-20C56-20 66 18 46 34Z", Leaf)
            .Stroke("M0 14l-38 4M0 14l-16 24M0 14l40-6", Pine, 2).Posed(-4, 4, 0, 1, _ => d
                .Times(5, i => d.Tilted(-64 + i * 32,
                    _ => d.Ellipse(0, -21, 9, 20, i % 2 == 0 ? Rose : Berry.Lighter(0.35f))))
                .Ellipse(0, -4, 9, 6, Honey)),
        ["wishingcoin"] = d => d.Circle(4, 3, 40, Brass.Right).Circle(-2, 0, 40, Honey).Ring(-2, 0, 31, 31, Brass, 3)
            .Repainted(_ => d.Posed(-2, 2, 30, 0.55f, SmallCarrot), _ => Brass.Right).Twinkle(42, -42, 10, Honey),
        ["skimmingstone"] = d => d.Ring(0, 26, 54, 15, Seawater, 4)
            .Marked("M-46 6C-44-30 36-40 46-8C50 22-40 42-46 6Z", Steel.Right,
                _ => d.Ellipse(-3, -8, 47, 25, Steel, -10).Stroke("M4-34q14 26 4 60", Ivory, 4)),
        ["runawayteaspoon"] = d => d.Tilted(40, _ => d.Path("M-2-14H2L7 52Q0 62-7 52Z", Steel, 4)
            .Plump(OvalPath(0, -34, 21, 28), Steel.Top)
            .WorriedFace(-1, -36, 0.7f).Circle(0, 48, 3, Cream)),
        ["sunkenbag"] = d => d.Path("M-12-18L-24-44Q0-34 24-44L12-18Z", Wood.Right, 5).Plump(Sack, Wood)
            .Line(-16, -19, 16, -19, Pine, 7).Stroke("M14-18q16 8 12 24t8 20", Leaf, 5)
            .Path(StarPath(-14, 22, 13, 6), Berry.Top, 4)
            .Ring(42, -34, 6, 6, Seawater, 3).Ring(-42, -20, 4, 4, Seawater, 3),
        ["sunkenbag-open"] = d => d.Times(3,
            i => d.Posed(-20 + i * 20, -17 - i % 2 * 5, -22 + i * 22, 0.72f, SmallCarrot))
            .Plump("M-34-2C-54 24-40 50 0 50C40 50 54 24 34-2Z", Wood).Line(-34, -1, 34, -1, Wood.Top, 11)
            .Path(StarPath(-14, 26, 12, 6), Berry.Top, 4).Twinkle(50, -14, 8, Honey).Twinkle(-52, -8, 6, Honey),
    };
}
