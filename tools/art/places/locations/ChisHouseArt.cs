/*
 * Draws three sprites for the burrow, whose names PlaceArt prefixes with the folder. Field lays
 * the backdrop from the far hills to the near verge, and Mound is the house itself, built in
 * layers from turf to room. Turf is the base colour of both, so changing it shifts meadow and
 * mound together.
 */
using static Art.Places.Terrain;

namespace Art.Places;

/// <summary>Chi's burrow, dug into a mound in an autumn field over which his pages blow.</summary>
public sealed class ChisHouseArt() : PlaceArt("chis-house")
{
    private static readonly Paint Turf = Leaf.Mix(Honey, 0.35f);

    protected override IEnumerable<(string Name, Drawing Drawing)> Sprites() =>
        [("backdrop", Field()), ("shell", Mound()), ("page", Page())];

    private static Drawing Field()
    {
        var d = Backdrop(Cream.Mix(Honey, 0.3f)).Hills(Turf.Mix(Sky, 0.6f), -480, -400, -520, -420, -540, -430)
            .Treeline(-1720, 1720, -270, Carrot.Mix(Paper, 0.5f)).Meadow(7, -250, Turf)
            .Lane("M-250 380Q-330 560 -60 660T200 1000", 110).Fence(-1560, -940, 190, Wood);
        // Rows run from far to near, each 50 further right and 100 lower, so a nearer row is
        // painted over the one behind.
        for (var row = 0; row < 3; row++)
            CabbageRow(d, 760 + row * 50, 400 + row * 100);
        foreach (var at in (Vector2[])[new(400, 660), new(-760, 560), new(-1050, 440), new(-1300, 660)])
            Molehill(d, at);
        return d.Toadstool(-470, 520, 1.3f, Berry).Toadstool(-400, 550, 0.7f, Berry).Toadstool(470, 440, 0.9f, Carrot)
            .Verge(7, Carrot);
    }

    private static void CabbageRow(Drawing d, float left, float y)
    {
        d.Line(left, y, left + 600, y, Walnut, 62);
        // Heads start 20 in and stand 94 apart, which puts seven on the 600 of soil.
        for (var x = left + 20; x < left + 600; x += 94)
            d.Ellipse(x, y - 6, 38, 20, Pine).Circle(x, y - 20, 25, Leaf.Top)
                .Stroke($"M{x - 10} {y - 38}q16 10 6 34", Pine, 3);
    }

    private static void Molehill(Drawing d, Vector2 at)
    {
        using (d.At(at.X, at.Y))
            d.Ellipse(4, 2, 84, 14, ContactShadow).Path("M-72 0Q-30 -62 0 -60T72 0Z", Walnut, 8)
                .Ellipse(0, -48, 24, 8, Walnut.Darker(0.5f)).Circle(-34, -14, 6, Wood).Circle(26, -18, 5, Wood);
    }

    private static Drawing Mound()
    {
        var d = new Drawing().Stroke("M250 -480V-640h40", Dusk, 38).Rect(296, -666, 18, 52, Dusk.Top, 8)
            .Path("M-820 170C-660 100 -700 -620 0 -620S660 100 820 170Q0 230 -820 170Z", Turf.Mix(Pine, 0.3f), 20)
            .Path("M-590 165C-620 -240 -400 -560 0 -560S620 -240 590 165Z", Walnut)
            .Path("M-548 160C-570 -210 -360 -505 0 -505S570 -210 548 160Z", Walnut.Darker(0.18f));
        // Steps of 6 from -75 to 75 set 26 tufts along the arch. The cosine is raised to a
        // fractional power, which gives no number below zero, so the angles must stay within 90
        // either way.
        for (var degrees = -75; degrees <= 75; degrees += 6)
        {
            var (sin, cos) = MathF.SinCos(float.DegreesToRadians(degrees));
            // The top is at y -565; at 75 degrees the 0.8 power holds the tuft at about -119,
            // where a plain cosine would give -65.
            float x = 612 * sin, y = 110 - 675 * MathF.Pow(cos, 0.8f);
            // A root is painted before its tuft, which covers the upper end.
            if (Math.Abs(degrees) % 4 == 1)
                d.Stroke($"M{x} {y}q-14 40 2 62t-6 40", Wood, 6);
            d.Circle(x, y, 42, Turf.Mix(Pine, 0.3f));
            if (degrees % 9 == 0)
                d.Flower(x, y - 6, 44, degrees % 2 == 0 ? Cream : Rose);
        }
        return d.Ellipse(-210, -390, 24, 14, Stone).Ellipse(180, -400, 18, 11, Wood).Ellipse(370, -280, 22, 13, Stone)
            .Porthole(0, -474, 34, Sky).Room(Walnut.Right, Wood).Steps(Stone);
    }

    private static Drawing Page() => new Drawing().Path("M-26 -26Q0 -40 22 -34L32 24Q6 18 -16 34Z", Cream, 4)
        .Stroke("M-14 -16l26 -7M-11 -3l26 -7M-8 10l17 -5", Dusk, 3);
}
