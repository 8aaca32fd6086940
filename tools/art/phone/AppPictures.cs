/*
 * Builds the larger still pictures of the apps, each under the sprite name listed in Draw. Small
 * props are written out in that list, while scenes have a method each that returns a new drawing.
 * Cloud, Sprout, Barn and Sack instead add to a drawing they are given, so they can be placed or
 * wrapped by the caller. Most pictures have a fixed frame centred on the origin, and whatever
 * reaches past it is cut off; this lets scenery run over the edges.
 */
using static Art.ItemStyle;

namespace Art;

/// <summary>The scenery and props inside the phone's apps.</summary>
internal sealed class AppPictures : IArtSet
{
    /// <summary>
    /// The full width of the two scenes, Field and Sea. Field's twelve fence posts are spaced by
    /// hand for it, 61 apart from -343.5 to 327.5, and would not follow a change.
    /// </summary>
    private const float Width = 715;
    private const float Left = -Width / 2;

    /// <summary>
    /// The list is built whole on each call. The dial is the clock icon at swing 0, its resting
    /// pose. The hook's line starts at -66 and is 7 wide, so its round end reaches -69.5, just
    /// inside the frame's top at -70.
    /// </summary>
    public IEnumerable<(string Name, Drawing Drawing)> Draw() =>
    [
        ("phone/marker", Marker()),
        ("phone/letterbox", Letterbox()),
        ("phone/viewfinder", Viewfinder()),
        ("phone/tape", Tape()),
        ("phone/dial", ItemIcon(d => AppIcons.AlarmClock(d, 0), 640)),
        ("phone/clicker/field", Field()),
        ("phone/clicker/carrot", Drawing.Centred(460, 460)
            .Posed(0, 14, 0, 4.5f, d => PhonePictures.PlumpCarrot(d).SmilingFace(0, -3, 0.75f))),
        ("phone/clicker/farm", ItemIcon(Barn)),
        ("phone/clicker/hoe", ItemIcon(d => d.Tilted(38, _ => d.Rect(-5, -54, 10, 112, Wood, 5)
            .Path("M6-50H-22L-38-14H-14L-10-38H6Z", Steel, 6).Gleam("M-33-17h14", 3)))),
        ("phone/clicker/fertiliser", ItemIcon(Sack)),
        ("phone/fishing/sea", Sea()),
        ("phone/fishing/hook", Drawing.Centred(110, 140).Stroke("M0-66V34a20 20 0 0 1-40 0v-10l9 9", Cream, 7)
            .Marked(OvalPath(0, -36, 26, 26), Cream, d => d.Rect(-26, -62, 52, 26, Berry))),
    ];

    /// <summary>
    /// Fills its frame closely: the disc's top is at -68, and the tip at 64 reaches 68 with its
    /// rounding, leaving 2 at either end.
    /// </summary>
    private static Drawing Marker() => Drawing.Centred(120, 140)
        .Path("M-22 38L0 64L22 38Z", Berry, 8).Circle(0, -10, 58, Berry)
        .Marked(OvalPath(0, -10, 49, 49), Cream, d => d.Posed(0, 66, 0, 0.72f, _ => Cast.Pemko.Draw(d, "idle")));

    /// <summary>
    /// The figure's origin and the ground ellipse share y 186, so move them together. The letter
    /// follows the slot in order, so it lies over it.
    /// </summary>
    private static Drawing Letterbox() => Drawing.Centred(520, 420)
        .Ellipse(0, 186, 240, 26, Rose.Lighter(0.2f)).Rect(76, -20, 28, 208, Walnut, 8)
        .Line(150, -70, 150, -176, Walnut, 8).Path("M152-178h46l-12 16l12 16h-46Z", Honey, 4)
        .Plump("M0 0V-80a60 60 0 0 1 60-60H130a60 60 0 0 1 60 60V0Z", Berry)
        .Rect(38, -92, 104, 16, Ink, 8).Posed(88, -62, -8, 1, d => d.Rect(-38, -26, 76, 50, Cream, 6)
            .Stroke("M-32-20L0 4L32-20", Wood, 4))
        .Posed(-86, 186, 0, 1.35f, d => Cast.Pemko.Draw(d, "wave", 1));

    private static Drawing Viewfinder()
    {
        // Only the upper left corner is written out; the other three are quarter turns of it,
        // which fits because the frame is square.
        var d = Drawing.Centred(603, 603);
        return d.Radial(4, _ => d.Stroke("M-268-208v-44q0-16 16-16h44", Cream.Alpha(0.9f), 9));
    }

    /// <summary>
    /// The stripes run past the tape's ends and edges, from x -130 to 140 and y 40 to -40. The
    /// frame's spare height takes up the tilt, which lifts the ends by about 6.
    /// </summary>
    private static Drawing Tape() => Drawing.Centred(260, 96).Tilted(-3, d => d
        .Marked("M-120-32H120l-8 11l8 11l-8 10l8 11l-8 10l8 11H-120l8-11l-8-10l8-11l-8-10l8-11Z", Teal.Top.Alpha(0.9f),
            _ => d.Times(7, i => d.Line(-130 + i * 40, 40, -100 + i * 40, -40, Cream.Alpha(0.5f), 11))));

    private static Drawing Field()
    {
        // Painted from far to near: sky, clouds, hills, fence, grass, soil, sprouts. The sky stops
        // at y 280, and the grass and soil cover the rest.
        var d = Drawing.Centred(Width, 720);
        return d.Gradient(CardPath(Left, -360, Width, 640, 0), Sky.Mix(Teal, 0.15f), Sky.Lighter(0.6f))
            .Posed(-250, -130, 0, 1, Cloud).Posed(260, -40, 0, 0.75f, Cloud)
            .Ellipse(-240, 220, 320, 130, Leaf.Lighter(0.35f)).Ellipse(260, 230, 330, 120, Leaf.Top)
            .Times(12, i => d.Rect(Left + 14 + i * 61, 150, 18, 90, Cream, 9)).Rect(Left, 176, Width, 12, Cream)
            .Rect(Left, 220, Width, 100, Leaf)
            .Path($"M{Left} 280Q0 220 {-Left} 280V360H{Left}Z", Walnut.Lighter(0.12f))
            .Ellipse(0, 272, 120, 20, Walnut.Right)
            .Paired(_ => d.Posed(190, 286, 0, 1, Sprout).Posed(290, 304, 0, 0.8f, Sprout));
    }

    private static void Cloud(Drawing d) =>
        d.Rect(-80, -6, 160, 40, Cream, 20).Circle(-18, -8, 34, Cream).Circle(26, 0, 26, Cream);

    /// <summary>
    /// The origin is at soil level, so a caller passes the height of the ground. The carrot's crown
    /// is drawn last to cover the ends of the leaves.
    /// </summary>
    private static void Sprout(Drawing d) => d.Paired(_ => d.Ellipse(14, -32, 9, 20, Pine, 32))
        .Ellipse(0, -38, 9, 22, Leaf.Top).Path("M-22 0a22 18 0 0 1 44 0Z", Carrot, 3);

    private static void Barn(Drawing d) => d.Path("M-42 46V-8L0-42L42-8V46Z", Berry, 5)
        .Stroke("M-50-4L0-46L50-4", Walnut, 11).Stroke("M-19 46V8H19V46M-19 8L19 46M19 8L-19 46", Cream, 5)
        .Circle(0, -14, 8, Honey);

    /// <summary>
    /// The tie at y -29 hides the seam between the neck, which ends at -28, and the body, which
    /// starts at -30.
    /// </summary>
    private static void Sack(Drawing d) => d.Path("M-22-48L-12-28H12L22-48Q0-38-22-48Z", Wood.Top, 5)
        .Plump("M-14-30C-48-6-50 50-26 50H26C50 50 48-6 14-30Z", Wood).Line(-16, -29, 16, -29, Berry, 7)
        .Circle(-2, 16, 22, Cream).Line(-2, 30, -2, 14, Pine, 4).Ellipse(-10, 10, 5, 10, Leaf, -45)
        .Ellipse(7, 8, 5, 11, Leaf, 45);

    private static Drawing Sea()
    {
        // The water starts 20 outside the frame to keep its side edges out of sight. The deck's
        // top and the figure's origin share y -410. The three weeds on the left get shorter, 190,
        // 154 and 118 high. The sand comes after the weeds because it has to bury their roots at y
        // 480, and the starfish comes last to lie on it.
        var d = Drawing.Centred(Width, 1225);
        return d.Rect(Left, -613, Width, 260, Sky.Lighter(0.3f)).Circle(260, -520, 46, Honey)
            .Posed(190, -480, 0, 0.7f, Cloud)
            .Gradient($"M{Left - 20}-360q45-26 90 0t90 0t90 0t90 0t90 0t90 0t90 0t90 0t90 0V613H{Left - 20}Z",
                Seawater, Teal, Dusk)
            .Rect(-320, -390, 24, 170, Walnut.Right, 8).Rect(-190, -390, 24, 170, Walnut.Right, 8)
            .Rect(Left - 10, -410, 230, 26, Wood, 8)
            .Posed(-240, -410, 0, 1, _ => Cast.Pemko.Draw(d, "fish-wait")).Stroke("M-180-460Q-70-560 50-520", Walnut, 8)
            .Posed(220, -120, 8, 1.1f, _ => AppIcons.Sprat(d, Sky))
            .Posed(250, 190, -10, 1.5f, _ => AppIcons.Sprat(d, Honey))
            .Posed(-190, 60, 6, 1.3f, _ => AppIcons.Sprat(d, Rose))
            .Specks(Cream.Alpha(0.35f), 9, -270, -10, -290, -60, 160, 120, 140, 70, 150, -180)
            .Times(3, i => d.Stroke($"M{-300 + i * 46} 480q-30-50 0-{90 - i * 14}t0-{100 - i * 22}", Pine.Top, 16))
            .Stroke("M280 480q30-40 0-70t0-70", Pine.Top, 16)
            .Path($"M{Left} 450Q-120 410 60 460T{-Left} 440V613H{Left}Z", Ivory)
            .Posed(130, 470, 14, 1, _ => d.Path(StarPath(0, 0, 30, 14), Carrot, 10).SleepingFace(0, 0, 0.6f));
    }
}
