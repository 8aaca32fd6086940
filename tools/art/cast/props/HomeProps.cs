/*
 * Draws small objects as vector shapes around a local origin, often the spot where a hand holds
 * them, with y growing downwards. Each method takes a Drawing and a Beat, the form in which
 * postures accept a prop, even where the beat goes unused. Shapes are painted in the order of the
 * calls, so a later one covers an earlier one. Some props reuse a smaller one inside a using block
 * of Drawing.At, which ends the shift and scale when it closes.
 */
namespace Art;

/// <summary>Things to read, eat, drink and keep.</summary>
public static class HomeProps
{
    public static void Book(Drawing drawing, Beat beat)
    {
        // Pages go first and covers last, so the covers hide all of the pages but a strip along
        // the top, as if the book were held open towards its reader. The leaf that turns on Index
        // 2 comes in between and rises to -36, over a page edge at -24.
        drawing.Path("M0 -14L-32 -24V-16L0 -6L32 -16V-24Z", Cream, 4);
        if (beat.Index == 2)
            drawing.Path("M0 -12Q4 -30 18 -36L22 -18Z", Paper, 2);
        drawing.Path("M0 -10L-35 -19V14L0 22Z", Berry, 4).Path("M0 -10L35 -19V14L0 22Z", Berry.Right, 4)
            .Stroke("M-26 -7l17 4", Honey, 3.5f);
    }

    public static void Newspaper(Drawing drawing, Beat beat) => drawing
        .Path("M0 -20L-50 -28V24L0 30Z", Cream, 3).Path("M0 -20L50 -28V24L0 30Z", Paper, 3)
        .Rect(12, -12, 26, 18, Teal.Top, 2)
        .Stroke("M-41 -16l32 5", Ink, 5).Stroke("M-41 -3l32 4M-41 7l32 4M-41 16l20 3M12 17l26 -3", Stone, 3);

    /// <summary>
    /// The handle is a whole ring from x 10 to 24, painted first so that the body, which reaches x
    /// 16, hides its inner part.
    /// </summary>
    public static void Mug(Drawing drawing, Beat beat) => drawing
        .Ring(17, -2, 7, 7, Berry.Right, 4).Path("M-16 -13H16Q17 13 0 13T-16 -13Z", Berry, 3)
        .Ellipse(0, -13, 15, 4, Walnut).Circle(0, 1, 4, Cream);

    public static void Cup(Drawing drawing, Beat beat)
    {
        Mug(drawing, beat);
        using (drawing.At(0, -20))
            MoodProps.Steam(drawing, beat);
    }

    public static void Teapot(Drawing drawing, Beat beat) => drawing
        .Ring(4, 2, 11, 11, Teal.Right, 5).Stroke("M46 8Q58 6 62 -8", Teal, 8).Ellipse(30, 4, 23, 19, Teal)
        .Ellipse(30, -13, 13, 5, Cream).Circle(30, -19, 4, Berry).Stroke("M12 6Q30 14 48 6", Cream, 3);

    public static void TeaTable(Drawing drawing, Beat beat)
    {
        drawing.Ellipse(0, 0, 26, 7, ContactShadow).Stroke("M-14 -1L-10 -22M14 -1L10 -22", Walnut, 6)
            .Ellipse(0, -24, 28, 8, Wood);
        // The foot of the cup is 13 below its origin. At a scale of 0.8 that is about 10, so -36
        // brings it to about -26, on the table top around -24. Tray does the same sum with 0.7 and
        // -24 for a top at -14.
        using (drawing.At(0, -36, 0.8f))
            Cup(drawing, beat);
    }

    public static void Tray(Drawing drawing, Beat beat)
    {
        drawing.Rect(-36, -14, 72, 7, Walnut, 3);
        foreach (var x in (int[])[-18, 16])
            using (drawing.At(x, -24, 0.7f))
                Cup(drawing, beat);
    }

    public static void Snack(Drawing drawing, Beat beat)
    {
        using (drawing.At(0, 0, 0.6f, 180))
            UiPictures.DrawCarrot(drawing);
    }

    public static void Suitcase(Drawing drawing, Beat beat) => drawing
        .Stroke("M-11 12V0H11V12", Walnut.Right, 5).Rect(-34, 9, 68, 44, Walnut, 8).Rect(-22, 9, 7, 44, Wood)
        .Rect(15, 9, 7, 44, Wood).Circle(0, 32, 8, Sky);

    public static void Parcel(Drawing drawing, Beat beat) => drawing
        .Rect(-32, -26, 64, 50, Wood, 5).Rect(-32, -26, 64, 12, Wood.Top, 5).Rect(-5, -26, 10, 50, Berry)
        .Rect(11, 3, 15, 11, Cream, 2);

    public static void Basket(Drawing drawing, Beat beat) => drawing
        .Stroke("M-22 22C-22 -8 22 -8 22 22", Walnut, 4).Ellipse(-13, 20, 8, 10, Cream).Ellipse(13, 20, 8, 10, Paper)
        .Ellipse(0, 18, 8, 10, Rose).Path("M-27 24H27L21 46H-21Z", Wood, 4).Stroke("M-23 32H23M-21 40H21", Walnut, 2);

    public static void Phone(Drawing drawing, Beat beat) => drawing
        .Rect(-15, -34, 30, 48, Dusk, 7).Circle(-6, -25, 3.5f, Cream).Ellipse(1, -8, 4, 8, Carrot, 25);

    public static void Sheet(Drawing drawing, Beat beat) => drawing
        .Rect(-20, -44, 40, 50, Cream, 3).Path("M20 6H8L20 -6Z", Paper.Right)
        .Stroke("M-12 -33H12M-12 -24H12M-12 -15H3", Dusk.Top, 3);

    public static void Papers(Drawing drawing, Beat beat)
    {
        // Seven sheets, counted from the bottom. Each is 9 high on a step of 8, so they overlap by
        // 1 and leave no gap. The sway grows with i: the lowest sheet stays put, and at Swing 1
        // the top one moves by 4.2, so the pile leans from its foot.
        for (var i = 0; i < 7; i++)
            drawing.Rect(-32 + i % 2 * 4 + beat.Swing * i * 0.7f, 6 - i * 8, 62, 9, i % 2 == 0 ? Cream
                : Paper.Darker(0.08f), 2);
    }

    /// <summary>
    /// The writing grows with the beat: one line at Index 0, two at Index 1 and three from Index 2.
    /// Each added piece opens with its own M, so the joined text is still a valid path. Jotting
    /// lowers the pen by 3 with each Index to go with it.
    /// </summary>
    public static void Pad(Drawing drawing, Beat beat) => drawing
        .Rect(-8, -36, 48, 56, Walnut, 5).Rect(-3, -29, 38, 44, Cream, 2).Rect(6, -39, 20, 9, Honey, 3)
        .Stroke("M3 -18H27" + (beat.Index > 0 ? "M3 -8q6 -7 12 0t12 0" : "")
            + (beat.Index > 1 ? "M3 3H20" : ""), Dusk, 3);

    /// <summary>
    /// The needles trade heights: their tips are at -20 and -13 on Tick 0, and at -13 and -20 on
    /// Tick 1.
    /// </summary>
    public static void Knitting(Drawing drawing, Beat beat) => drawing
        .Stroke("M14 10Q50 50 78 40", Berry, 2.5f).Circle(84, 36, 14, Berry)
        .Stroke("M74 30q12 0 18 14M80 25q12 2 15 12", Rose, 2)
        .Rect(-17, -6, 34, 40, Berry, 5).Stroke("M-15 8H15M-15 21H15", Cream, 4)
        .Stroke($"M-30 6L16 {-20 + beat.Tick * 7}M30 6L-16 {-13 - beat.Tick * 7}", Walnut, 4);

    /// <summary>
    /// The T in the hem mirrors the control point of the Q before it, so one number moves both
    /// halves in opposite ways. At Swing 1 the right half is pulled towards 50 and the left,
    /// mirrored about 34, towards 18.
    /// </summary>
    public static void Cloth(Drawing drawing, Beat beat) => drawing
        .Path($"M-46 -8H46V32Q23 {44 + beat.Swing * 6} 0 34T-46 34Z", Berry, 3).Stroke("M-45 4H45M-45 18H45", Honey, 3)
        .Stroke("M-24 -7V28M0 -7V32M24 -7V36", Rose, 3);

    public static void Sock(Drawing drawing, Beat beat) => drawing
        .Stroke($"M0 0V26l{12 + beat.Tick * 3} 7", Berry, 15).Stroke("M-6 10H6M-6 19H6", Cream, 4);

    public static void Vase(Drawing drawing, Beat beat) => drawing
        .Path("M-10 -58H10L7 -48C28 -34 20 -12 10 -8H-10C-20 -12 -28 -34 -7 -48Z", Dusk, 3)
        .Stroke("M-17 -28q6 -7 11 0t12 0t11 0", Cream, 3);

    public static void Lantern(Drawing drawing, Beat beat) => drawing
        .Glow(0, 30, 44 + beat.Tick * 4, 44 + beat.Tick * 4, Honey.Alpha(0.7f)).Ring(0, 6, 8, 9, Walnut, 3)
        .Rect(-14, 15, 28, 30, Honey, 8)
        .Ellipse(0, 31, 5, 8 + beat.Tick, Cream).Rect(-13, 11, 26, 7, Walnut, 3).Rect(-13, 42, 26, 6, Walnut, 3);

    public static void Tag(Drawing drawing, Beat beat) => drawing
        .Line(0, 0, 0, -18, Walnut, 3).Path("M0 -14L17 -26V-58H-17V-26Z", Honey, 5).Circle(-7, -47, 3.5f, Berry)
        .Circle(7, -33, 3.5f, Berry)
        .Line(8, -50, -8, -30, Berry, 3);

    public static void Spoon(Drawing drawing, Beat beat) => drawing
        .Line(0, 6, 0, -30, Honey, 5).Ellipse(0, -40, 10, 14, Honey).Ellipse(-2, -42, 4, 7, Cream);

    public static void Sack(Drawing drawing, Beat beat) => drawing
        .Path("M-4 0L-12 -14H12L4 0C50 20 40 56 0 56S-50 20 -4 0Z", Wood, 4).Line(-8, 1, 8, 1, Berry, 5)
        .Rect(-20, 26, 16, 14, Walnut, 3, 12);

    public static void Blanket(Drawing drawing, Beat beat) => drawing
        .Rect(-74, -12, 148, 27, Paper.Darker(0.08f), 13).Rect(-74, -14, 148, 22, Cream, 11)
        .Stroke("M-60 0H60", Sky, 3);

    /// <summary>
    /// The covers over a body lying away up a bed seen from its head end, and the dent of the head in the pillow. On the
    /// mattress, x runs across the bed to the upper right and y along it to the upper left.
    /// </summary>
    public static void Covers(Drawing drawing, Beat beat)
    {
        // A point x, y on the mattress lands at x - y, -(x + y) / 2. So 10, 0 goes to 10, -5 and
        // 0, 10 goes to -10, -5.
        const string OnTheMattress = "matrix(1 -0.5 -1 -0.5 0 0)";
        // The sleeper breathes by length alone, 92 at Rise 0 and 95 at Rise 1. Both the shadow and
        // the lit ridge are sized from it, so they move together.
        var length = 92 + beat.Rise * 3;
        // Dark shapes for the dent and the body go down first. The light one after them is shifted
        // by 7 outside the mattress transform, so it moves straight up on the picture and not
        // along the bed.
        using (drawing.Transformed(OnTheMattress))
            drawing.Ellipse(0, 0, 40, 20, Ink.Alpha(0.12f)).Rect(-34, 10, 66, length, Ink.Alpha(0.2f), 32);
        // The lit top of the body's ridge stands above the crease that it leaves in the covers.
        using (drawing.At(0, -7))
        using (drawing.Transformed(OnTheMattress))
            drawing.Rect(-30, 12, 58, length - 8, Cream.Alpha(0.5f), 28);
        // The turned-down edge is painted last because it overlaps the head end of the body
        // shapes, which begin at y 10 and 12, and so makes the body lie under it.
        using (drawing.Transformed(OnTheMattress))
            drawing.Rect(-50, 6, 100, 22, Paper.Darker(0.08f), 10).Rect(-50, 4, 100, 18, Cream, 9)
                .Stroke("M-40 13H40", Sky, 3);
    }

    public static void Flannel(Drawing drawing, Beat beat) => drawing
        .Rect(-24, -9, 48, 16, Teal, 7).Stroke("M-13 -7V5M13 -7V5", Cream, 3);
}
