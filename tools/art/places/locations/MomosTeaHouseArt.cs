/*
 * Draws the tea house, its terraced hills with a raked garden, a bamboo clump and a scatter of
 * petals. Each helper fills one Drawing from back to front and Sprites names the results.
 * Positions, tilts and tints come from loop counters, so changing a loop's bounds also shifts the
 * colours or spacing derived from them.
 */
using static Art.Places.Terrain;

namespace Art.Places;

/// <summary>Momo's tea house, among tea terraces and bamboo.</summary>
public sealed class MomosTeaHouseArt() : PlaceArt("momos-tea-house")
{
    protected override IEnumerable<(string Name, Drawing Drawing)> Sprites() =>
        [("backdrop", Terraces()), ("shell", Shell()), ("bamboo", Bamboo()), ("petals", Petals())];

    private static Drawing Terraces()
    {
        var d = Backdrop(Rose.Lighter(0.5f)).Mountain(-900, -300, 1.05f, Plum.Mix(Sky, 0.6f))
            .Mountain(1150, -300, 0.9f, Plum.Mix(Sky, 0.6f));
        // Rows step down by 44 while the share of sky in their colour falls, for Leaf from 0.5 to
        // 0.15, so nearer rows look clearer. The Leaf heights are the Pine heights plus 24
        // throughout, which leaves an even dark rim above each terrace.
        for (var row = 0; row < 6; row++)
        {
            var y = -380 + row * 44;
            d.Hills(Pine.Mix(Sky, 0.5f - row * 0.06f), y - 60, y + 20, y - 70, y + 10, y - 80, y + 20, y - 40)
                .Hills(Leaf.Mix(Sky, 0.5f - row * 0.07f), y - 36, y + 44, y - 46, y + 34, y - 56, y + 44, y - 16);
        }
        d.Meadow(25, -90, Leaf.Mix(Teal, 0.2f).Top).Ellipse(0, 490, 960, 310, Stone).Ellipse(0, 484, 944, 298, Paper);
        for (var ring = 0; ring < 7; ring++)
            d.Ring(0, 484, 900 - ring * 90, 276 - ring * 34, Stone.Alpha(0.35f), 5);
        return d.Ellipse(400, 600, 130, 40, Leaf).Rock(390, 600, 1.1f, Stone).Rock(470, 616, 0.5f, Stone)
            .SteppingStones(Stone.Top, new(-290, 420), new(-230, 500), new(-270, 585), new(-190, 670), new(-220, 760))
            .Bench(-720, 500, Berry).Verge(25, Rose);
    }

    private static Drawing Shell()
    {
        var d = new Drawing();
        d.BothSlopes(Teal.Mix(Pine, 0.5f), tone =>
        {
            const string Slope = "M0 -400L-500 -150Q-580 -170 -610 -290Q-330 -270 0 -570Z";
            // The same outline serves as clip and fill, so the slanted stripes cannot spill past
            // the roof. The berry edge is stroked after the clip has ended; inside it, half of its
            // width would be cut off.
            using (d.Clipped(Slope))
            {
                d.Path(Slope, tone);
                for (var x = -640; x < 0; x += 42)
                    d.Line(x - 30, -130, x + 60, -600, tone.Top, 9);
            }
            d.Stroke("M-610 -290Q-330 -270 0 -570", Berry, 22).Circle(-610, -292, 17, Honey);
        });
        // The teapot's lowest point is y 40, so at scale 1.9 it reaches -554, sinking 16 below the
        // roof's peak at -570.
        using (d.At(0, -630, 1.9f))
            d.Teapot(Plum);
        return d.Room(Walnut.Right, Berry).Steps(Stone).Stroke("M-440 560V290h70", Walnut, 12);
    }

    private static Drawing Bamboo()
    {
        var d = new Drawing();
        // The outer canes stand 40 to either side at scale 0.84, leaning 5 degrees outwards.
        // Segments are 88 high on a step of 92, which leaves a gap of 4 at each joint.
        for (var cane = -1; cane <= 1; cane++)
            using (d.At(cane * 40, 0, 1 - Math.Abs(cane) * 0.16f, cane * 5))
                for (var joint = 1; joint <= 6; joint++)
                {
                    d.Rect(-11, -joint * 92, 22, 88, Leaf.Mix(Pine, 0.4f + cane * 0.3f), 7);
                    // Gives 1 for odd joints and -1 for even ones, so leaves change sides going
                    // up; they start at the third joint.
                    var side = joint % 2 * 2 - 1;
                    if (joint > 2)
                        d.Ellipse(side * 46, -joint * 92 - 12, 44, 9, Pine, side * -24)
                            .Ellipse(side * 42, -joint * 92 + 12, 38, 8, Leaf, side * 14);
                }
        return d;
    }

    private static Drawing Petals()
    {
        var d = new Drawing();
        // The petal's x doubles as its angle, which varies the tilt without further numbers.
        foreach (var at in Strewn(8, 10, -400, -150, 400, 150))
            d.Ellipse(at.X, at.Y, 11, 6, Rose, at.X);
        return d;
    }
}
