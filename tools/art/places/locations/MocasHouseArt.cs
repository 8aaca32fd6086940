/*
 * Draws the tree house, its woodland glade, and a vine and hammock as sprites of their own. The
 * helpers add to one Drawing as they go, so loops can discard the returned value and still build
 * the picture. Order is depth: pale firs come before the treeline, and the crown before the thatch
 * and the room.
 */
using static Art.Places.Terrain;

namespace Art.Places;

/// <summary>Moca's house, built against the oldest tree in the wood.</summary>
public sealed class MocasHouseArt() : PlaceArt("mocas-house")
{
    protected override IEnumerable<(string Name, Drawing Drawing)> Sprites() =>
        [("backdrop", Glade()), ("shell", OldTree()), ("vine", Vine()), ("hammock", Hammock())];

    private static Drawing Glade()
    {
        var d = Backdrop(Cream.Mix(Leaf, 0.3f));
        foreach (var at in Strewn(2, 24, -Side, -300, Side, -240))
            d.Fir(at.X, at.Y, 0.95f, Pine.Mix(Sky, 0.62f));
        d.Treeline(-Side, Side, -230, Pine.Mix(Sky, 0.25f)).Meadow(10, -200, Leaf.Mix(Pine, 0.3f))
            .Fir(-1480, 60, 1.7f, Pine).Fir(-1180, -60, 1.3f, Pine.Mix(Teal, 0.3f)).Fir(1560, -20, 1.6f, Pine)
            .Tree(800, 400, 1.3f, Pine, Leaf).Tree(1320, 400, 1.4f, Pine.Mix(Leaf, 0.3f), Rose);
        // The darker ellipse, 9 lower, is left showing as the slab's edge.
        foreach (var at in (Vector2[])[new(-300, 420), new(-220, 510), new(-250, 610), new(-140, 700), new(-160, 800)])
            d.Ellipse(at.X, at.Y + 9, 56, 25, Walnut).Ellipse(at.X, at.Y, 56, 25, Wood.Top)
                .Ring(at.X, at.Y, 30, 12, Wood, 4);
        d.Ellipse(400, 600, 90, 20, ContactShadow).Path("M324 600l14 -76h116l14 76q-72 22 -144 0Z", Walnut)
            .Ellipse(396, 524, 58, 18, Wood.Top);
        // The bonsai's pot ends at y 42 in its own space, so at scale 1.15 its foot lands at 476 +
        // 48 = 524, level with the centre of the stump's top.
        using (d.At(396, 476, 1.15f))
            d.Bonsai();
        return d.Toadstool(-470, 600, 1.1f, Honey).Toadstool(-900, 420, 2, Plum).Toadstool(-800, 450, 1.1f, Plum)
            .Verge(10, Sky);
    }

    private static Drawing OldTree()
    {
        var d = new Drawing().Path("M-330 -200Q-170 -380 -190 -760H190Q170 -380 330 -200Z", Walnut)
            .Path("M90 -760H190Q170 -380 330 -200H130Z", Walnut.Right)
            .Stroke("M-120 -560Q-300 -600 -520 -740M120 -540Q330 -580 540 -720", Walnut, 64)
            .Stroke("M-130 -680q14 90 -10 190M60 -700v70", Walnut.Right, 8).Circle(0, -560, 56, Walnut.Right)
            .Porthole(0, -560, 34, Sky);
        // Runs from the lowest, darkest layer to the highest, lightest one, so that the light
        // leaves lie on top. The x * x / 9000 term makes the crown droop at its sides: nothing at
        // x 0, about 71 at x 800.
        foreach (var (y, paint) in new[] { (-760, Pine.Darker(0.15f)), (-830, Pine), (-900, Pine.Mix(Leaf, 0.5f)) })
            foreach (var at in Strewn(-y, 11, -800, y - 22, 800, y + 22))
                d.Ellipse(at.X, at.Y + at.X * at.X / 9000, 140, 88, paint)
                    .Ellipse(at.X - 40, at.Y + at.X * at.X / 9000 + 20, 22, 10, paint.Top, -30);
        return d.BothSlopes(Leaf, tone => LeafThatch(d, tone)).Room(Walnut, Wood).Steps(Wood);
    }

    private static void LeafThatch(Drawing d, Paint paint)
    {
        // Leaves climb from the eave at (-510, -186) to (-15, -433.5), each overlapping the one
        // before. Only the left slope is drawn here; the other is left to BothSlopes.
        for (var i = 0; i < 12; i++)
            using (d.At(-510 + i * 45, -186 - i * 22.5f, 1, 32))
                d.Ellipse(0, -8, 30, 62, i % 2 == 0 ? paint : paint.Top).Line(0, -50, 0, 40, paint.Right, 3);
    }

    private static Drawing Vine()
    {
        var d = new Drawing().Stroke("M0 0q-14 70 0 140t0 140", Pine, 6);
        // Odd leaves sit at x 15 turned 35 degrees, even ones at x -15 turned -35, so they
        // alternate down the stem.
        for (var i = 1; i < 8; i++)
            d.Ellipse(i % 2 * 30 - 15, i * 34, 18, 9, Leaf, i % 2 * 70 - 35);
        return d.Blossom(0, 286, 11, Rose);
    }

    private static Drawing Hammock() => new Drawing().Stroke("M-250 0L-180 50M250 0L180 50", Paper, 6)
        .Path("M-185 48Q0 110 185 48Q0 220 -185 48Z", Honey, 8).Stroke("M-160 66Q0 150 160 66", Berry, 10)
        .Ellipse(-104, 58, 40, 18, Cream, 18);
}
