/*
 * Draws the town hall, its square, a flag, the bounty board and four frames of fountain spray. The
 * tower's clock is drawn without hands; the lit face and the two hands are sprites of their own,
 * sized from ClockRadius. That constant does not reach ClockTower, so the tower's own clock face
 * has to be kept in agreement with it separately.
 */
using static Art.Places.Terrain;

namespace Art.Places;

/// <summary>The town hall under its clock tower, with the bounty board on the square.</summary>
public sealed class TownHallArt() : PlaceArt("town-hall")
{
    /// <summary>That of the tower's clock.</summary>
    private const float ClockRadius = 56;

    protected override IEnumerable<(string Name, Drawing Drawing)> Sprites() =>
    [
        ("backdrop", Square()),
        ("shell", new Drawing().ClockTower(0, -440, 1, hands: false).TiledRoof(Dusk).Room(Stone, Cream)
            .Steps(Paper, right: true)),
        ("clock-lit", new Drawing().Clock(0, 0, ClockRadius, Fixtures.Lamplight, hands: false)),
        ("hour-hand", Fixtures.ClockHand(ClockRadius, minutes: false)),
        ("minute-hand", Fixtures.ClockHand(ClockRadius, minutes: true)),
        ("flag", Flag()),
        ("bounty-board", BountyBoard()),
        .. Enumerable.Range(0, 4).Select(frame => ($"spray-{frame}", Spray(frame / 4f))),
    ];

    private static Drawing Square() => Backdrop(Cream).Hills(Leaf.Mix(Sky, 0.6f), -540, -440, -500, -430, -520, -450)
        .Treeline(-Side, Side, -260, Pine.Mix(Sky, 0.35f)).Meadow(22, -220, Grass).Lane("M-1760 420H1760", 190)
        .Lane("M0 700V1000", 300).Paving(0, 390, 1300, 430, Stone.Mix(Paper, 0.55f)).Bench(-940, 420, Dusk)
        .Post(-400, -250, 400, Cream).Post(400, -250, 400, Cream).Pot(560, 330, Dusk, Honey)
        .Pot(-1110, 430, Dusk, Berry)
        .Ellipse(900, 500, 210, 66, Stone).Rect(690, 460, 420, 40, Stone).Ellipse(900, 460, 210, 66, Paper)
        .Ellipse(900, 462, 180, 50, Teal).Rect(882, 340, 36, 126, Stone, 12).Path("M820 330q80 70 160 0Z", Paper, 10)
        .Verge(22, Cream);

    private static Drawing Flag() => new Drawing()
        .Path("M6 0Q50 -14 80 4T140 6L112 38L140 70Q100 80 76 66T6 68Z", Teal, 4)
        .Path("M36 26L76 40L40 48Z", Carrot, 8).Stroke("M34 34l-12 -9m11 13l-14 2", Cream, 5);

    /// <summary>
    /// Drops follow one another along each arc, with t as the share of the path covered. At phase 1
    /// a drop would reach the place where the next one began, so the frames loop smoothly; the
    /// caller's 4f keeps the phases at 0, 0.25, 0.5 and 0.75.
    /// </summary>
    private static Drawing Spray(float phase)
    {
        var d = new Drawing();
        foreach (var reach in (float[])[-140, -70, 70, 140])
            for (var drop = 0; drop < 6; drop++)
            {
                var t = (drop + phase) / 6;
                // For reach 140 and t 0.5 the drop is at (70, -50) with radius 7.5. The arc peaks
                // near -59 and ends 130 below its start, the same height as from the upper bowl to
                // the basin's rim in Square.
                d.Circle(reach * t, 460 * t * t - 330 * t, 9 - 3 * t, Sky);
            }
        return d;
    }

    private static Drawing BountyBoard()
    {
        var d = new Drawing().Post(-100, 0, 240, Walnut).Post(100, 0, 240, Walnut)
            .Rect(-126, -236, 252, 170, Walnut, 12)
            .Rect(-112, -222, 224, 142, Wood, 6).Path("M-142 -238L-112 -280H112L142 -238Z", Berry, 10);
        foreach (var (x, y, tilt, fish) in new[] { (-70, -160, -6, Teal), (2, -142, 3, Carrot), (72, -164, 7, Dusk) })
            using (d.At(x, y, 1, tilt))
                d.Rect(-30, -42, 60, 84, Cream, 4).Circle(0, -38, 5, Berry).Ellipse(-4, -8, 16, 10, fish)
                    .Path("M8 -8l13 -9v18Z", fish).Stroke("M-18 16h36m-36 12h22", Stone, 4);
        return d;
    }
}
