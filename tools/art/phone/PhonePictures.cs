/*
 * Draws the phone's picture set: Draw pairs asset names with drawings, made in place or by the
 * builders below, on canvases measured from the middle with y growing downwards. Mascot puts a
 * face on the shared PlumpCarrot, and Draw adds strokes and twinkles afterwards, in canvas units.
 * Staggered, Gingham and Waves draw tiles whose opposite edges must match.
 */
using static Art.ItemStyle;

namespace Art;

/// <summary>The phone's fittings, its boot screen and status symbols, and the patterns of its home screen.</summary>
internal sealed class PhonePictures : IArtSet
{
    /// <summary>
    /// Gingham and Waves also hold fixed steps of 128, half this size, which must change with it.
    /// </summary>
    private const float Tile = 256;

    public IEnumerable<(string Name, Drawing Drawing)> Draw() =>
    [
        ("phone/trim", Trim()),
        ("phone/battery", Drawing.Centred(72, 40).Stroke(CardPath(-33, -16, 58, 32, 9), White, 5)
            .Line(32, -4, 32, 4, White, 5)),
        ("phone/network-0", Bars(White.Alpha(0.3f)).Stroke("M-20-20l14 14M-6-20l-14 14", White, 5)),
        ("phone/network-1", Bars(White)),
        ("phone/network-2", Drawing.Centred(52, 52).Stroke("M-22-6q22-20 44 0M-13 5q13-12 26 0", White, 6)
            .Circle(0, 15, 5, White)),
        ("phone/boot/stars", Stars()),
        ("phone/boot/asleep", Mascot(d => d.SleepingFace(0, -2, 0.75f))
            .Stroke("M84-84h22l-22 24h22M122-132h30l-30 32h30", Sky, 7)),
        ("phone/boot/awake", Mascot(d => d.SmilingFace(0, -2, 0.75f)).Twinkle(-116, -70, 28, Honey)
            .Twinkle(120, 30, 22, Honey)),
        ("phone/patterns/dots", Staggered(d => d.Circle(0, 0, 30, White))),
        ("phone/patterns/daisies",
            Staggered(d => d.Radial(7, _ => d.Ellipse(0, -29, 10, 16, White)).Circle(0, 0, 9, White))),
        ("phone/patterns/gingham", Gingham()),
        ("phone/patterns/waves", Waves()),
    ];

    /// <summary>A carrot with room for a face, about 100 long.</summary>
    public static Drawing PlumpCarrot(Drawing d) => d
        .Ellipse(-11, -33, 7, 14, Pine.Top, -32).Ellipse(11, -33, 7, 14, Pine.Top, 32)
        .Ellipse(0, -37, 7.5f, 15, Leaf.Top)
        .Marked("M-25-10Q-24-27 0-27T25-10Q24 16 6 42Q0 49-6 42Q-24 16-25-10Z", Carrot, _ => d
            .Path("M16-30Q26 4-2 50H40V-30Z", Carrot.Darker(0.1f))
            .Stroke("M-19 17h9M14 25h-9M-9 33h6", Carrot.Right, 2.2f)
            .Gleam("M-18-14q2-6 9-7", 2.6f));

    /// <summary>
    /// The face is drawn over the carrot, both at 3.1 times size: about 100 long becomes 310 of the
    /// 360 canvas.
    /// </summary>
    private static Drawing Mascot(Action<Drawing> face) =>
        Drawing.Centred(360, 360).Glow(0, 0, 180, 180, Honey.Alpha(0.25f))
            .Posed(0, 8, 0, 3.1f, d => face(PlumpCarrot(d)));

    /// <summary>The rim round the glass, the earpiece, and the maker's mark.</summary>
    private static Drawing Trim() => Drawing.Centred(815, 1540)
        .Rect(-373.5f, -668.5f, 747, 1337, Ink, 66)
        .Rect(-110, -738, 220, 44, Cream, 22).Line(-78, -716, 34, -716, Ink.Lighter(0.25f), 12)
        .Circle(76, -716, 12, Ink).Circle(73, -719, 4, Sky)
        .Circle(0, 717, 35, Cream).Posed(0, 718, 30, 0.55f, SmallCarrot)
        .Stroke("M-388-620q0-112 96-128", Cream.Alpha(0.45f), 9);

    private static Drawing Bars(Paint paint)
    {
        var d = Drawing.Centred(52, 52);
        // Bars share a foot at y 17 and grow by 9: their tops are at 11, 2, -7 and -16.
        return d.Times(4, i => d.Line(-18 + i * 12, 17, -18 + i * 12, 11 - i * 9, paint, 7));
    }

    /// <summary>
    /// Specks takes x and y in pairs after the radius, so numbers come and go by twos.
    /// </summary>
    private static Drawing Stars() => Drawing.Centred(715, 1305)
        .Specks(Cream.Alpha(0.45f), 4, -300, -420, -120, -590, 90, -520, 310, -330, -320, -90, 320, 40, -250, 190,
            280, 330, -90, 420, 130, 560, -290, 540, 40, 330)
        .Twinkle(-270, -560, 22, Honey).Twinkle(280, -570, 15, Sky).Twinkle(300, 170, 20, Honey)
        .Twinkle(-290, 360, 15, Sky).Twinkle(250, 470, 12, Rose);

    /// <summary>
    /// Motifs at -64 and 64 make rows half a tile apart, each shifted by half; one reaching past 64
    /// would cross the edge.
    /// </summary>
    private static Drawing Staggered(Action<Drawing> motif) =>
        Drawing.Centred(Tile, Tile).Posed(-Tile / 4, -Tile / 4, 0, 1, motif).Posed(Tile / 4, Tile / 4, 20, 1, motif);

    private static Drawing Gingham()
    {
        var d = Drawing.Centred(Tile, Tile);
        var thread = White.Alpha(0.55f);
        // Bands of 64 leave 32 bare at each edge, which joins the next tile's 32 into an even gap.
        return d.Times(
            2, i => d.Rect(-96 + i * 128, -128, 64, Tile, thread).Rect(-128, -96 + i * 128, Tile, 64, thread));
    }

    private static Drawing Waves()
    {
        var d = Drawing.Centred(Tile, Tile);
        // Six half-waves of 64 run from -192 to 192, so the stroke's ends fall outside the tile,
        // and a full wave of 128 fits it twice.
        return d.Times(2, i => d.Stroke($"M-192 {-64 + i * 128}q32-36 64 0t64 0t64 0t64 0t64 0t64 0", White, 18));
    }
}
