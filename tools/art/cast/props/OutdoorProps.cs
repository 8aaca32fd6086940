/*
 * Draws outdoor objects around the point where a hand holds them or where they stand on the
 * ground. Those that stand, like the flower pot, have their base near y 0; those that are held
 * spread out from the grip there. Joined parts that move take the same beat value, so they stay
 * together while the rest keeps still.
 */
namespace Art;

/// <summary>Things from the field, the beach and the sky.</summary>
public static class OutdoorProps
{
    public static void WateringCan(Drawing drawing, Beat beat) => drawing
        .Ring(6, 6, 12, 12, Teal.Right, 5).Line(34, 24, 58, 4, Teal.Right, 7).Ellipse(60, 2, 5, 9, Honey, -35)
        .Rect(4, 0, 36, 32, Teal, 7);

    /// <summary>
    /// The tip of the stalk and both circles of the bloom take the same Swing, so the head stays on
    /// the stalk.
    /// </summary>
    public static void Flower(Drawing drawing, Beat beat) => drawing
        .Ellipse(0, 0, 20, 6, ContactShadow).Line(0, -18, beat.Swing, -36, Pine, 3).Ellipse(8, -27, 8, 4, Leaf, -30)
        .Path("M-14 -18H14L10 -1H-10Z", Carrot.Right, 4).Circle(beat.Swing, -40, 9, Rose)
        .Circle(beat.Swing, -40, 4, Honey);

    /// <summary>
    /// The loose clod goes with Dig: it moves right by 5 with each Index and peaks at -38 on the
    /// third value, where the spade turns furthest.
    /// </summary>
    public static void Mound(Drawing drawing, Beat beat) => drawing
        .Path("M-32 2Q-14 -22 2 -18Q20 -18 32 2Q0 10 -32 2Z", Walnut, 3).Circle(-8, -6, 3, Wood)
        .Circle(18 + beat.Index * 5, beat.Of(-8, -26, -38, -24), 5, Walnut);

    public static void Bonsai(Drawing drawing, Beat beat) => drawing
        .Ellipse(0, 0, 30, 7, ContactShadow).Stroke("M0 -14C-16 -32 14 -36 2 -58M0 -36L18 -42", Walnut, 7)
        .Ellipse(0, -62, 22, 11, Pine)
        .Ellipse(23, -45, 14, 8, Leaf).Ellipse(-16, -46, 12, 7, Leaf).Path("M-25 -15H25L19 -1H-19Z", Dusk, 4);

    public static void Telescope(Drawing drawing, Beat beat) => drawing
        .Line(-26, 0, 6, 0, Walnut, 12).Rect(2, -10, 38, 20, Dusk, 3).Rect(36, -13, 13, 26, Honey, 4);

    public static void Kite(Drawing drawing, Beat beat)
    {
        // The string starts at the hand and ends at 62 + Swing * 6, and the kite is placed at the
        // same x, 68 at Swing 1. Change the two together or the kite leaves its string.
        drawing.Stroke($"M0 0Q40 -30 {62 + beat.Swing * 6} -110", Cream, 2.5f);
        using (drawing.At(62 + beat.Swing * 6, -116, degrees: 20 + beat.Swing * 9))
            drawing.Stroke($"M0 34q{14 - beat.Tick * 8} 10 16 22t20 16", Honey, 4)
                .Path("M0 -32L24 -6L0 36L-24 -6Z", Berry, 3)
                .Path("M0 -32L24 -6H0ZM0 36L-24 -6H0Z", Cream);
    }

    /// <summary>
    /// Each scallop of the hem is 48 wide, so three of them span the canopy from 72 to -72. The
    /// Cream panel, from 24 to -24, covers just the middle one.
    /// </summary>
    public static void Umbrella(Drawing drawing, Beat beat) => drawing
        .Stroke("M0 -120V10q0 9 -9 8", Walnut, 5)
        .Path("M-72 -98C-66 -160 66 -160 72 -98q-24 -12 -48 0q-24 -12 -48 0q-24 -12 -48 0Z", Berry, 4)
        .Path("M0 -145Q24 -130 24 -98q-24 -12 -48 0Q-24 -130 0 -145Z", Cream);

    /// <summary>
    /// Relative moves place the drops at x -11, 0 and 11 from a single absolute start, so changing
    /// its y by Tick moves all three.
    /// </summary>
    public static void RainSign(Drawing drawing, Beat beat) => drawing
        .Line(0, 8, 0, -30, Walnut, 5).Rect(-28, -78, 56, 52, Cream, 7).Stroke("M-13 -57H13", Dusk, 13)
        .Circle(-1, -63, 10, Dusk)
        .Stroke($"M-11 {-44 + beat.Tick * 3}l-2 6m13 -6l-2 6m13 -6l-2 6", Teal, 3);

    public static void Puddle(Drawing drawing, Beat beat) => drawing
        .Ring(0, 0, 60 + beat.Index * 6, 10 + beat.Index, Teal.Top, 4).Circle(-74, -beat.Rise * 26, 5, Teal.Top)
        .Circle(76, -beat.Rise * 20, 4, Teal.Top);

    public static void Shell(Drawing drawing, Beat beat) => drawing
        .Path("M0 2L-19 -16Q-18 -36 0 -36T19 -16Z", Rose, 4).Stroke("M0 -4V-30M-3 -5L-12 -25M3 -5L12 -25", Cream, 2.5f);

    public static void Catch(Drawing drawing, Beat beat)
    {
        // The origin is by the tail and the eye is low down at 50, so the turn makes the fish
        // dangle from the hand.
        using (drawing.At(0, 0, degrees: beat.Swing * 8))
            drawing.Path("M0 14L-11 -2H11Z", Teal.Right, 3).Ellipse(0, 36, 14, 26, Teal).Ellipse(-5, 36, 6, 19, Sky)
                .Circle(4, 50, 2.6f, Ink);
    }

    public static void Pail(Drawing drawing, Beat beat) => drawing
        .Stroke("M-17 18C-17 -6 17 -6 17 18", Walnut, 3).Circle(5, 16, 8, Rose).Path("M-19 18H19L14 46H-14Z", Berry, 4)
        .Line(-16, 28, 16, 28, Cream, 4);

    /// <summary>
    /// The band turns by 45 a beat. An oval looks the same after 180, so four beats close the loop.
    /// </summary>
    public static void Ball(Drawing drawing, Beat beat) => drawing
        .Circle(0, 0, 17, Berry).Ellipse(0, 0, 7, 17, Cream, beat.Index * 45);

    public static void Butterfly(Drawing drawing, Beat beat)
    {
        // The distance and the half width of each upper wing shrink together, from 8 to 5 at Tick
        // 1, so the wings fold while their inner edges stay near the middle.
        using (drawing.At(beat.Swing * 8, -beat.Tick * 8, degrees: 15))
            foreach (var side in (int[])[-1, 1])
                drawing.Ellipse(side * (8 - beat.Tick * 3), -4, 8 - beat.Tick * 3, 10, Honey, side * 20)
                    .Circle(side * 5, 7, 5, Carrot);
    }

    public static void Apple(Drawing drawing, Beat beat) => drawing
        .Circle(0, -16, 14, Berry).Ellipse(6, -32, 7, 3.5f, Leaf, -30).Ellipse(-5, -20, 3, 5, Rose, 25);
}
