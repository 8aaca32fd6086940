/*
 * Draws the station, its platform and track, and the engine and carriage as separate sprites. The
 * backdrop is built from the inside out: Valley makes the Drawing, then Platform and Track add
 * nearer layers and return it. Windows is used both for the station by day and for the lit
 * overlay, so the panes of the two match in place and size.
 */
using static Art.Places.Terrain;

namespace Art.Places;

/// <summary>The end of the line: one platform, one clock and the night train at rest.</summary>
public sealed class TrainStationArt() : PlaceArt("train-station")
{
    /// <summary>
    /// Sizes the clock face in both uses of Windows and also the two hands, so they change
    /// together.
    /// </summary>
    private const float ClockRadius = 70;

    protected override IEnumerable<(string Name, Drawing Drawing)> Sprites() =>
    [
        ("backdrop", Track(Platform(Valley()))),
        ("station", Station()),
        ("station-lit", Windows(new Drawing(), Fixtures.Lamplight)),
        ("hour-hand", Fixtures.ClockHand(ClockRadius, minutes: false)),
        ("minute-hand", Fixtures.ClockHand(ClockRadius, minutes: true)),
        ("engine", new Drawing().Engine()),
        ("carriage", Carriage()),
    ];

    private static Drawing Valley()
    {
        var d = Backdrop(Cream).Mountain(-1200, -300, 1, Dusk.Mix(Sky, 0.55f))
            .Mountain(-640, -300, 0.8f, Dusk.Mix(Sky, 0.65f))
            .Hills(Leaf.Mix(Sky, 0.55f), -380, -330, -420, -460, -300, -480).Rect(500, -400, 1220, 24, Paper);
        // Each arch is 120 wide: a pier of 18, an opening of 84 and another pier of 18. The radius
        // of 42 is half the opening. The outline runs around the opening instead of cutting a
        // hole. Treeline and meadow come later and cover the feet.
        for (var x = 500; x < Side; x += 120)
            d.Path($"M{x} -180V-380h120V-180h-18V-320a42 42 0 0 0 -84 0V-180Z", Paper.Darker(0.08f));
        return d.Treeline(-Side, Side, -170, Pine.Mix(Sky, 0.3f)).Meadow(31, -150, Grass);
    }

    private static Drawing Platform(Drawing d)
    {
        d.Fence(-1710, 1710, 130, Cream).Path(Band(126, 500), Paper.Mix(Stone, 0.3f)).Path(Band(500, 570), Walnut.Top);
        // Multiplying x by 1.12 at the near edge spreads the paving joints outwards from the
        // middle: the one at x 100 ends at 112. The second row of edge blocks is shifted by 60, so
        // the gaps do not line up.
        for (var x = -1720; x < Side; x += 130)
            d.Line(x, 130, x * 1.12f, 456, Stone.Alpha(0.45f), 3).Rect(x, 516, 110, 18, Walnut, 6)
                .Rect(x + 60, 542, 110, 18, Walnut, 6);
        return d.Path(Band(240, 243), Stone.Alpha(0.45f)).Path(Band(350, 353), Stone.Alpha(0.45f))
            .Path(Band(456, 472), Honey).Path(Band(484, 506), Cream).Bench(-760, 240, Pine).Bench(780, 240, Pine)
            .Pot(-940, 240, Carrot, Berry).Pot(960, 240, Carrot, Plum).Suitcase(-440, 350, 1, Berry)
            .Suitcase(-446, 282, 0.7f, Teal);
    }

    private static Drawing Track(Drawing d)
    {
        d.Path(Band(570, 800), Stone).Path(Band(570, 594), ContactShadow);
        // Sleepers go down before the rails, which must lie across them. Each widens from 36 to 40
        // towards the viewer.
        for (var x = -1720; x < Side; x += 90)
            d.Path($"M{x} 620h36l-16 140h-40Z", Walnut, 6);
        foreach (var y in (float[])[642, 722])
            d.Path(Band(y, y + 18), Dusk.Right).Path(Band(y, y + 7), Sky);
        return d.Verge(31, Honey);
    }

    private static Drawing Station()
    {
        var d = new Drawing().Chimney(280, -480, Walnut.Top).Rect(-430, 150, 880, 44, ContactShadow, 20)
            .Rect(-420, -220, 840, 394, Rose.Lighter(0.35f), 8).Rect(-420, 104, 840, 70, Berry.Mix(Wood, 0.5f), 8)
            .Path("M-470 -200L-380 -380H380L470 -200Z", Pine, 20).Stroke("M-400 -320H400M-430 -260H430", Pine.Top, 5)
            .Path("M-150 -190V-420L0 -540L150 -420V-190Z", Cream).Stroke("M-180 -404L0 -550L180 -404", Pine.Right, 30)
            .Door(0, 174, 170, 260, Cream).Door(0, 174, 140, 244, Pine).Rect(-420, -190, 840, 76, ContactShadow);
        // Nineteen scallops of 50 cover -475 to 475, and the odd count puts teal at both ends. The
        // shadow painted before them reaches 20 lower, so a strip of it shows beneath. The green
        // bar drawn afterwards hides their upper edge.
        for (var i = 0; i < 19; i++)
            d.Rect(-475 + i * 50, -204, 50, 70, i % 2 == 0 ? Teal : Cream, 22);
        return Windows(d.Line(-474, -200, 474, -200, Pine.Right, 20), Sky).Bush(-260, 190, 0.7f, Pine, Rose)
            .Bush(260, 190, 0.7f, Pine, Rose);
    }

    private static Drawing Windows(Drawing d, Paint glass) =>
        d.Pane(-260, -10, 130, 130, glass).Pane(260, -10, 130, 130, glass).Porthole(0, 0, 30, glass)
            .Clock(0, -360, ClockRadius, glass.Lighter(0.6f), hands: false);

    private static Drawing Carriage()
    {
        var d = new Drawing().Line(-320, -60, -260, -60, Ink, 12).Rect(-280, -270, 560, 220, Berry, 18)
            .Rect(-296, -292, 592, 40, Cream, 20).Line(-270, -100, 270, -100, Honey, 7);
        // Gives four windows, at -195, -65, 65 and 195, with a wheel centred under each.
        for (var x = -195; x < 200; x += 130)
            d.Pane(x, -182, 80, 76, Honey.Top).Wheel(x, -36, 32, Ink.Top);
        return d;
    }
}
