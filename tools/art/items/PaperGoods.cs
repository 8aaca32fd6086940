/*
 * Maps keys to actions that draw paper things and tapes about the origin, which ItemIcons turns
 * into icons under Items/. Plain entries draw themselves, while the manuscripts, the books and the
 * tapes go through Manuscript, Book and Tape, which draw the common shape and leave the details to
 * the entry. Most of the entries lean by wrapping their whole chain in Tilted.
 */
using static Art.ItemStyle;

namespace Art;

/// <summary>Tickets, books, forms and tapes, by their keys.</summary>
public static class PaperGoods
{
    /// <summary>
    /// A card of 100 by 56 with a half circle of radius 9 bitten out of each short side. Sweep flag
    /// 0 turns both arcs inwards; with 1 they would bulge out.
    /// </summary>
    private const string Ticket = "M-50-28H50V-9a9 9 0 0 0 0 18V28H-50V9a9 9 0 0 0 0-18Z";

    /// <summary>
    /// Built anew on each read, and a key written twice silently keeps the later action. The
    /// manuscript grows through 1, 3 and 5 sheets, and the whole one has 6 and a ribbon. The
    /// timetable's panels slant in turn through i % 2: panel 0 climbs from y = -38 to -46, panel 1
    /// starts at -46 and falls back to -38, so their edges meet at the folds.
    /// </summary>
    public static Dictionary<string, Action<Drawing>> All => new()
    {
        ["villagepostcard"] = d => d.Tilted(-8, _ => d.Rect(-52, -37, 104, 74, Ivory, 6)
            .Marked(CardPath(-46, -31, 92, 62, 3), Sky, _ => d.Circle(28, -16, 8, Honey).Rect(-46, 10, 92, 22, Teal)
                .Ellipse(-28, 28, 44, 26, Leaf).Rect(-32, -8, 22, 18, Cream).Path("M-35-8l14-12l14 12Z", Berry, 3)
                .Rect(-24, 0, 6, 10, Walnut))),
        ["gachaticket"] = d => d.Tilted(-16, _ => d.Path(Ticket, Berry, 5)
            .Stroke("M28-22v6M28-9v6M28 4v6M28 17v6", Cream, 2.5f)
            .Circle(-7, 0, 19, Cream).Path("M-26 0a19 19 0 0 0 38 0Z", Honey).Path(StarPath(-7, -1, 8, 4), Teal, 2)),
        ["nighttrainstub"] = d => d.Tilted(12, _ => d.Path("M-44-28H40l-7 9l8 9l-8 10l8 9l-7 10l6 9H-44Z", Dusk, 5)
            .Path("M-20-16A16 16 0 1 0-4 8A15 15 0 0 1-20-16Z", Honey).Stroke("M4-12h18M8 0h14", Sky, 4)
            .Circle(18, 16, 4.5f, Cream)),
        ["chismanuscript0"] = d => Manuscript(d, 1),
        ["chismanuscript1"] = d => Manuscript(d, 3),
        ["chismanuscript2"] = d => Manuscript(d, 5),
        ["chismanuscript"] = d => Manuscript(d, 6).Stroke("M0-47V47M-35 4H35", Berry, 5)
            .Paired(_ => d.Ellipse(12, -3, 12, 7, Berry, -30)).Circle(0, 3, 6, Berry.Right),
        ["lostpage"] = d => d.Tilted(14, _ => d.Path("M-34-46H34V34l-12 10l-10-7l-12 10l-12-9l-10 7l-12-5Z", Ivory, 3)
            .Stroke("M-24-32h46M-24-20h40M-24-8h24", Walnut, 3).Ellipse(12, 21, 10, 8, Walnut)
            .Specks(Walnut, 3.6f, 0, 10, 9, 5, 19, 6, 26, 14)),
        ["sweetpeaseeds"] = d => d.Tilted(-8, _ => d.Rect(-34, -48, 68, 92, Leaf, 6).Rect(-34, -48, 68, 14, Pine, 6)
            .Circle(0, 2, 26, Cream)
            .Stroke("M0 24q-5-10 0-22", Pine, 3).Posed(0, -4, 0, 1, _ => d.Radial(5, _ => d.Circle(0, -9, 7, Rose))
                .Circle(0, 0, 5, Berry)))
            .Specks(Walnut, 4.5f, 44, 46, 50, 34, 32, 52),
        ["bonsaistylebook"] = d => Book(d, Pine).Stroke("M4 18q-10-10 0-24", Wood, 5).Ellipse(-6, -8, 13, 7, Leaf.Top)
            .Ellipse(12, -19, 14, 8, Leaf.Top).Path("M-12 18h32l-4 9h-24Z", Ivory, 2),
        ["nibblednovel"] = d => d.Tilted(-10, _ =>
        {
            // The clip cuts three bites from the top right corner. It is set inside the tilt, so
            // the bites turn with the book, and it covers the emblem as well as the cover.
            using (d.Clipped("M-60-60H4a11 11 0 0 0 12 22a11 11 0 0 0 12 16a11 11 0 0 0 22 8V60H-60Z"))
                Book(d, Plum).Ring(0, -2, 12, 12, Honey, 4).Line(9, 8, 19, 20, Honey, 5);
        }),
        ["pricetag"] = d => d.Tilted(-35, _ => d.Path("M-34 0L-14-24H46V24H-14Z", Honey, 8).Circle(-20, 0, 5, Cream)
            .Stroke("M-20 0C-44-26-62-4-52 10", Berry, 3).Stroke("M0-13h34M0 0h26M0 13h16", Walnut, 5)
            .Stroke("M-3-9l40-8M-3 4l32-8", Berry, 2.5f)),
        ["blurryphotograph"] = d => d.Tilted(9, _ => d.Rect(-40, -46, 80, 92, Ivory, 5)
            .Marked(CardPath(-33, -39, 66, 64, 2), Teal,
                _ => d.Glow(-16, -22, 30, 30, Honey)
                .Times(4, i => d.Ellipse(4 + i * 5, 10 - i * 2, 15, 27, Rose.Alpha(0.45f), -25)))),
        ["form12b"] = d => d.Rect(-38, -46, 76, 98, Walnut, 8).Rect(-31, -37, 62, 82, Cream, 3)
            .Rect(-16, -53, 32, 18, Steel, 6)
            .Times(3, i => d.Rect(-24, -22 + i * 20, 12, 12, Seawater, 2)
                .Line(-4, -16 + i * 20, 22, -16 + i * 20, Stone, 4))
            .Stroke("M-23-17l5 5l9-13M-23 3l5 5l9-13", Berry, 3),
        ["pockettimetable"] = d => d.Times(3, i => d
                .Path($"M{-48 + i * 32} {-38 - i % 2 * 8}l32 {i % 2 * 16 - 8}v84l-32 {8 - i % 2 * 16}Z",
                    i == 1 ? Ivory.Darker(0.1f) : Ivory, 2))
            .Path("M-48-38l32-8l32 8l32-8v16l-32 8l-32-8l-32 8Z", Dusk, 2).Circle(-32, 6, 12, Cream)
            .Stroke("M-32-2v8h6", Ink, 2.5f)
            .Times(4, i => d.Stroke($"M-9 {-12 + i * 13}l18 4M23 {-8 + i * 13}l18-4", Dusk, 3)),
        ["unsignednote"] = d => d.Tilted(-10, _ => d.Rect(-48, -32, 96, 66, Plum.Right, 7)
            .Path("M-45-29H45L0 8Z", Plum, 5)
            .Circle(0, 7, 13, Honey).Stroke("M-4 3q4-7 8-1q0 3-4 6", Walnut, 2.6f).Circle(0, 13, 1.7f, Walnut)),
        ["lanternstape"] = d => Tape(d, Berry, Honey, _ => d.Stroke("M-34-23q34 8 68 0", Walnut, 1.5f)
            .Times(4, i => d.Ellipse(-24 + i * 16, -16, 4.5f, 5.5f, Berry))),
        ["rockpooltape"] = d => Tape(d, Teal, Ivory, _ => d.Stroke("M-34-17q6-7 11 0t11 0t11 0t11 0", Teal, 3)
            .Path(StarPath(27, -17, 7, 3), Carrot, 2)),
        ["lasttraintape"] = d => Tape(d, Dusk.Darker(0.4f), Dusk.Top,
            _ => d.Times(3, i => d.Rect(-32 + i * 22, -23, 20, 11, Ink, 3)
                .Specks(Honey, 2.4f, -27 + i * 22, -18, -17 + i * 22, -18))),
    };

    /// <summary>
    /// Sheets go down from the bottom up. For six, the share of wood falls from 0.8 to 0 and the
    /// last number of Rect runs -25, 20, -15, 10, -5, 0, so the top sheet is plain and straight.
    /// There is one line of writing per sheet, 9.5 apart, with right ends cycling through 23, 16
    /// and 9. Seven sheets are the most that fit: the seventh line lies at y = 45 and the page ends
    /// at 46.
    /// </summary>
    private static Drawing Manuscript(Drawing d, int sheets) => d
        .Times(sheets,
            i => d.Rect(-35, -46, 70, 92, Ivory.Mix(Wood, (sheets - 1 - i) * 0.16f), 4,
                (sheets - 1 - i) * (i % 2 * 10 - 5)))
        .Ellipse(0, -27, 16, 4, Honey).Ellipse(0, -31, 8, 8, Honey)
        .Times(sheets, i => d.Line(-23, -12 + i * 9.5f, 23 - i % 3 * 7, -12 + i * 9.5f, Walnut, 3));

    /// <summary>
    /// The back cover reaches down to y = 50 and the front one to 36, so a strip of pages shows
    /// between them. Callers draw their emblem afterwards, to the right of the spine, which ends at
    /// x = -26.
    /// </summary>
    private static Drawing Book(Drawing d, Paint cover) => d.Rect(-38, -40, 76, 90, cover.Right, 8)
        .Rect(-32, 30, 68, 14, Ivory, 4)
        .Rect(-38, -48, 76, 84, cover, 8).Rect(-38, -48, 12, 84, cover.Right, 6);

    /// <summary>
    /// The picture has the strip of label above the window to itself, from y = -28 to -8 and from x
    /// = -43 to 43; anything lower would cover the window.
    /// </summary>
    private static void Tape(Drawing d, Paint shell, Paint label, Action<Drawing> picture) => d.Tilted(-10, _ =>
    {
        d.Rect(-52, -35, 104, 70, shell, 9).Rect(-43, -28, 86, 44, label, 5).Rect(-30, -8, 60, 19, Ink, 9.5f)
            .Paired(_ => d.Circle(19, 1.5f, 7, Cream).Circle(19, 1.5f, 3, shell))
            .Path("M-26 33l5-10h42l5 10Z", shell.Top, 3);
        // Runs last to lie on top of the label, and inside the tilt to lean with the tape.
        picture(d);
    });
}
