/*
 * Draws the garden as a backdrop and a glasshouse in two glass colours. Grounds paints from the
 * hills forward; RoseArch and Pond draw on the drawing they are given and hand it back, which lets
 * them be nested into its chain.
 */
using static Art.Places.Terrain;

namespace Art.Places;

/// <summary>The village garden: a lawn between a glasshouse and a lily pond.</summary>
public sealed class GardenArt() : PlaceArt("garden")
{
    /// <summary>
    /// A closed path used twice: the fill covers the inner half of the 40 stroke, leaving 20 of
    /// sand.
    /// </summary>
    private const string Shore = "M-250 620C-230 500 40 520 220 470S760 380 860 540S560 830 220 820S-270 760 -250 620Z";

    protected override IEnumerable<(string Name, Drawing Drawing)> Sprites() =>
    [
        ("backdrop", Grounds()),
        ("glasshouse", new Drawing().Glasshouse(Sky.Mix(Teal, 0.3f))),
        ("glasshouse-lit", new Drawing().Glasshouse(Fixtures.Lamplight)),
    ];

    private static Drawing Grounds()
    {
        var d = Backdrop(Cream.Mix(Rose, 0.3f)).Hills(Leaf.Mix(Sky, 0.6f), -450, -530, -440, -480, -540, -460)
            .Treeline(-Side, Side, -300, Pine.Mix(Sky, 0.4f)).Meadow(19, -260, Grass);
        for (var x = -1700; x < Side; x += 150)
            d.Bush(x, -170, 1.15f, Pine.Mix(Leaf, 0.25f), x % 300 == 100 ? Cream : Rose);
        d.Lane("M-1760 420Q-900 300 -560 480T-420 1000", 90).Bed(RoomShell.Size, Leaf.Lighter(0.3f), Paper);
        // Index counts on across both strips, so the four paints take turns without a break.
        foreach (var (i, at) in Strewn(5, 16, 640, 20, 1600, 240).Concat(Strewn(6, 12, -1500, 560, -700, 740)).Index())
            d.Spikes(at.X, at.Y, new[] { Plum, Berry, Cream, Dusk }[i % 4]);
        // The inner call runs first, so the arch is painted before the pond.
        return Pond(RoseArch(d, -860, 240)).Hive(-1250, 170).Hive(-1400, 230).Bench(1200, 520, Cream).Verge(19, Rose);
    }

    private static Drawing RoseArch(Drawing d, float x, float y)
    {
        d.Stroke($"M{x - 100} {y}v-170a100 100 0 0 1 200 0v170", Cream, 16);
        // Angle 0 is the crown of the arch, and the bend meets the posts at 90 either way; leaves
        // run on to 120, a little way down the posts.
        for (var degrees = -120; degrees <= 120; degrees += 20)
        {
            var (sin, cos) = MathF.SinCos(float.DegreesToRadians(degrees));
            d.Circle(x + 104 * sin, y - 170 - 104 * cos, 25, Pine).Blossom(x + 108 * sin, y - 172 - 108 * cos, 8, Rose);
        }
        return d;
    }

    private static Drawing Pond(Drawing d)
    {
        d.Stroke(Shore, Sand, 40).Gradient(Shore, Teal.Darker(0.08f), Teal.Top).Ripples(4, 12, -120, 560, 620, 760);
        // The Teal wedge reaches 46 from the centre, past the leaf's 44, so it reads as a notch in
        // the rim.
        foreach (var at in (Vector2[])[new(300, 540), new(420, 700), new(330, 740), new(690, 520), new(-90, 720)])
            d.Ellipse(at.X, at.Y, 44, 18, Leaf).Path($"M{at.X} {at.Y}l46 2l-10 12Z", Teal)
                .Blossom(at.X - 10, at.Y - 10, 9, Rose);
        return d.Rock(850, 640, 0.9f, Stone).Rock(-220, 770, 0.6f, Stone);
    }
}
