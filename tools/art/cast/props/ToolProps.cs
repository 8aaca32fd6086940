/*
 * Draws hand tools and small instruments around a grip near the origin, so a posture can place and
 * turn one by its hand alone. Some reach upwards from there into negative y, while the broom, the
 * spade and the pens work downwards. The few with moving parts feed a beat value into their
 * shapes; the others ignore the beat and move only when the posture moves them.
 */
namespace Art;

/// <summary>Things to work with.</summary>
public static class ToolProps
{
    public static void Broom(Drawing drawing, Beat beat) => drawing
        .Line(0, -62, 0, 30, Walnut, 6).Path("M-8 26H8L20 58H-20Z", Honey, 5).Line(-9, 30, 9, 30, Berry, 5)
        .Stroke("M-9 58l3 -14M9 58l-3 -14", Wood, 2.5f);

    public static void Hammer(Drawing drawing, Beat beat) => drawing
        .Line(0, 8, 0, -40, Walnut, 7).Rect(-17, -52, 36, 18, Dusk, 5).Rect(11, -52, 8, 18, Dusk.Top, 3);

    public static void Picture(Drawing drawing, Beat beat) => drawing
        .Rect(-26, -48, 52, 46, Walnut, 4).Rect(-20, -42, 40, 34, Sky).Path("M-20 -8Q-4 -36 20 -8Z", Leaf)
        .Circle(11, -33, 5, Honey);

    public static void Spade(Drawing drawing, Beat beat) => drawing
        .Stroke("M-9 -34H9M0 -34V26", Walnut, 6).Path("M-13 24H13V42Q0 62 -13 42Z", Dusk.Top, 4);

    /// <summary>
    /// The tip lies 21 below the grip and that of Pen 22, so Jotting can take either with the same
    /// hand positions.
    /// </summary>
    public static void Pencil(Drawing drawing, Beat beat) => drawing
        .Line(0, -30, 0, 10, Honey, 7).Path("M-3 13H3L0 21Z", Ink, 1).Circle(0, -31, 4, Rose);

    public static void Pen(Drawing drawing, Beat beat) => drawing
        .Line(0, -40, 0, 4, Pine, 9).Line(-3, -26, 3, -26, Honey, 4).Path("M-4 9H4L0 22Z", Honey, 2);

    public static void Stamp(Drawing drawing, Beat beat) => drawing
        .Line(0, 0, 0, 18, Walnut, 9).Rect(-15, 16, 30, 9, Wood, 3).Rect(-13, 24, 26, 4, Berry, 1);

    public static void Camera(Drawing drawing, Beat beat) => drawing
        .Rect(-20, -23, 14, 8, Berry, 3).Rect(-27, -18, 54, 36, Dusk, 8).Circle(0, 0, 12, Cream).Circle(0, 0, 7, Ink)
        .Circle(19, -10, 3, Honey);

    public static void Photo(Drawing drawing, Beat beat) => drawing
        .Rect(-17, -44, 34, 40, Cream, 2).Rect(-13, -40, 26, 25, Teal.Top).Circle(3, -29, 6, Honey)
        .Rect(-13, -22, 26, 7, Pine);

    public static void Lens(Drawing drawing, Beat beat) => drawing
        .Line(0, 4, 0, -20, Walnut, 7).Circle(0, -37, 17, Sky.Alpha(0.6f)).Ring(0, -37, 17, 17, Honey, 5);

    public static void Duster(Drawing drawing, Beat beat) => drawing
        .Line(0, 4, 0, -28, Walnut, 5).Ellipse(-10, -40, 8, 17, Rose, -28).Ellipse(10, -40, 8, 17, Rose, 28)
        .Ellipse(0, -45, 9, 19, Berry.Top);

    /// <summary>
    /// Each blade runs from one side to a tip on the other, so they cross. The tips are at 5 and -5
    /// on Tick 0 and at 12 and -12 on Tick 1, while the rings stay put.
    /// </summary>
    public static void Shears(Drawing drawing, Beat beat) => drawing
        .Stroke($"M-7 2L{5 + beat.Tick * 7} -34M7 2L{-5 - beat.Tick * 7} -34", Dusk, 5).Ring(-9, 6, 6, 6, Berry, 4)
        .Ring(9, 6, 6, 6, Berry, 4);

    /// <summary>
    /// Reaches 52 to each side, the same number that both measure poses pass as their reach; keep
    /// them equal.
    /// </summary>
    public static void Tape(Drawing drawing, Beat beat) => drawing
        .Rect(-52, -5, 104, 11, Honey, 2).Stroke("M-32 -4v4m13 -4v4m13 -4v4m13 -4v4m13 -4v4m13 -4v4", Walnut, 2);

    /// <summary>
    /// Both long edges bend by the same signed amount, 10 at Swing 1, so the cloth keeps its height
    /// of 28 as it waves.
    /// </summary>
    public static void Flag(Drawing drawing, Beat beat) => drawing
        .Line(0, 8, 0, -58, Walnut, 5)
        .Path($"M2 -58q20 {beat.Swing * 10} 42 0v28q-22 {beat.Swing * 10} -42 0Z", Leaf, 2);

    /// <summary>
    /// One path draws both hands: a fixed one from twelve o'clock to the centre, then one that
    /// turns from three o'clock at 7, 0 to six o'clock at 0, 8.
    /// </summary>
    public static void Watch(Drawing drawing, Beat beat) => drawing
        .Stroke("M0 -4Q-4 30 -28 24", Honey, 3).Circle(0, -20, 16, Honey).Circle(0, -20, 12, Cream)
        .Stroke($"M0 -28V-20l{beat.Of(7, 6, 3, 0)} {beat.Of(0, 4, 7, 8)}", Ink, 2.5f);

    public static void Whistle(Drawing drawing, Beat beat) => drawing
        .Line(-14, -8, 4, -8, Honey, 7).Circle(6, -4, 8, Honey)
        .Stroke($"M26 -20l{8 + beat.Tick * 8} -7M30 -8h{8 + beat.Tick * 10}", Teal, 3.5f);

    /// <summary>
    /// Held with its mouth up: the handle runs down to the hand and the wide rim is at -43. The
    /// ball is painted first, so the bell covers its lower part and the top is seen swinging.
    /// </summary>
    public static void Bell(Drawing drawing, Beat beat) => drawing
        .Line(0, 4, 0, -16, Walnut, 6).Circle(beat.Swing * 6, -46, 5, Walnut)
        .Path("M-17 -43Q-11 -36 -11 -26a11 11 0 0 0 22 0Q11 -36 17 -43Z", Honey, 3);
}
