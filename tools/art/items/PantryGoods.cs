/*
 * Maps keys to actions that draw food and jars about the origin, which ItemIcons turns into icons
 * under Items/. An action runs when its icon is drawn, and runs twice there, for the shadow and
 * for the picture. The entries build on the touches of ItemStyle, and Button serves the jar of
 * buttons.
 */
using static Art.ItemStyle;

namespace Art;

/// <summary>Food, tea and whatever comes in a jar, by their keys.</summary>
public static class PantryGoods
{
    /// <summary>
    /// Built anew on each read, and a key written twice silently keeps the later action. Order
    /// within a chain matters: the basket is drawn after its food to hide the lower ends, and the
    /// watermelon slice lays three half ovals, 36, 32 and 28 wide from the middle, from large to
    /// small so that rind and pale flesh remain as bands. The chipped cup has its notch in the
    /// outline from x = 2 to 18, and the stroke along the rim breaks between 0 and 20 to leave it
    /// open. The ears of barley come from three mirrored pairs, at y = -3, 7 and 17.
    /// </summary>
    public static Dictionary<string, Action<Drawing>> All => new()
    {
        ["welcomebasket"] = d => d.Stroke("M-38 6C-40-66 40-66 38 6", Walnut, 6).Posed(18, -8, 20, 0.62f, SmallCarrot)
            .Ellipse(-18, -8, 12, 24, Honey, -20).Circle(0, 0, 13, Berry)
            .Marked("M-48 4H48L38 44Q0 52-38 44Z", Wood,
                _ => d.Stroke("M-48 20h96M-48 34h96M-24 4l4 46M0 4v46M24 4l-4 46", Walnut, 2.5f))
            .Line(-47, 5, 47, 5, Walnut, 8).Path("M-30 2H10L-10 26Z", Teal, 4),
        ["moonleaftea"] = d => d.Plump(CardPath(-32, -32, 64, 82, 10), Dusk).Rect(-35, -44, 70, 18, Brass, 6)
            .Rect(-8, -52, 16, 10, Brass.Right, 4)
            .Path("M-2-10A20 20 0 1 0 18 20A18 18 0 0 1-2-10Z", Honey).Twinkle(14, -2, 6, Cream),
        ["barleytea"] = d => d.Plump("M-28-34H28L36 48H-36Z", Wood).Rect(-31, -48, 62, 18, Walnut, 4)
            .Ellipse(-2, 10, 22, 28, Cream)
            .Line(-2, -8, -2, 32, Brass.Right, 2.5f)
            .Posed(-2, 0, 0, 1, _ => d.Times(3, i => d.Paired(_ => d.Ellipse(6, -3 + i * 10, 3.6f, 7, Brass, 40)))),
        ["honeycake"] = d => d.Ellipse(0, 32, 56, 17, Seawater).Path("M-42-4H42V30H-42Z", Wood, 6)
            .Stroke("M-43 9h86M-43 22h86", Cream, 4.5f)
            .Path("M-43-5L18-34Q42-26 43-5V2q-5 14-11-1H8q-5 20-11 0H-43Z", Honey, 4).Circle(16, -27, 9, Berry)
            .Gleam("M-16-10l16-8", 3),
        ["chippedteacup"] = d => d.Ellipse(0, 36, 50, 12, Rose.Right).Ring(38, -2, 13, 14, Rose.Right, 7)
            .Plump("M-42-28H2l8 13l8-13H36C36 52-42 52-42-28Z", Rose)
            .Specks(Cream, 4, -26, -8, -6, 0, 18, 0, -18, 16, 4, 18)
            .Stroke("M10-15l-3 7", Berry.Right, 2).Stroke("M-41-28H0M20-28H35", Honey, 4),
        ["morningloaf"] = d => d.Tilted(-18,
            _ => d.Plump("M-54 12C-56-42 56-42 54 12Q52 30 0 30T-54 12Z", Wood.Mix(Carrot, 0.2f))
            .Stroke("M-30-14q8 6 8 18M-6-20q8 8 8 22M18-16q8 6 8 18", Ivory, 6)),
        ["berryjam"] = d => d.Plump(CardPath(-34, -26, 68, 76, 16), Berry.Right).Rect(-22, 4, 44, 32, Cream, 7)
            .Specks(Berry, 6, -6, 23, 6, 23, 0, 15).Marked("M-28-48H28L44-14l-15 4l-14-6L0-9l-15-7l-14 6l-15-4Z", Rose,
                _ => d.Stroke("M-18-50l-8 44M0-50v44M18-50l8 44M-44-40h88", Cream.Alpha(0.7f), 6))
                    .Line(-33, -29, 33, -29, Walnut, 3),
        ["watermelon"] = d => d.Marked(OvalPath(-6, -8, 46, 40), Leaf, _ => d.Ring(-6, -8, 11, 46, Pine, 7)
            .Ring(-6, -8, 32, 46, Pine, 7))
            .Posed(18, 20, -20, 1, _ => d.Path("M-36 0a36 32 0 0 0 72 0Z", Pine, 2)
                .Path("M-32 0a32 27 0 0 0 64 0Z", Cream)
                .Path("M-28-1a28 24 0 0 0 56 0Z", Berry).Specks(Ink, 2, -14, 7, 0, 13, 14, 7)),
        ["beeswaxpolish"] = d => d.Path("M-54 30L-6 10L52 34L6 54Z", Rose, 5)
            .Plump("M-42-10V18a42 20 0 0 0 84 0V-10Z", Walnut)
            .Ellipse(0, -6, 45, 23, Brass.Right).Ellipse(0, -14, 45, 23, Honey).Ellipse(-4, -23, 6, 7, Cream)
            .Ellipse(6, -23, 6, 7, Cream)
            .Ellipse(0, -11, 15, 9, Carrot).Stroke("M-3-18v14M5-18v14", Ink, 3.5f).Circle(-10, -12, 1.8f, Ink),
        ["bottleofink"] = d => d.Rect(-15, -32, 30, 24, Seawater, 4).Rect(-20, -48, 40, 22, Walnut.Right, 6)
            .Path("M-24-12H24L40 6V42H-40V6Z", Seawater, 8).Path("M-35 8H35V38H-35Z", Dusk.Right, 6)
            .Rect(-18, 10, 36, 24, Cream, 4)
            .Path("M0 13q12 16 0 17q-12-1 0-17Z", Dusk).Gleam("M-32 2l9-9"),
        ["jarofbuttons"] = d => d.Rect(-38, -34, 76, 86, Sky, 18).Rect(-32, -48, 64, 17, Plum, 6)
            .Posed(-17, 33, 0, 1, _ => Button(d, Berry)).Posed(14, 33, 30, 1.1f, _ => Button(d, Honey))
            .Posed(-13, 7, 50, 1, _ => Button(d, Teal))
            .Posed(17, 5, 10, 0.9f, _ => Button(d, Plum)).Posed(2, -15, 20, 0.75f, _ => Button(d, Carrot))
            .Gleam("M-30-6v-10q0-8 6-10"),
    };

    /// <summary>
    /// Drawn about its own centre with a radius of 14, so that the jar can place, turn and scale it
    /// through Posed. Turning shows only in the four holes, as the rest is round. The eight numbers
    /// are four pairs of coordinates. Buttons posed later overlap earlier ones, and they have to
    /// stay within the jar's half width of 38: the largest, at x = 14 and scale 1.1, reaches 29.4.
    /// </summary>
    private static void Button(Drawing d, Paint paint) =>
        d.Circle(0, 0, 14, paint).Ring(0, 0, 10, 10, paint.Right, 1.5f).Specks(Cream, 1.8f, -3, -3, 3, -3, -3, 3, 3, 3);
}
