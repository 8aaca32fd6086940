/*
 * Draws furniture whose moving or changing bits are kept as separate drawings. Each body method
 * builds a Model from solids stacked by height, while Part, Hands, OnRack and Frames supply the
 * loose bits, drawn around their own origin so that they can be placed and turned. Body and bits
 * are tied only by numbers, such as a dial's radius or the globe's, so these must be changed on
 * both sides. Inside figures and parts y points up.
 */
using static Art.Furnishings.Motifs;

namespace Art.Furnishings;

/// <summary>Pieces with parts that the game moves or changes: players, racks, clocks and gachapon machines.</summary>
internal sealed class Contraptions : Family
{
    /// <summary>
    /// Both the number of frames that Draw asks for and the divisor of the turn in Capsule, so the
    /// frames always make one full turn.
    /// </summary>
    private const int BallFrames = 8;
    private const float BallRadius = 2.8f;
    private const float GlobeRadius = 12;
    /// <summary>
    /// The height of the globe's centre. Taking off the radius gives its foot at 25, sunk half a
    /// unit into the collar, which ends at 25.5.
    /// </summary>
    private const float GlobeHeight = 37;

    /// <summary>
    /// The second argument of Hands repeats the radius given to Dial in the body: 3.6, 7 and 7.5.
    /// If they differ, the hands no longer fit the face.
    /// </summary>
    public override IEnumerable<(string Name, Drawing Drawing)> Draw() =>
    [
        .. Plain("tape-player", 2, 2, m => TapePlayer(m, isOpen: false), "berry teal honey"),
        .. State("tape-player", "open", 2, 2, m => TapePlayer(m, isOpen: true), "berry teal honey"),
        .. Turning("magazine-rack", 3, 1, MagazineRack, "oak teal walnut"),
        .. Enumerable.Range(0, Covers.Length).Select(i => OnRack($"cover-{i}", Covers[i])),
        OnRack("spine", d => d.Rect(-4.2f, 0, 1.2f, 12, White, 0.4f)),
        .. Plain("display-cushion", 2, 2, DisplayCushion, "berry dusk"),
        .. Plain("alarm-clock", 1, 1, AlarmClock, "berry teal honey"),
        .. Hands("alarm-clock", 3.6f),
        .. Plain("longcase-clock", 2, 2, LongcaseClock, "walnut sky"),
        .. Hands("longcase-clock", 7),
        .. Plain("station-clock", 2, 2, StationClock, "pine berry"),
        .. Hands("station-clock", 7.5f),
        .. Plain("gachapon", 2, 2, Gachapon, "berry sky"),
        Part("gachapon", "glass", d => d.Ring(0, 0, GlobeRadius, GlobeRadius, Linen.Alpha(0.8f), 0.7f)
            .Stroke("M-9 3Q-8 8-3 9.3", Linen, 1.3f).Circle(-9.5f, 0, 0.7f, Linen)),
        .. Frames("gachapon", "ball", BallFrames, (d, frame) => Capsule(d, frame, Teal, Linen)),
        .. Frames("gachapon", "golden", BallFrames, (d, frame) =>
            Capsule(d, frame, Honey.Mix(Carrot, 0.3f), Honey.Top)),
    ];

    /// <summary>
    /// Position decides the name, so the first is cover-0, and Draw takes the count from here. Each
    /// entry lays the blank cover first and then its picture, which stays below the title strip at
    /// 9.3.
    /// </summary>
    private static Action<Drawing>[] Covers =>
    [
        d => Cover(d, Leaf).Root(0.5f, 5.5f, 4.5f, -20),
        d => Cover(d, Sky).Fish(0.4f, 4.5f, 6, Dusk),
        d => Cover(d, Rose).Rect(-2, 2, 4.6f, 3, Cream, 0.6f).Circle(0.3f, 6, 1, Berry),
        d => Cover(d, Dusk).Star(0.3f, 4.6f, 2.8f, Honey),
        d => Cover(d, Honey).Path("M-2 1.5V5L.3 7.3 2.6 5V1.5Z", Berry, 0.4f).Rect(-0.4f, 1.4f, 1.4f, 2.4f, Cream),
        d => Cover(d, Plum).Flower(0.3f, 4.6f, 3, Cream, Honey),
    ];

    private static Drawing Cover(Drawing d, Paint paint) =>
        d.Rect(-4, 0, 8, 12, paint, 0.5f).Rect(-2.3f, 9.3f, 5.4f, 1.4f, Linen, 0.6f);

    /// <summary>A picture in the plane of the rack's front, standing on its pivot.</summary>
    private static (string, Drawing) OnRack(string part, Action<Drawing> draw) => Part("magazine-rack", part, d =>
    {
        // Slants the picture by adding half of x to y, while uprights stay upright: the corner 4,
        // 12 goes to 4, 14, and the pivot at 0, 0 does not move.
        using (d.Transformed("matrix(1 .5 0 1 0 0)"))
            draw(d);
    });

    /// <summary>
    /// Both hands start at the pivot and point to twelve. A dial of 7 gives an hour hand 3.15 long
    /// and a minute hand 5.04 long, the thinner of the two. The hub belongs to the minute hand.
    /// </summary>
    private static IEnumerable<(string, Drawing)> Hands(string design, float dial) =>
    [
        Part(design, "hour", d => d.Line(0, 0, 0, dial * 0.45f, Ink, 0.4f + dial * 0.08f)),
        Part(design, "minute", d => d.Line(0, 0, 0, dial * 0.72f, Ink, 0.3f + dial * 0.05f)
            .Circle(0, 0, dial * 0.11f, Berry)),
    ];

    private static void TapePlayer(Model m, bool isOpen)
    {
        m.Soft(1, 6, 0, 18, 8, 12, m.Main, 1.5f)
            .Top(d => d.Repeat(4, i => d.Rect(3 + i * 3, 1, 2.2f, 2, i == 0 ? Carrot : Cream, 0.4f)))
            .Front(d =>
            {
                d.Circle(5, 5.5f, 3.6f, Cream).Circle(5, 5.5f, 2.6f, Iron).Circle(5, 5.5f, 1, Stone)
                    .Rect(10, 9, 6.5f, 1.6f, Cream, 0.6f)
                    .Rect(9.7f, 2, 7, 5.6f, isOpen ? Ink : Paper, 0.8f).Circle(11.8f, 5, 1, Iron)
                    .Circle(14.6f, 5, 1, Iron);
                // The lid is joined to the window's lower edge, from 9.7 to 16.7 at y 2, and is
                // painted after it so that it hangs in front.
                if (isOpen)
                    d.Path("M9.7 2H16.7L20 1H13Z", Paper, 0.8f).Path("M13 1H20L21-2H14Z", Cream, 0.6f);
            });
        // The handle is a frame half a unit thick that stands on the body's top, at height 12,
        // where the aerial starts too.
        m.Board(4, 10, 12, 12, 0.8f, 4, Iron, "M0 0V4H12V0H11.5V3.5H.5V0Z");
        m.Rod(new(17, 12, 12), new(21, 12, 22), 0.5f, Stone.Right);
    }

    private static void MagazineRack(Model m)
    {
        m.Arch(1, 6, 0, 28, 1.5f, 26, m.Main, 3).Faces(d => d.Planks(28, 22, 3, m.Main.Darker(0.3f)));
        // The tray is 4.5 deep from 1.5, so it ends at 6, just where the tall back board begins.
        m.Box(1, 1.5f, 0, 28, 4.5f, 8, m.Main).Front(d => d.Wave(4, 4.8f, 5, 4, m.Trim, 0.7f));
    }

    /// <summary>
    /// Each layer starts where the last one ends: 0 to 2, to 14, to 15.6. A change of height moves
    /// everything above it.
    /// </summary>
    private static void DisplayCushion(Model m)
    {
        m.Box(3, 3, 0, 14, 14, 2, Paper);
        m.Drum(10, 10, 2, 4.6f, 12, Cream).Upright(d => d.Stroke("M-4-1V9M-1-2V8M2.5-2V8", Paper.Darker(0.12f), 0.6f));
        m.Box(3, 3, 14, 14, 14, 1.6f, Paper);
        // The remainder and the whole-number division by 2 send the four studs to the corners 0,0,
        // 13,0, 0,13 and 13,13 of the 13 by 13 cushion.
        m.Soft(3.5f, 3.5f, 15.6f, 13, 13, 2.4f, m.Main)
            .Top(d => d.Repeat(4, i => d.Circle(i % 2 * 13, i / 2 * 13, 1, Honey)));
    }

    /// <summary>
    /// Legs and bells come before the dial, which covers their inner ends.
    /// </summary>
    private static void AlarmClock(Model m) =>
        m.Figure(5, 5, 0, 3.4f, 13, d => d.Stroke("M-3.5 0L0 6 3.5 0M-3 11Q0 14.5 3 11", Iron, 0.8f)
        .Ellipse(-3.4f, 10.4f, 2.4f, 1.6f, Brass, 35).Ellipse(3.4f, 10.4f, 2.4f, 1.6f, Brass, -35)
        .Dial(6, 3.6f, m.Main));

    private static void LongcaseClock(Model m)
    {
        m.Box(3, 3, 0, 14, 14, 7, m.Main);
        // Faces and Sides use the same rectangle for the opening, so resize both together. The
        // case ends at 7 + 29 = 36, where the cornice sits.
        m.Box(5, 5, 7, 10, 10, 29, m.Main).Faces(d => d.Rect(2, 3, 6, 21, m.Main.Darker(0.55f), 3)
            .Line(5, 23, 5, 8, Brass, 0.6f).Circle(5, 8, 2.2f, Honey))
            .Sides(d => d.Rect(2, 3, 6, 21, m.Main.Top, 3));
        m.Box(4, 4, 36, 12, 12, 1.5f, m.Main);
        m.Figure(10, 10, 37.5f, 6, 20, d => d.Circle(0, 18, 1.8f, Honey).Dial(7.5f, 7, m.Main));
    }

    private static void StationClock(Model m)
    {
        m.Cone(10, 10, 0, 5.5f, 4.5f, 3, m.Main);
        m.Cone(10, 10, 3, 3, 1.6f, 9, m.Main);
        // The post runs from 12 to 42, and the clock's figure is placed on that height.
        m.Drum(10, 10, 12, 1.2f, 30, m.Main).Upright(d => d.Stroke("M0 23Q-7 24-5 30M0 23Q7 24 5 30", m.Main, 1)
            .Blob(0, 1, 2.6f, 1.6f, Brass));
        m.Figure(10, 10, 42, 6, 20, d => d.Star(0, 19, 2.6f, Honey).Dial(8, 7.5f, m.Main));
    }

    private static void Gachapon(Model m)
    {
        m.Soft(1.5f, 1.5f, 0, 17, 17, 2, Iron, 2);
        m.Soft(2.5f, 2.5f, 2, 15, 15, 21, m.Main, 2)
            .Front(d => d.Circle(7.5f, 14, 4, Cream).Rect(4.2f, 13.1f, 6.6f, 1.8f, Brass.Right, 0.9f, 30)
                .Rect(4.5f, 2, 6, 6, Ink, 2.4f))
            .Sides(d => d.Rect(2.5f, 5, 10, 12, Cream, 2).Star(7.5f, 11, 3.8f, Honey));
        m.Drum(10, 10, 23, 5.5f, 2.5f, Cream);
        // Only the globe's filling and cap are drawn here. Its rim and glints are the glass part,
        // centred on the origin with the same radius, so that it can be laid over the balls.
        m.Figure(10, 10, GlobeHeight - GlobeRadius, 8, 2 * GlobeRadius, d =>
            d.Circle(0, GlobeRadius, GlobeRadius, Sky.Lighter(0.45f))
            .Path("M-6 22.6Q0 29 6 22.6Q0 21-6 22.6Z", m.Main, 1).Circle(0, 27, 1.6f, Honey));
    }

    /// <summary>
    /// The two halves are drawn at radius 1, then scaled to 2.8 and turned by 45 degrees a frame,
    /// so frame 3 stands at 135. The outline and the glint stay outside the turn, which keeps the
    /// light in one place while the ball rolls.
    /// </summary>
    private static void Capsule(Drawing d, int frame, Paint lower, Paint upper) => d
        .Placed(0, 0, BallRadius, frame * 360f / BallFrames, () => d.Circle(0, 0, 1, upper)
            .Path("M-1 0A1 1 0 0 1 1 0Z", lower))
        .Ring(0, 0, BallRadius, BallRadius, lower.Right.Alpha(0.5f), 0.25f).Circle(-1, 1.2f, 0.6f, Linen);
}
